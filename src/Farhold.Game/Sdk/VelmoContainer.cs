namespace Farhold.Game.Sdk;

/// <summary>Keeps the SDK alive: ticks it each frame and tells it of pauses and resumes.</summary>
public sealed class VelmoContainer : Component, IVelmoContainer
{
    public IVelmo? Velmo { get; set; }

    protected override void OnUpdate() => Velmo?.Update();

    protected override void OnPause(bool paused)
    {
        if (paused)
            Velmo?.Suspend();
        else
            Velmo?.Activate();
    }
}
