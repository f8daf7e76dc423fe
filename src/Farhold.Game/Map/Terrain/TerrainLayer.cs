using Farhold.Game.Map.Terrain.Painting;

namespace Farhold.Game.Map.Terrain;

/// <summary>The whole map as one picture, which is only ever painted a tile at a time.</summary>
/// <param name="Scale">Pixels per cell.</param>
internal readonly record struct TerrainLayer(TerrainGrid Grid, FogCover Fog, float Scale)
{
    public const int TileSize = 256;
}

/// <summary>One square of a layer, counted from the top left.</summary>
internal readonly record struct TileKey(TerrainLayer Layer, int Column, int Row);
