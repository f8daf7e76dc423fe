/*
 * Covers how GameRunner drives the game: from Boot on, it announces a state, runs the flow made
 * from that state's template and goes on to the state the flow returns, until a flow fails or the
 * app quits. Run places a runner with scripted flows in the scene and gives it three frames. The
 * outcome is then read from the crashes, the scene and the client calls that CoreServices records.
 */
namespace Farhold.Game.Tests.App.States;

public sealed class GameRunnerTests : IDisposable
{
    private readonly CoreServices _core = new();

    public void Dispose() => _core.Dispose();

    [Fact]
    public void EachStateIsAnnouncedRunAndReplacedUntilOneFails()
    {
        var announced = CoreServices.Record<GameStateChangedMessage>();

        // Boot comes first although Ingame heads the list, so states decide and not positions. Of
        // the two Boot templates the earlier one is used, since the later would lead to Login.
        Run(
            Flow(GameState.Ingame, _ => throw new FormatException("bad")),
            Flow(GameState.Boot, _ => Task.FromResult(GameState.Ingame)),
            Flow(GameState.Boot, _ => Task.FromResult(GameState.Login))
        );

        Assert.Equal([GameState.Boot, GameState.Ingame], announced.Select(message => message.State));
        // The Boot flow has left the scene by now, while the flow that failed remains in it.
        Assert.Equal(GameState.Ingame, Assert.Single(_core.Host.Scene.FindComponents<ScriptedFlow>()).State);
        Assert.Equal("FormatException: bad", Assert.Single(_core.Crashes).Text);
    }

    [Fact]
    public void AFailureBeforeThereIsAReporterIsLogged()
    {
        // With neither a reporter nor a dispatcher registered, the log is the only place left for
        // the failure.
        ServiceLocator<ICrashReporter>.Service = null;
        ServiceLocator<IMainThreadDispatcher>.Service = null;

        Run(Flow(GameState.Boot, _ => throw new FormatException()));

        Assert.IsType<FormatException>(Assert.Single(_core.Host.Errors).Exception);
    }

    [Fact]
    public void QuittingShutsTheClientDownAndEndsTheRunQuietly()
    {
        var flow = new TaskCompletionSource<GameState>();
        Run(
            Flow(
                GameState.Boot,
                ct =>
                {
                    // Only the token can end this flow, so a cancelled task proves that quitting
                    // cancelled it.
                    ct.Register(flow.SetCanceled);
                    return flow.Task;
                }
            )
        );

        _core.Host.App.Quit();

        Assert.True(flow.Task.IsCanceled);
        Assert.Contains("Shutdown", _core.LinkCalls);
        Assert.Empty(_core.Crashes);
    }

    /// <summary>
    /// The resume limit is exclusive: 60,000 ms away keeps the connection, 60,001 drops it. The
    /// pause rule disconnects whatever the time away. "Neither" switches on neither rule, so even
    /// ten minutes change nothing.
    /// </summary>
    [Theory]
    [InlineData("ReconnectOnAppPauseEnabled", 0, true)]
    [InlineData("ReconnectOnAppResumeEnabled", 60_000, false)]
    [InlineData("ReconnectOnAppResumeEnabled", 60_001, true)]
    [InlineData("Neither", 600_000, false)]
    public void APauseDisconnectsAsConfigured(string rule, int awayMs, bool disconnects)
    {
        Services.Config.Update($$"""{ "Reconnect": { "{{rule}}": true } }""");
        // This flow never finishes, so the runner stays in Boot throughout the pause.
        Run(Flow(GameState.Boot, _ => new TaskCompletionSource<GameState>().Task));

        _core.Host.App.SetPaused(true);
        // The whole absence passes in one frame between pause and resume, so the time away is
        // exactly the given one.
        _core.Host.RunFrame(TimeSpan.FromMilliseconds(awayMs));
        _core.Host.App.SetPaused(false);

        Assert.Equal(disconnects, _core.LinkCalls.Contains("Disconnect"));
    }

    private static Template Flow(GameState state, Func<CancellationToken, Task<GameState>> run) =>
        new($"{state}", () => new SceneObject().With(new ScriptedFlow(state, run)));

    private void Run(params Template[] flows)
    {
        _core.Host.Add(new SceneObject().With(new GameRunner { GameStateTemplates = flows }));
        _core.Host.RunFrames(3);
    }

    private sealed class ScriptedFlow(GameState state, Func<CancellationToken, Task<GameState>> run) : BaseGameStateFlow
    {
        public override GameState State => state;

        public override Task<GameState> Run(CancellationToken ct) => run(ct);
    }
}
