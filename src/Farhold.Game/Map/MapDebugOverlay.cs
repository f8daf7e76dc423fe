/*
 * Draws a tinted box and an id label on each walkable cell in the visible part of the world. Draw
 * turns world columns and rows into grid indices and looks the cell up in the map data. Labels are
 * baked once per distinct text, shared by the cells that show it, and disposed with the component.
 */
using Farhold.Grid;

namespace Farhold.Game.Map;

/// <summary>Marks the walkable cells in view, and writes their area and sub-area on them.</summary>
public sealed class MapDebugOverlay : WorldRenderer
{
    private const float HueStep = 0.74124f;
    private const float UnitsPerCell = 100;
    private const int Half = CoordinateTransformer.GridSize / 2;

    private static readonly Sprite CellSprite = Skins.Rounded(12, SKColors.White);

    private readonly Chunk _map = new(WorldMapAsset.ReadBytes());
    private readonly Dictionary<string, BakedText> _texts = [];

    public static string TextOf(Cell cell) =>
        cell.SubAreaId == 1 ? $"{cell.AreaId}" : $"{cell.AreaId}.{cell.SubAreaId}";

    /// <summary>
    /// The hue wraps at 1: sub-area 2 gives 1.48248 % 1 = 0.48248, so neighbouring ids get clearly
    /// different colours.
    /// </summary>
    public static Colour TintOf(Cell cell) =>
        (cell.SubAreaId == 1 ? Colour.White : Colour.FromHsv(cell.SubAreaId * HueStep % 1, 0.8f, 1)).WithAlpha(0.5f);

    protected override void OnDestroy()
    {
        foreach (var text in _texts.Values)
            text.Dispose();
    }

    protected override void Draw(in WorldBrush brush)
    {
        var visible = SKRectI.Ceiling(brush.Visible, outwards: true);
        for (var row = visible.Top; row < visible.Bottom; row++)
        for (var column = visible.Left; column < visible.Right; column++)
        {
            // Rows run against the grid's y: row 0 reads y = Half - 1, and row -1 reads y = Half.
            if (_map.Get(column + Half, Half - 1 - row) is not { IsWalkable: true } cell)
                continue;

            var box = SKRect.Create(column, row, 1, 1);
            brush.Draw(CellSprite, box.Inset(0.04f), TintOf(cell));
            // At this scale 100 text units span one cell.
            using var placement = brush.Canvas.At(box.Middle(), 1 / UnitsPerCell);
            Baked(TextOf(cell)).Draw(brush.Canvas, Colour.White, Colour.White, Clock.Frame);
        }
    }

    private BakedText Baked(string text)
    {
        if (_texts.TryGetValue(text, out var baked))
            return baked;

        var block = new TextBlock { Text = text, Style = TypeScale.Counter };
        block.Frame = block.Frame with { Alignment = Alignment.Centre };
        return _texts[text] = new BakedText(block);
    }
}
