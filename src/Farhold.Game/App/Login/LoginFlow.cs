/*
 * Runs the start of the game as one fixed sequence: splash, SDK login, start gates, game server
 * login, analytics, consent, server clock, first tap. Each step relies on those before it, so
 * their order matters. The result tells the state machine where to go next: hero selection if the
 * player has no current hero, else the running game. A connection watcher created here stays
 * attached to the client after the flow ends, and turns later losses into reconnects.
 */
using Farhold.Game.App.Gates;
using Farhold.Game.App.Splash;
using Farhold.Game.Sdk;

namespace Farhold.Game.App.Login;

/// <summary>Carries the player from the splash through the SDK, the gates and the game server to the first tap.</summary>
public sealed class LoginFlow : BaseGameStateFlow
{
    private const int TargetFrameRate = 60;
    private const int AskForConsentAgainMs = 1500;
    private const float SplashFadeSeconds = 0.5f;
    private const int AfterTapMs = 600;
    /// <summary>
    /// With the poll interval below, this gives up after about 10 s (100 checks of 100 ms).
    /// </summary>
    private const int ExploredAreaChecks = 100;
    private const int ExploredAreaPollMs = 100;

    private readonly LoadingScreen _screen = new();

    public override GameState State => GameState.Login;

    public override async Task<GameState> Run(CancellationToken ct)
    {
        var startTime = Clock.RealTime;
        Services.Audio.PlayMusic(Sounds.MusicSplash);
        // The id stored by an earlier run is shown until the SDK login supplies the current one.
        _screen.Show(App.Settings.GetString(StoredKeys.CustomerId));
        await Services.Loading.Hide();

        var client = Services.ClientService;
        var watcher = new ConnectionWatcher(
            client,
            Services.GameClient,
            Services.Operations,
            Services.MainThreadDispatcher
        );
        // Subscribed before EnterGameServer starts the client, so that even the first loss is
        // noticed.
        client.Disconnected += watcher.OnDisconnected;
        Services.ErrorMessage.AttachToClient(client);
        // Started here and awaited only after the game server login, so that the two overlap; a
        // failure surfaces at that await.
        var socialNetwork = Services.Facebook.Initialize();

        await LoginToVelmo(ct);
        _screen.SetStatus("Creating narrative...");
        RememberCustomerId();
        await StartGates.Pass(ct);
        App.Screen.TargetFrameRate = TargetFrameRate;

        var attempts = await EnterGameServer(client, ct);
        await socialNetwork;

        _screen.SetStatus("Waking up villagers...");
        await Frames.Next(ct);
        AccountSteps.StartAnalytics(
            new LoginMessage
            {
                Time = Clock.RealTime - startTime,
                Attempts = attempts,
                Source = "start",
            }
        );
        await AccountSteps.InitializeEraser();
        await InitializeConsent(ct);
        await StartServerClock(ct);

        await WaitForTap(ct);
        await LeaveSplash(ct);
        // An empty id means that no hero is chosen yet, so there is no map to wait for.
        if (Services.GameClient.Player.View.CurrentHero.Value == Guid.Empty)
            return GameState.SelectHero;

        await WaitForExploredAreas(ct);
        // Attached last, so that a slow request during login doesn't make the watcher disconnect;
        // until then the awaited requests have the deadline of ConnectionSteps.Within.
        client.SetSlowRequestHandler(watcher.OnSlowRequest);
        return GameState.Ingame;
    }

    /// <summary>
    /// Has no text for success and throws on it, as on any unlisted status, so the caller must rule
    /// success out first.
    /// </summary>
    private static string RefusalText(VelmoLoginStatus velmoLoginResult) =>
        velmoLoginResult switch
        {
            VelmoLoginStatus.PlayerBanned => "Player is banned!",
            VelmoLoginStatus.PlayerErased => "Player is erased!",
            VelmoLoginStatus.PlayerNotFound => "Player not found!",
            VelmoLoginStatus.UnhandledError => "Failed to set narrative!",
            VelmoLoginStatus.NetworkError => "No connection!",
            _ => throw new NotImplementedException($"{nameof(velmoLoginResult)} not implemented: {velmoLoginResult}"),
        };

