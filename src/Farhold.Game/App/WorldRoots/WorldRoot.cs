namespace Farhold.Game.App.WorldRoots;

/// <summary>The scenery of one in-game screen, with its own cameras. Its template lies under "WorldRoots/".</summary>
public abstract class WorldRoot : Component
{
    /// <summary>The order of a root's own canvas: below the bars and the popups.</summary>
    public const int CanvasOrder = -10;

    public IngameState State { get; init; }

    /// <summary>The main camera.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Every camera that the manager switches and wipes; the main one alone unless set.</summary>
    public IReadOnlyList<Camera> WorldCameras
    {
        get => field ??= [Camera];
        init;
    }

    /// <summary>The root's own canvas, if it has one. It takes input only while the root is current.</summary>
    public UiCanvas? Canvas { get; init; }

    /// <summary>Called once, when the root wakes.</summary>
    public virtual void StartUp() { }

    /// <summary>Called when the root becomes current.</summary>
    public virtual void Begin() => Canvas?.TakesInput = true;

    /// <summary>Called when the root has stopped being current and its wipe has ended.</summary>
    public virtual void End() => Canvas?.TakesInput = false;

    /// <summary>Called when the player asks for this screen while it is shown.</summary>
    public virtual Task OnReselected() => Task.CompletedTask;

    /// <summary>The opening of the root that is current when the player enters the game.</summary>
    public virtual Task OnStartupAsCurrentWorldRoot() =>
        throw new NotImplementedException(
            $"You need to implement OnStartupAsCurrentWorldRoot if {GetType().Name} is set as first world root."
        );

    protected override void OnWake()
    {
        // Left alone, a camera shows the whole tree that it is in, which holds every other root as well.
        foreach (var camera in WorldCameras.Where(camera => camera.Subject == Owner.Root))
            camera.Subject = Owner;

        Canvas?.TakesInput = false;
        StartUp();
    }
}
