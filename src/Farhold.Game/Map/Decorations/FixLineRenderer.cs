namespace Farhold.Game.Map.Decorations;

/// <summary>Lets a template lay out a line by placing child objects. Those are only handles, and go at the start.</summary>
public sealed class FixLineRenderer : Component
{
    public required Polyline LineRenderer { get; init; }

    /// <summary>Whether the line is still to be taken from the children.</summary>
    public bool IsActive { get; set; }

    protected override void OnWake()
    {
        if (IsActive)
            LineRenderer.Points = [.. Owner.Children.Select(child => child.LocalPosition)];
    }

    protected override void OnStart()
    {
        IsActive = false;
        Owner.DestroyChildren();
    }
}
