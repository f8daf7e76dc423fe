namespace Farhold.Grid;

/// <summary>The climate of a cell, which picks its ground colour and what grows there.</summary>
public enum Biome : byte
{
    Meadow,
    Marsh,
    Desert,
    Highland,
    Snow,
    Ash,
    Jungle,
    Rift,
}
