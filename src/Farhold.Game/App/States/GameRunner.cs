namespace Farhold.Game.App.States;

/// <summary>Runs one game state after another, and ties the game client to the application's pauses and its end.</summary>
public sealed class GameRunner : Component
{
    private readonly CancellationTokenSource _cts = new();
    private DateTime _lastPauseTimestamp;

    /// <summary>Templates with a <see cref="BaseGameStateFlow"/> on their root. The first that serves a state is used.</summary>
    public required IReadOnlyList<Template> GameStateTemplates { get; init; }

    public GameState StartState { get; init; } = GameState.Boot;

    public bool WipeStoredSettings { get; init; }

    /// <summary>The flow that runs now; null until the run begins.</summary>
    public BaseGameStateFlow? CurrentState { get; private set; }

    protected override void OnStart()
    {
        if (WipeStoredSettings)
            App.Settings.DeleteAll();

        _lastPauseTimestamp = Clock.UtcNow;
        Run(App, _cts.Token).Ignore();
    }

    protected override void OnPause(bool paused)
    {
        if (
            ServiceLocator<IClient>.Service is not { } client
            || ServiceLocator<IConfigService>.Service is not { } config
        )
            return;

        var rules = config.Get<ReconnectConfig>();
        if (paused)
            _lastPauseTimestamp = Clock.UtcNow;
        if (paused ? ShouldDisconnectClientOnAppPause(rules) : ShouldDisconnectClientAfterAppResume(rules))
            client.Disconnect();
    }

    protected override void OnQuit()
    {
        ServiceLocator<IClient>.Service?.Shutdown();
        _cts.Cancel();
    }

    // Reloading the start scene must not leave the old run going beside the new one.
    protected override void OnDestroy() => OnQuit();

    private static void Report(Exception failure, GameApplication app)
    {
        var text = (app.IsRunning ? "" : "Shutting down: ") + CrashReport.Headline(failure);
        CrashReport.Send(text, failure.StackTrace, NetworkReachability.Name);

        // The log has it too: a failure during boot comes before there is any reporter.
        app.Log.Write(LogSeverity.Error, text, failure);
    }

    private static bool ShouldDisconnectClientOnAppPause(ReconnectConfig rules) => rules.ReconnectOnAppPauseEnabled;

    private bool ShouldDisconnectClientAfterAppResume(ReconnectConfig rules) =>
        rules.ReconnectOnAppResumeEnabled
        && (Clock.UtcNow - _lastPauseTimestamp).TotalSeconds > rules.ReconnectOnAppResumeTimeoutInSeconds;

    private async Task Run(GameApplication app, CancellationToken ct)
    {
        try
        {
            CurrentState = InstantiateState(StartState);
            while (!ct.IsCancellationRequested)
            {
                Log.Info($"Game state: {CurrentState.State}");
                ServiceLocator<IMessageHub>.Service?.Publish(new GameStateChangedMessage(CurrentState.State));
                var next = await CurrentState.Run(ct);
                Services.Operations.Clear();
                if (!app.IsRunning || ct.IsCancellationRequested)
                    return;

                CurrentState.Owner.Destroy();
                Sprite.LetGoOfUnshownBakes();
                CurrentState = InstantiateState(next);
            }
        }
        catch (TaskCanceledException)
        {
            // The game is closing.
        }
        catch (Exception failure)
        {
            Report(failure, app);
        }
    }

    private BaseGameStateFlow InstantiateState(GameState state)
    {
        // What is built and passed over stays dormant, so none of its hooks run.
        var flow =
            GameStateTemplates
                .Select(template => template.Build().Require<BaseGameStateFlow>())
                .FirstOrDefault(candidate => candidate.State == state)
            ?? throw new InvalidOperationException($"No template serves the game state {state}.");
        App.Scene.Add(flow.Owner);
        return flow;
    }
}
