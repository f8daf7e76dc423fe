using Farhold.DevTools.Map.Painting;

namespace Farhold.DevTools.Map;

/// <summary>What the map scenes are built from.</summary>
internal static class MapPieces
{
    /// <summary>By terrain id.</summary>
    public static readonly TerrainColorEntry[] TerrainLegend =
    [
        new("Water", Hues.Water.Darker(0.15f)),
        new("Rock", Hues.Stone.Darker(0.3f)),
        new("Building", Hues.Leather),
        new("Cut off", Hues.Moss),
        new("Walkable", Hues.Nature.Mix(Hues.Bone, 0.35f)),
    ];

    /// <summary>A quad of this size in world units that shows a map and takes the pointer.</summary>
    public static ChunkToTexture Quad(Vector2 size)
    {
        var renderer = new QuadRenderer { Material = new(), SortingOrder = -1 };
        return new SceneObject("Quad") { LocalScale = size.WithZ(1) }
            .With(renderer, new Collider())
            .Add(new ChunkToTexture { Renderer = renderer });
    }

    /// <summary>Paints a map by its terrain, in the colours of a legend.</summary>
    public static void ShowTerrain(this ChunkToTexture texture, Chunk chunk, IReadOnlyList<TerrainColorEntry> legend) =>
        texture.RepaintAll(
            chunk,
            legend.Index().ToDictionary(entry => entry.Index, entry => entry.Item.Color),
            showTerrainOutline: false,
            cell => cell?.TerrainId ?? 0
        );

    public static Sprite Ball(Brush fill) =>
        Painted.Picture(64, 64, (canvas, box) => canvas.Oval(box.Inset(4), fill, Brush.Line(Palette.Ink, 6)));
}
