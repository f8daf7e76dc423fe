/*
 * Checks how requests behave when the cloud fails, refuses, stalls or answers with an unsigned
 * document, using configuration fetches as the probe. Each test starts from a logged-in rig, sets
 * a switch or replaces an answer, and mostly reads the result through Fetch, which folds document
 * and failure message into one string. Time moves only through Pass, and call counts include what
 * LoggedIn already sent.
 */
using Farhold.Sdk.Configuration;
using Farhold.Sdk.Http;

namespace Farhold.Sdk.Tests.Http;

public class RequestTests
{
    private const string RateLimited = "Request rate-limited, try again later!";

    private readonly SdkRig _rig = SdkRig.LoggedIn();

    [Fact]
    public void Server_errors_block_an_endpoint_twice_as_long_each_time_up_to_64_seconds()
    {
        _rig.Cloud.Switches.Outage = Outage.ServerError;
        // Each round fails once, is refused half a second before its block ends, and then waits
        // out the rest. After the first failure that means refused at 0.5 seconds and open at 1.
        foreach (var block in new[] { 1, 2, 4, 8, 16, 32, 64, 64 })
        {
            Assert.Contains("\"status\":503", Fetch());
            _rig.Pass(block - 0.5);
            Assert.Equal(RateLimited, Fetch());
            _rig.Pass(0.5);
        }

        _rig.Cloud.Switches.Outage = Outage.None;
        Assert.Contains("GameServerEndpoint", Fetch());
        // Eight failures and one success reached the cloud; the eight rate-limited fetches were
        // refused before sending.
        Assert.Equal(9, _rig.Calls("config"));
    }

    [Fact]
    public void An_expired_token_is_refreshed_once_for_all_waiting_requests()
    {
        _rig.Pass(3600);
        var documents = new List<string>();
        var configuration = new AppConfiguration(_rig.Session);
        // No frame runs between the two fetches, so both are waiting when the one refresh answers.
        configuration.Fetch(documents.Add, (_, _) => { });
        configuration.Fetch(documents.Add, (_, _) => { });
        _rig.Settle();

        Assert.Equal((2, 1, 2), (documents.Count, _rig.Calls("refresh"), _rig.Calls("config")));
    }

    [Fact]
    public void A_refused_token_is_refreshed_and_the_request_sent_again_but_only_once()
    {
        _rig.Cloud.RevokeAccessTokens();
        Assert.Contains("GameServerEndpoint", Fetch());

        _rig.AnswerWith("config", _ => new CloudResponse(401, "still refused"));
        Assert.Equal("still refused", Fetch());
        // Each fetch costs one refresh and two config calls: the first is refused and then served,
        // the second refused twice.
        Assert.Equal((2, 4), (_rig.Calls("refresh"), _rig.Calls("config")));
    }

    [Theory]
    [InlineData(Outage.Unreachable, "Network error while updating access token")]
    [InlineData(Outage.ServerError, "Failed to update access token")]
    public void A_failed_refresh_fails_the_request(Outage outage, string message)
    {
        // The revoked token forces a refresh, and the outage is narrowed to the session calls, so
        // the failure comes from the refresh and not from the fetch.
        _rig.Cloud.RevokeAccessTokens();
        (_rig.Cloud.Switches.Outage, _rig.Cloud.Switches.OutageOf) = (outage, "session");
        Assert.Equal(message, Fetch());
    }

    [Fact]
    public void A_silent_cloud_times_out_after_30_seconds()
    {
        _rig.Cloud.Switches.Outage = Outage.Stalled;
        string? error = null;
        new AppConfiguration(_rig.Session).Fetch(_ => { }, (_, message) => error = message);

        // 29.9 and then 0.1 seconds test the limit from both sides.
        _rig.Pass(29.9);
        Assert.Null(error);
        _rig.Pass(0.1);
        Assert.Equal("Request timeout", error);
    }

    /// <summary>
    /// A signature that cannot be decoded must end like a wrong one, not in an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"configuration":"e30","signature":"AAAA"}""", "Signature didn't match")]
    [InlineData("""{"configuration":"e30","signature":"not base64!"}""", "Signature didn't match")]
    [InlineData("<html>", "Parse error")]
    public void A_document_that_the_cloud_did_not_sign_is_refused(string body, string message)
    {
        _rig.AnswerWith("config", _ => new CloudResponse(200, body));
        Assert.Equal(message, Fetch());
    }

    [Fact]
    public void Nothing_is_sent_in_the_clear_beyond_this_machine()
    {
        var session = _rig.NewSession("http://cloud.test");
        Assert.Equal(Session.ErrorCode.ErrorNetworkFailure, _rig.Outcome<Session.ErrorCode>(session.RegisterPlayer));
        // The one call is LoggedIn's own registration, so the refused session sent nothing.
        Assert.Equal(1, _rig.Calls("register"));
    }

    /// <summary>
    /// The expected value has 43 characters: 32 bytes without the trailing "=", and with "-" and
    /// "_" where plain base64 has "+" and "/".
    /// </summary>
    [Fact]
    public void Signatures_are_unpadded_base64url_hmac()
    {
        // From: printf data | openssl dgst -sha256 -hmac SECRET -binary | basenc --base64url
        Assert.Equal("_s_ilNg1c2KbAdKJmlU-Dzuf0eOo87ACrXkvhwxETVE", Security.GetSignature(SdkRig.Secret, "data"));
    }

    /// <summary>The document, or the message of the failure.</summary>
    private string Fetch() =>
        _rig.Answer<string>(done => new AppConfiguration(_rig.Session).Fetch(done, (_, message) => done(message)));
}
