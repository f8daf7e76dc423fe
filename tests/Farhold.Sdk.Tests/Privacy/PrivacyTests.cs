/*
 * Tests the terms dialog, the erasure dialog and the address of the privacy page. A dialog is
 * initialized from the cloud first and shown afterwards; the fake phone records it, and the test
 * presses a button by its index. Opened addresses and log lines are collected by the rig. The
 * cloud's state outlives a dialog, so a second dialog object shows whether a choice was really
 * stored.
 */
using Farhold.Sdk.Privacy;
using static Farhold.Sdk.Privacy.TosDialog.TosState;

namespace Farhold.Sdk.Tests.Privacy;

public class PrivacyTests
{
    /// <summary>
    /// Button indexes, in the order in which the dialog hands its buttons to the phone.
    /// </summary>
    private const int Accept = 0;
    private const int ReadTerms = 1;

    private readonly SdkRig _rig = SdkRig.LoggedIn();

    [Fact]
    public void Reading_the_terms_opens_their_page_and_accepting_them_is_remembered()
    {
        Assert.Equal(TosStateNotAccepted, Press(Terms(), ReadTerms));
        Assert.Equal([$"{_rig.Cloud.BaseUrl}/terms.html"], _rig.OpenedUrls);

        Assert.Equal(TosStateAccepted, Press(Terms(), Accept));
        // A new dialog object, so the answer cannot come from the memory of the old one.
        Assert.Equal(TosStateAccepted, Terms().State);
    }

    [Fact]
    public void The_terms_count_as_accepted_when_the_cloud_does_not_hear_of_it()
    {
        // Initialized before the outage begins, since Terms needs the cloud; only the acceptance
        // gets lost.
        var terms = Terms();
        _rig.Cloud.Switches.Outage = Outage.Unreachable;
        Assert.Equal(TosStateAccepted, Press(terms, Accept));
    }

    /// <summary>
    /// On Unix, .NET parses "/usr/bin" as an absolute file URI, so being absolute is not enough for
    /// a link to be opened.
    /// </summary>
    [Theory]
    [InlineData("file:///etc")]
    [InlineData("/usr/bin")]
    [InlineData("mailto:someone@example.org?body=")]
    public void A_terms_link_that_is_no_web_address_stays_shut(string site)
    {
        // Changes the links that the cloud hands out. The session keeps its own address, so the
        // dialog still initializes.
        _rig.Cloud.BaseUrl = site;
        Press(Terms(), ReadTerms);
        Assert.Empty(_rig.OpenedUrls);
    }

    /// <summary>
    /// Noon UTC on May 1 plus three days, seen from a zone two hours ahead, is 14:00 on May 4.
    /// "de_AT_x" falls back to the "de" text, and its "{1}", for which there is no value, stays as
    /// it is instead of causing an error.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Your purchases, game progress, and personal data will be erased on 05/04/2030 14:00")]
    [InlineData("de_AT_x", "Gelöscht am 05/04/2030 14:00 {1}")]
    public void A_scheduled_erasure_is_shown_in_local_time_and_can_be_cancelled(string locale, string title)
    {
        _rig.Texts["velmo-l10n/erasure"] = """{"de":{"title":"Gelöscht am {0} {1}"}}""";
        _rig.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        _rig.Cloud.ScheduleErasure(_rig.PlayerId, _rig.Clock.GetUtcNow().AddDays(3));
        var dialog = new ErasureDialog(_rig.Session, locale);
        Assert.Null(Initialize(dialog));

        _rig.Answer<bool>(done =>
        {
            dialog.Show(() => done(true));
            // Show must reach the phone within the call, while its callback has to wait for a
            // later frame, as Answer checks.
            _rig.Phone.Dialog!.Value.Press(0);
        });

        Assert.Equal(title, _rig.Phone.Dialog!.Value.Title);
        // Pressing the button cancelled the erasure in the cloud, so a new dialog finds nothing
        // scheduled.
        Assert.Equal(ErasureDialog.ErrorCode.NotScheduledError, Initialize(new ErasureDialog(_rig.Session, locale)));
    }

    /// <summary>
    /// A scheduled state alone is not enough: the third row carries a time that the dialog cannot
    /// use and must end in an error code.
    /// </summary>
    [Theory]
    [InlineData(200, """{"state":"SUCCEEDED"}""", ErasureDialog.ErrorCode.AlreadyErasedError)]
    [InlineData(200, """{"state":"FAILED"}""", ErasureDialog.ErrorCode.NotScheduledError)]
    [InlineData(200, """{"state":"SCHEDULED","scheduledErasure":9000000000000}""", ErasureDialog.ErrorCode.OtherError)]
    [InlineData(-1, "", ErasureDialog.ErrorCode.NetworkError)]
    public void Without_a_pending_erasure_there_is_no_dialog(int status, string body, ErasureDialog.ErrorCode expected)
    {
        _rig.AnswerWith("/player", _ => new CloudResponse(status, body));
        Assert.Equal(expected, Initialize(new ErasureDialog(_rig.Session, "en-US")));
    }

    [Fact]
    public void The_privacy_address_escapes_the_token_and_stays_out_of_the_log()
    {
        // Left unescaped, "&" would end the parameter, "#" would cut off the rest of the address
        // and "+" could be read as a space. The restart makes the session take this token.
        _rig.AnswerWith("refresh", _ => new CloudResponse(200, """{"accessToken":"a&b=c+/#","player":{"id":"x"}}"""));
        _rig.RestartAndRestore();

        PrivacyWeb.OpenCustom(_rig.Session, "en-US", "");

        Assert.Equal(
            [$"https://cloud.test/privacyweb/index.html?token=a%26b%3Dc%2B%2F%23&appId={SdkRig.ClientId}&locale=en-US"],
            _rig.OpenedUrls
        );
        Assert.DoesNotContain(_rig.Log, line => line.Contains("token="));
    }

    private TosDialog Terms()
    {
        var dialog = new TosDialog(_rig.Session, "en-US");
        // The unknown state serves as the mark of a failed initialization, so a failure stops the
        // test here.
        Assert.NotEqual(
            TosStateUnknown,
            _rig.Answer<TosDialog.TosState>(done => dialog.Initialize(done, (_, _) => done(TosStateUnknown)))
        );
        return dialog;
    }

    private TosDialog.TosState Press(TosDialog dialog, int button) =>
        _rig.Answer<TosDialog.TosState>(done =>
        {
            dialog.Show(done);
            _rig.Phone.Dialog!.Value.Press(button);
        });

    private ErasureDialog.ErrorCode? Initialize(ErasureDialog dialog) =>
        _rig.Outcome<ErasureDialog.ErrorCode>((done, failed) => dialog.Initialize(done, (code, _) => failed(code)));
}
