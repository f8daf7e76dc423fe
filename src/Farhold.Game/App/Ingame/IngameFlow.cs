using Farhold.Game.App.Boot;
using Farhold.Game.App.WorldRoots;
using Farhold.Game.Sdk.Rating;

namespace Farhold.Game.App.Ingame;

/// <summary>Builds the world, catches the player up, then performs one operation at a time until the game closes.</summary>
public sealed class IngameFlow : BaseGameStateFlow
{
    private const int IntroHeadStartMs = 200;
    private const float StartingAmbienceDistance = 20;

    private Task? _reconnect;
    private Task? _report;
    private Task? _watch;
    private bool _isLoopWaiting;

    public override GameState State => GameState.Ingame;

    private static bool IsDialogLoopWaiting => Services.Operations.WaitingLoops(LayerName.Dialog) > 0;

    private static bool IsAuthenticated => Services.GameClient.Player.View.Authenticated.Value;

    public override async Task<GameState> Run(CancellationToken ct)
    {
        await Enter(ct);
        StartSound();
        Services.Messenger.Publish(new StartupTutorialEvent());

        while (!ct.IsCancellationRequested)
        {
            if (_report is { } report)
            {
                // As after a reconnect of its own, the loop goes on once the player has seen what happened meanwhile.
                _report = null;
                await report;
            }
            else if (IsAuthenticated)
            {
                _isLoopWaiting = true;
                var pass = Services.Operations.PerformNextOperation(LayerName.All);
                await Task.WhenAny(pass, _watch!);
                _isLoopWaiting = false;

                // The watch ends only by a failure of its reconnect, which ends the flow as the loop's own would.
                if (_watch!.IsCompleted)
                    await _watch;
            }
            else
            {
                await Reconnect(keepDialogs: IsDialogLoopWaiting, ct);
            }
        }

        Services.Audio.StopMusic();
        return GameState.SelectHero;
    }

    /// <summary>
    /// Starts the reconnect as soon as the connection is lost, also while an idle report, a level-up or another screen
    /// that waits for the player holds the loop: those stay open, and the game comes back beneath them.
    /// </summary>
    private async Task WatchConnection(CancellationToken ct)
    {
        try
        {
            await WatchUntilCancelled(ct);
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested)
        {
            // The game is closing; the loop sees it too.
        }
    }

    private async Task WatchUntilCancelled(CancellationToken ct)
    {
        while (!ct.IsCancellationRequested)
        {
            await Frames.Next(ct);
            if (IsAuthenticated)
                continue;

            // Unless this loop waits for the player's next operation, a screen that waits for the player holds it.
            var isLoopFree = _isLoopWaiting && Services.Operations.WaitingLoops(LayerName.All) > 0;
            var reconnect = Reconnect(keepDialogs: !isLoopFree || IsDialogLoopWaiting, ct);

            // A waiting loop would go on taking the player's operations meanwhile; released, it waits for the reconnect.
            if (_isLoopWaiting)
                Services.Operations.Clear();
            await reconnect;
        }
    }

    // The loop and the watch share one reconnect, whichever of them noticed the loss first.
    private Task Reconnect(bool keepDialogs, CancellationToken ct)
    {
        if (_reconnect is null || _reconnect.IsCompleted)
            _reconnect = ReconnectAndClear(keepDialogs, ct);
        return _reconnect;
    }

    private async Task ReconnectAndClear(bool keepDialogs, CancellationToken ct)
    {
        var history = await ReconnectSequence.Restore(ct, keepDialogs);
        _report = ReconnectSequence.ShowIdleReport(history, ct);

        // Clearing also drops the wake-up of a second disconnect, so the flag is read again before waiting.
        Services.Operations.Clear();
    }

    private static void InitServices(CancellationToken ct)
    {
        Services.Tutorial.Init(ct);
        ServiceLocator<IRateService>.Service!.Init();
        Services.PipService.Init();
        ServiceLocator<TutorialRunner>.Service!.Init();
        Services.WorldEncounterService.Init();
        Services.GeneralService.Init();
        Services.Shop.Init();
    }

    private static void StartSound()
    {
        var audio = Services.Audio;
        audio.SetEventParameter(Sounds.SetAmbienceVolume, AudioParameters.AmbienceVolume, 1);
        audio.PlayMusic(Sounds.MusicPlains);
        audio.PostEvent(Sounds.Ambience);
        audio.SetEventParameter(Sounds.Ambience, AudioParameters.Distance, StartingAmbienceDistance);
    }

    private async Task Enter(CancellationToken ct)
    {
        Services.ClientMessageDispatcher.ShouldDisconnectOnError = false;
        var worldRoots = Bootstrapper.InstantiateServiceTemplate<WorldRootManager>(
            "WorldRootManager",
            Bootstrapper.Main
        );
        ServiceLocator<WorldRootManager>.Service = worldRoots;

        // The manager builds its roots when it starts.
        await Frames.Next(ct);

        var bottomBar = new BotBarFlow(ct, _ => Task.CompletedTask);
        var topBar = new TopBarFlow(ct, bottomBar.SetIngameState);
        InitServices(ct);
        worldRoots.SetStateWithoutTransition(IngameState.Map);

        // The bars may open a level gained while away, which waits for the player.
        _watch = WatchConnection(ct);

        await Services.GameClient.Shop.Controller.RefreshProducts();
        var consumedRewards = await Shop.ConsumeAllAvailableConsumables();
        var history = await Services.GameClient.IdleGame.Controller.GetHistory();
        await Task.WhenAll(bottomBar.Create(), topBar.Create());

        await Reveal(worldRoots.CurrentRoot!, ct);
        await ReconnectSequence.ShowIdleReport(history, ct);
        foreach (var reward in consumedRewards)
            await Shop.PresentLoot(reward, ct);
    }

    /// <summary>Lifts the loading overlay while the first root plays its opening.</summary>
    private async Task Reveal(WorldRoot firstRoot, CancellationToken ct)
    {
        if (ClientStateHelper.ShouldPlayIntroAnimation())
            Services.LocalView.HudEnabled.SetAndNotify(false);

        var intro = firstRoot.OnStartupAsCurrentWorldRoot();
        if (ClientStateHelper.ShouldPlayIntroAnimation())
            await Frames.Delay(IntroHeadStartMs, ct);
        if (ClientStateHelper.IsNewPlayer())
            Services.LocalStore.SetInt(StoredKeys.HasDeprecatedChestsBeenConverted, 1);

        await Services.Loading.Hide();
        ReconnectSequence.EnableSlowRequestThreshold();
        Analytics.Send(TimeToPlayMessage.Reached("ingame"));
        await intro;
    }
}
