namespace Farhold.DevTools.Map.Prototype;

/// <summary>A place that was set by hand in a scene.</summary>
public sealed class PointOfInterestData : Component
{
    public ChunkTool? ChunkTool { get; init; }
    public Label? Text { get; init; }
    public Vector2 WorldCoordinates { get; set; }
    public string? Data { get; set; }

    public string GetCoordinates() => $"({WorldCoordinates.X:0.0}, {WorldCoordinates.Y:0.0})";
}