    // A server that leaves the clock unanswered is dropped; the game then starts on the device's clock and comes
    // back to the server behind the reconnect indicator.
    private static async Task StartServerClock(CancellationToken ct)
    {
        var serverTime = new ServerTime(Services.GameClient.Time.Controller, Services.Time);
        // Init receives a wrapper instead of a token, which puts the requests it passes through
        // under the answer deadline.
        await serverTime.Init(request => ConnectionSteps.Within(request, Services.ClientService, ct));
        ServiceLocator<ServerTime>.Service = serverTime;
    }

    private static async Task LeaveSplash(CancellationToken ct)
    {
        Services.Messenger.Publish(new StartFadeMessage(SplashFadeSeconds));
        // The wait of 600 ms outlasts the fade of 500 ms, so the overlays are cleared only once
        // the splash is covered.
        await Frames.Delay(AfterTapMs, ct);
        Services.UiService.ClearAllOverlayInfo();
        await Services.Loading.Show();
        // Emptied only after the loading screen is up, which hides the change.
        Services.UiService.SetCenterArea(null, null);
    }

    // The map opens on these areas, but it is better to open it under fog than not at all.
    private static async Task WaitForExploredAreas(CancellationToken ct)
    {
        var exploredAreas = Services.GameClient.Hero.View.ExploredAreas;
        // Ends as soon as one area is there. When the checks run out it returns normally, and the
        // game starts without them.
        for (var check = 0; check < ExploredAreaChecks && exploredAreas.Count == 0; check++)
            await Frames.Delay(ExploredAreaPollMs, ct);
    }

    /// <summary>A refusal stays on screen for good: this then ends only when the game closes.</summary>
    private async Task LoginToVelmo(CancellationToken ct)
    {
        _screen.SetStatus("Waking up hero...");
        var status = await Services.Velmo.Initialize();
        if (status == VelmoLoginStatus.Success)
            return;

        var text = RefusalText(status);
        _screen.SetStatus(text);
        CrashReport.Send(text, "", status.ToString());
        // Only cancellation ends this wait, and it does so by throwing, so the steps after the SDK
        // login never run for a refused player.
        await Frames.Delay(Timeout.InfiniteTimeSpan, ct);
    }

    private void RememberCustomerId()
    {
        // Read only after a successful SDK login, then stored for the next start's splash.
        var customerId = Services.Velmo.Session.GetCustomerId();
        App.Settings.SetString(StoredKeys.CustomerId, customerId);
        _screen.SetCustomerId(customerId);
    }

    private async Task<int> EnterGameServer(IClient client, CancellationToken ct)
    {
        var dispatcher = Services.ClientMessageDispatcher;
        // The endpoints and the message handler must be in place before ConnectClient runs the
        // client.
        client.Initialize(await GameServerEndpointResolver.GetEndpoints(ct), dispatcher.HandleMessageAction);
        dispatcher.ShouldDisconnectOnError = true;
        client.SetRequestInspector(RequestInspector.HandleRequestResponseAction);

        var login = new GameServerLogin(client, _screen.SetStatus);
        await login.ConnectClient(ct);
        _screen.SetStatus("Enraging seagulls...");
        return await login.LoginToGameServer(ct);
    }

    private async Task InitializeConsent(CancellationToken ct)
    {
        // Asked once before the status changes, so that a player who has already accepted never
        // sees the terms mentioned.
        if (await AccountSteps.AskForConsent())
            return;

        _screen.SetStatus("Terms of Service.");
        while (!await AccountSteps.AskForConsent())
            await Frames.Delay(AskForConsentAgainMs, ct);
    }

    private async Task WaitForTap(CancellationToken ct)
    {
        // Sent before the wait, so it measures the time from boot until the game is ready for a
        // tap, not the tap itself.
        Analytics.Send(
            new FirstInteractionMessage { Time = Clock.RealTime - Services.MainThreadDispatcher.TimeAtBoot }
        );
        _screen.SetStatus("Tap to Start!");

        // A quick click can go down and up between two frames.
        await Frames.Until(() => App.Input.IsPointerHeld || App.Input.WasPointerPressed, ct);
        _screen.SetStatus("");
        Analytics.Send(TimeToPlayMessage.Reached("tap"));
    }
}
