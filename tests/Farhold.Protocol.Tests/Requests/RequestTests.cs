/*
 * Pins the life of a request on one view and controller pair: which id it gets, how its answer is
 * decoded and announced, and how it ends on a server error, a bad answer or a cleanup. The rig
 * stands between them, recording sent packets, errors, failures and log lines, while Receive
 * delivers an answer for a given request id. An answer starts with an error code. Zero is followed
 * by the view's delta and the response's delta, another code by an error text.
 */
using ClientInterface;
using ClientInterface.Generated;
using Farhold.Protocol.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Farhold.Protocol.Tests.Requests;

public sealed class RequestTests
{
    private static readonly byte[] PlainAnswer = Wire.Bytes("00 | 0000 | 0000");
    /// <summary>
    /// Error 200, then a text of length 2, "no".
    /// </summary>
    private static readonly byte[] Refusal = Wire.Bytes("C8 02 6E6F");

    /// <summary>
    /// xUnit creates the class anew for each test, so ids start from 1 in each.
    /// </summary>
    private readonly PairRig<HeroView, HeroController> _rig = new(new HeroView(12), new HeroController(12));

    private HeroController Hero => _rig.Controller;

    [Fact]
    public void ARequestLeavesAsADeltaUnderOneMoreThanTheLargestPendingId()
    {
        _ = (Hero.AddXp(5), Hero.AddXp(5), Hero.AddXp(5));
        // With 1 and 3 answered, 2 is the largest pending id, so the next request gets 3 although
        // 1 is free as well.
        _rig.Receive(1, PlainAnswer);
        _rig.Receive(3, PlainAnswer);
        _ = Hero.AddXp(5);

        Assert.Equal([1, 2, 3, 3], _rig.Sent.Select(packet => (int)packet.RequestId));
        // The header holds pair 12, request 1, operation 3 and payload length 11, all
        // little-endian. The payload is a delta with one changed field, id 1, ending in the value
        // 5.
        Wire.AssertHex("0C000000 0100 0300 0B000000 | 0100 01000000 01 05000000", Wire.Framed(_rig.Sent[0]));
    }

    [Fact]
    public void PastTheTopIdTheLowestFreeOneIsUsedAndWithNoneFreeTheRequestFails()
    {
        for (var count = 0; count < short.MaxValue; count++)
            _ = Hero.LeaveParty();
        var overflow = Hero.LeaveParty();
        // Id 32767 stays pending, so one more than the largest no longer fits a short. Only 900
        // and 40 are free, and the lower is taken.
        _rig.Receive(900, PlainAnswer);
        _rig.Receive(40, PlainAnswer);
        _ = Hero.LeaveParty();

        Assert.Equal(ErrorCode.CLIENT_ERROR, overflow.Done().Error);
        // The last packet before 40 is 32767, so the overflowing request sent nothing.
        Assert.Equal([short.MaxValue, 40], _rig.Sent[^2..].Select(packet => (int)packet.RequestId));
    }

    [Fact]
    public void TheViewIsAnnouncedBeforeTheCallerTheCallbacksAndTheInspectorHearOfTheAnswer()
    {
        using var pump = new Pump();
        List<string> heard = [];
        async Task Ask() => heard.Add($"caller {(await Hero.AddXp(5)).Success}");
        _rig.View.Name.ModifiedValue += name => heard.Add($"view {name}");
        _rig.Pair.SetRequestInspector((pair, operation, _, _, error, _, _) => heard.Add($"{pair} {operation} {error}"));
        Hero.RegisterResponseCallback<IntMessage, EmptyMessage>(
            3,
            (request, _) => heard.Add($"first {request.Integer}")
        );
        Hero.RegisterResponseCallback<IntMessage, EmptyMessage>(3, (_, _) => heard.Add("second"));

        _ = Ask();
        // The view's delta changes field 2 to the one-letter text "A"; the response's delta is
        // empty.
        _rig.Receive(1, Wire.Bytes("00 | 0100 02000000 01 01 41 | 0000"));

        Assert.Equal(["view A", "caller True", "first 5", "second", "Hero 3 0"], heard);
    }

    [Fact]
    public void AServerErrorCompletesTheRequestEvenWhenASubscriberThrows()
    {
        _rig.Pair.ErrorOccurred += (_, _, _) => throw new InvalidOperationException();
        var request = Hero.GetHeroInspectProfile(Guid.Empty);

        _rig.Receive(1, Refusal);

        Assert.Equal((200, "no", false), (request.Done().Error, request.Done().ErrorMessage, request.Done().Success));
        // Even a failed response carries a payload object, so callers can read it without a null
        // check.
        Assert.NotNull(request.Done().Payload);
        Assert.Equal("200 no", _rig.Errors[0]);
    }

