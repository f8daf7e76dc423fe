/*
 * Checks how the main thread dispatcher orders, delays and isolates work, and how the client hears
 * of pauses and failures. Each test builds its own CoreServices, queues work or changes the
 * application's state, and then moves time by hand with RunFrames or RunFor. Nothing runs in
 * between, so the asserts see exact moments.
 */
namespace Farhold.Game.Tests.App.Dispatch;

public sealed class DispatcherTests : IDisposable
{
    private readonly CoreServices _core = new();
    private readonly List<string> _ran = [];

    private static IMainThreadDispatcher Dispatcher => Services.MainThreadDispatcher;

    public void Dispose() => _core.Dispose();

    [Fact]
    public void AFailureSparesTheRestOfItsBatchAndWhatADrainPostsWaitsAFrame()
    {
        // The outer action runs in the first drain and only then posts the inner one, which must
        // wait for the next.
        Dispatcher.Dispatch(() => Dispatcher.Dispatch(() => _ran.Add("posted in the drain")));
        Dispatcher.Dispatch(() => throw new FormatException());
        Dispatcher.Dispatch(() => _ran.Add("after the failure"));

        _core.Host.RunFrames();
        Assert.Equal(["after the failure"], _ran);
        // The exception ends up in the host's errors and does not stop the third action.
        Assert.IsType<FormatException>(Assert.Single(_core.Host.Errors).Exception);

        _core.Host.RunFrames();
        Assert.Equal("posted in the drain", _ran[^1]);
    }

    [Fact]
    public void ADelayRunsOnRealTimeAndTheSlowTickOnGameTime()
    {
        var ticks = 0;
        Services.LocalView.SlowTime.ModifiedValue += _ => ticks++;
        _core.Host.RunFor(1.2);
        Assert.Equal(3, ticks);

        // Stops game time but not real time, so the slow ticks stay at 3 while the two-second
        // delay still runs out.
        _core.Host.App.Clock.TimeScale = 0;
        Dispatcher.Dispatch(() => _ran.Add("late"), 2);
        _core.Host.RunFor(2);
        Assert.Empty(_ran);
        _core.Host.RunFor(0.1);
        Assert.Single(_ran);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void TheClientHearsOfAPauseAtOnceAndOfAResumeHalfASecondLater()
    {
        _core.Host.RunFor(1);
        _core.Host.App.SetPaused(true);
        _core.Host.App.SetPaused(false);
        // Still within the half second, so only the pause has been passed on.
        _core.Host.RunFor(0.4);
        Assert.Equal(["PauseNotify"], _core.LinkCalls);

        _core.Host.RunFor(2);
        Assert.Equal(["PauseNotify", "ResumeNotify"], _core.LinkCalls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailureOfTheClientsWorkIsReportedAndDisconnectsIfAsked(bool disconnects)
    {
        var reports = CoreServices.Record<ClientErrorAnalyticsMessage>();

        new ClientMessageDispatcher(Dispatcher) { ShouldDisconnectOnError = disconnects }.HandleMessageAction(() =>
            throw new FormatException("bad")
        );
        _core.Host.RunFrames();

        var report = Assert.Single(reports);
        Assert.Equal(("bad", ClientErrorAnalyticsMessage.MessageSource.Dispatcher), (report.Message, report.Source));
        Assert.Equal(disconnects, _core.LinkCalls.Contains("Disconnect"));
    }
}
