namespace Farhold.Game.App.Boot;

/// <summary>The first state: counts the start, creates the services and sets up the main layout.</summary>
public sealed class BootFlow : BaseGameStateFlow
{
    private const int SettleMs = 100;

    public override GameState State => GameState.Boot;

    public override async Task<GameState> Run(CancellationToken ct)
    {
        App.Settings.SetInt(StoredKeys.GameBootCount, App.Settings.GetInt(StoredKeys.GameBootCount) + 1);
        await new Bootstrapper().Initialize();
        Services.UiService.SetMainLayout("UIRoot");
        await Frames.Delay(SettleMs);
        return GameState.Login;
    }
}
