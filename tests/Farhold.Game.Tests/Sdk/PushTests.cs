/*
 * Covers push registration, the feedback on clicked campaigns, the queue that runs actions on
 * later frames, and the library's rules for waiting callers. Most tests use a logged-in stage and
 * deliver messages through the local messaging; the last builds its own library object over a
 * stub.
 */
using Farhold.Game.Sdk.Push;
using Farhold.Game.Sdk.StandIns;
using Farhold.Game.Tests.App;

namespace Farhold.Game.Tests.Sdk;

public sealed class PushTests : IDisposable
{
    private readonly SdkStage _stage = SdkStage.LoggedIn();

    private static LocalPushMessaging Messaging => (LocalPushMessaging)SdkPlatform.Push;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void TheDeviceIsRegisteredWithoutItsTokenReachingTheLog()
    {
        _stage.Until(() =>
            _stage.Host.Log.Any(entry => entry.Message.Contains("Successfully registered to Velmo Push!"))
        );
        Assert.DoesNotContain(_stage.Host.Log, entry => entry.Message.Contains(Messaging.Token));
    }

    [Fact]
    public void OnlyAClickedCampaignIsReported()
    {
        // Each of the first four payloads breaks one condition: it is no JSON, has "true" as text,
        // lacks the click, or has a number as id. Only the last, with a text id and a real true,
        // may lead to a feedback request.
        Messaging.Deliver("not json");
        Messaging.Deliver("""{"campaignId":"text","clicked":"true"}""");
        Messaging.Deliver("""{"campaignId":"unclicked"}""");
        Messaging.Deliver("""{"campaignId":7,"clicked":true}""");
        Messaging.Deliver("""{"campaignId":"abc","clicked":true}""");
        _stage.Settle();

        Assert.Equal(
            ["POST push2/2 campaigns/abc/feedback"],
            _stage.Cloud.Requests.Where(call => call.EndsWith("feedback"))
        );
    }

    [Fact]
    public void AThrowingActionDoesNotDropTheRestOfItsBatch()
    {
        // Announces the exception to the watchdog as expected.
        _stage.Watchdog.Allow("on purpose", because: "the test throws it");
        var ran = false;
        NotificationsQueue.Instance!.Enqueue(() => throw new InvalidOperationException("on purpose"));
        // Both actions are queued before a frame runs, so they fall into the same batch.
        NotificationsQueue.Instance.Enqueue(() => ran = true);
        _stage.Frames();

        Assert.True(ran);
    }

    [Fact]
    public void TheLibraryRefusesASecondWaiterStartsOverAfterAFailureAndCachesTheToken()
    {
        var (library, heard) = (new KestaNotifications(Stand.In<IPushMessaging>(_ => null)), new List<string>());
        // The first caller is still waiting when the second asks, so the second is refused at once
        // and heard first. The failure ends the first wait and lets the third start. The fourth is
        // answered without another frame, from the cached token.
        Register("first");
        Register("second");
        library.RegistrationFailed("no service");
        _stage.Frames();
        Register("third");
        library.TokenReceived("token", true);
        _stage.Frames();
        Register("fourth");

        Assert.Equal(["second InvalidState", "first SystemError", "third token", "fourth token"], heard);

        void Register(string who) =>
            library.Register(
                (token, _) => heard.Add($"{who} {token}"),
                _ => { },
                (error, _) => heard.Add($"{who} {error}")
            );
    }
}
