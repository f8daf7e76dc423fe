namespace Farhold.Grid;

/// <summary>The values of <see cref="Cell.TerrainId"/>.</summary>
public static class TerrainIds
{
    public const ushort Water = 0;
    public const ushort Rock = 1;
    public const ushort Building = 2;

    /// <summary>Open land that no path leads to, such as an islet.</summary>
    public const ushort CutOff = 3;

    public const ushort Walkable = 4;
}
