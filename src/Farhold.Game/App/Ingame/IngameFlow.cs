using Farhold.Game.App.Boot;
using Farhold.Game.App.WorldRoots;
using Farhold.Game.Sdk.Rating;

namespace Farhold.Game.App.Ingame;

/// <summary>Builds the world, catches the player up, then performs one operation at a time until the game closes.</summary>
public sealed class IngameFlow : BaseGameStateFlow
{
    private const int IntroHeadStartMs = 200;
    private const float StartingAmbienceDistance = 20;

    public override GameState State => GameState.Ingame;

    public override async Task<GameState> Run(CancellationToken ct)
    {
        await Enter(ct);
        StartSound();
        Services.Messenger.Publish(new StartupTutorialEvent());

        var player = Services.GameClient.Player.View;
        while (!ct.IsCancellationRequested)
        {
            if (player.Authenticated.Value)
            {
                await Services.Operations.PerformNextOperation(LayerName.All);
            }
            else
            {
                // Clearing also drops the wake-up of a second disconnect, so the flag is read again before waiting.
                await ReconnectSequence.Reconnect(ct);
                Services.Operations.Clear();
            }
        }

        Services.Audio.StopMusic();
        return GameState.SelectHero;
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
