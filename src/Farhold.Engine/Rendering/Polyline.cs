namespace Farhold.Engine.Rendering;

/// <summary>A line through points that code sets.</summary>
public sealed class Polyline : Ribbon
{
    /// <summary>Whether the points are in the world's coordinates in place of the object's.</summary>
    public bool InWorldSpace { get; init; }

    public IReadOnlyList<Vector3> Points
    {
        get => Path;
        set
        {
            Vector3[] points = [.. value];
            Path.Clear();
            Path.AddRange(points);
            PathChanged();
        }
    }

    protected override bool DrawsInWorldSpace => InWorldSpace;
}
