using Farhold.Game.App.Boot;
using Farhold.Game.App.Dispatch;
using Farhold.Game.Sdk;

namespace Farhold.DevTools.Scenes.Foundation;

/// <summary>Starts the SDK with nothing of the game around it but the main-thread dispatcher.</summary>
public sealed class VelmoTest : Component
{
    public required VelmoContainer Container { get; init; }
    public IVelmo Velmo { get; private set; } = null!;

    public Task Flow() => Velmo.Initialize();

    protected override void OnStart()
    {
        ServiceLocator<IMainThreadDispatcher>.Service = Bootstrapper.InstantiateService<MainThreadDispatcher>(null);
        Container.Velmo = Velmo = new VelmoService();
        Flow().Forget();
    }
}
