namespace Farhold.Grid;

/// <summary>One square of the grid map.</summary>
public sealed record Cell
{
    /// <summary>What the cell is made of, as far as walking goes: one of <see cref="TerrainIds"/>.</summary>
    public ushort TerrainId { get; set; }

    public ushort AreaId { get; set; }

    public byte SubAreaId { get; set; } = 1;

    /// <summary>The world map keeps the cell's look here: see <see cref="Landform"/> and <see cref="Biome"/>.</summary>
    public uint Flags { get; set; }

    public ushort ObjectiveId { get; set; }

    public bool IsWalkable => TerrainId == TerrainIds.Walkable;

    /// <summary>What stands on the cell: the lowest byte of the flags.</summary>
    public Landform Landform
    {
        get => (Landform)(byte)Flags;
        set => Flags = (Flags & ~0xffu) | (byte)value;
    }

    /// <summary>The climate that colours the cell: the second byte of the flags.</summary>
    public Biome Biome
    {
        get => (Biome)(byte)(Flags >> 8);
        set => Flags = (Flags & ~0xff00u) | ((uint)value << 8);
    }
}
