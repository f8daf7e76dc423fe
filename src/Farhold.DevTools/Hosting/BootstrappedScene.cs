using Farhold.Game.App.Boot;

namespace Farhold.DevTools.Hosting;

/// <summary>A scene that registers its services when it is created, and runs once they are ready.</summary>
public abstract class BootstrappedScene(IBootstrapper bootstrapper) : Component
{
    private Task _booting = Task.CompletedTask;

    protected override void OnWake() => _booting = bootstrapper.Initialize();

    protected override void OnStart() => RunWhenReady().Forget();

    protected abstract Task Run();

    private async Task RunWhenReady()
    {
        await _booting;
        await Run();
    }
}