    /// <summary>
    /// The rows are an answer without an error code, a text that claims 5 characters but has one, a
    /// view delta naming field 99, and a response delta that announces a field and then ends.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("C8 05 6E")]
    [InlineData("00 | 0100 63000000 00")]
    [InlineData("00 | 0000 | 0100")]
    public void AnUndecodableAnswerIsReportedAndCompletesItsRequestOnce(string hex)
    {
        var reports = 0;
        _rig.Pair.SerializationExceptionOccurred += (_, _, _) => reports++;
        var request = Hero.LeaveParty();

        _rig.Receive(1, Wire.Bytes(hex));

        Assert.Equal((100, "Client error", 1), (request.Done().Error, request.Done().ErrorMessage, reports));
        Assert.Equal(["100 Client error"], _rig.Errors);
        Assert.IsType<InvalidDataException>(Assert.Single(_rig.Failures));
    }

    [Fact]
    public void AnAnswerLeftOverFromAnEndedConnectionNeverFitsANewRequest()
    {
        var old = Hero.LeaveParty();
        // The answer is queued here and handled only in RunGameThread, after the cleanup. By then
        // the new request holds id 1 too, so matching by id alone would complete the wrong one.
        _rig.Arrive(1, PlainAnswer);
        _rig.Pair.Cleanup();
        var fresh = Hero.LeaveParty();

        _rig.RunGameThread();

        Assert.Equal((1, "Cancelled"), (old.Done().Error, old.Done().ErrorMessage));
        Assert.False(fresh.IsCompleted);
        Assert.Equal(["Received response without a pending request: 1"], _rig.Log);
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void ARequestSentDuringACleanupOutlivesIt()
    {
        Task<IResponse<EmptyMessage>>? retry = null;
        // Without a thread context the callback runs inside Cleanup itself, so its new request is
        // sent while the old ones are being cancelled.
        _rig.Pair.SetThreadContextSync(null);
        Hero.RegisterResponseCallback<IMessage, EmptyMessage>(Hero.LeavePartyId, (_, _) => retry = Hero.AddXp(1));
        _ = Hero.LeaveParty();

        _rig.Pair.Cleanup();
        _rig.Receive(_rig.Sent[^1].RequestId, PlainAnswer);

        Assert.True(retry!.Done().Success);
    }

    [Fact]
    public void OnlyARequestStillPendingAtTheThresholdIsReportedSlow()
    {
        var time = new FakeTimeProvider();
        List<string> slow = [];
        Hero.Clock = time;
        _rig.Pair.SetSlowRequestThreshold(2000);
        _rig.Pair.SetSlowRequestHandler((pair, operation, _) => slow.Add($"{pair} {operation}"));

        // The null element makes sending throw. The failed request must leave neither a pending id
        // nor a slow timer behind, so the next one gets id 1 and operation 9 is never reported.
        Assert.Throws<InvalidOperationException>(() =>
        {
            _ = Hero.SendRequest<EmptyMessage>(new Bag().With(new RepeatedStringField("f", 1) { null! }), 9);
        });
        _ = Hero.LeaveParty();
        var late = Hero.AddXp(1);
        // Request 1 is answered at 1500 ms, below the threshold of 2000. Request 2 waits until
        // 10500 ms and is reported once, yet still succeeds.
        time.Advance(TimeSpan.FromMilliseconds(1500));
        _rig.Receive(1, PlainAnswer);
        time.Advance(TimeSpan.FromSeconds(9));
        _rig.Receive(2, PlainAnswer);

        Assert.Equal(["Hero 3"], slow);
        Assert.True(late.Done().Success);
    }

    [Fact]
    public void EventsAreRaisedEvenWhilePausedOrBehindAnErrorText()
    {
        var idle = new PairRig<IdleGameView, IdleGameController>(new IdleGameView(13), new IdleGameController(13));
        List<string> heard = [];
        idle.View.VisualEventReceived += idleEvent => heard.Add($"{idleEvent.Type}");
        idle.View.EventReceived += (_, _) => heard.Add("any");
        idle.View.StateModified += _ => heard.Add("state");
        idle.Pair.SetNotifyPaused(true);
        var combatLog = Wire.Bytes("0100 01000000 01 05000000");

        // Request id 0 marks an event that answers no request. The two packets under field 1 raise
        // both handlers, the second despite its error text, while the one under field 2 raises
        // nothing.
        idle.Receive(0, [0, 0, 0, .. combatLog], fieldId: 1);
        idle.Receive(0, [.. Refusal, .. combatLog], fieldId: 1);
        idle.Receive(0, [0, 0, 0, .. combatLog], fieldId: 2);

        Assert.Equal(["CombatLog", "any", "CombatLog", "any"], heard);
        Assert.Empty(idle.Errors);
    }
}
