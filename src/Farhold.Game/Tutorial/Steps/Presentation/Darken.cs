namespace Farhold.Game.Tutorial.Steps.Presentation;

/// <summary>Dims the whole screen, by showing the finger's layer with the finger out of sight.</summary>
public sealed class Darken(bool enabled) : InstantStep(nameof(Darken))
{
    /// <summary>Where the finger is put, in screen pixels.</summary>
    public static readonly Vector2 OutOfSight = new(-200, 0);

    protected override void Run()
    {
        if (enabled)
            Services.Tutorial.ShowFingerAtScreenSpacePosition(OutOfSight.X, OutOfSight.Y);
        else
            Services.Tutorial.HideFinger();
    }
}
