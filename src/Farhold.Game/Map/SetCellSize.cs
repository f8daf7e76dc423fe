namespace Farhold.Game.Map;

/// <summary>Sizes an object under the coordinate reference in grid cells.</summary>
public sealed class SetCellSize : Component
{
    public float LogicCellsPerVisual { get; init; } = 1;

    public void Resize() => Owner.LocalScale = new Vector3(LogicCellsPerVisual / CoordinateTransformer.GridSize);
}
