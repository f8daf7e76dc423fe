namespace Farhold.DevTools.Scenes.Network;

/// <summary>Shows the players that the server lists over HTTP.</summary>
public sealed class KestaNetHttpScene() : BootstrappedScene(new BootstrapperHttp())
{
    protected override Task Run() => PlayerRow.Show();
}
