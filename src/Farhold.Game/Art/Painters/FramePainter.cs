/*
 * Builds frames out of coats laid from back to front: a soft shadow, the filling and then the rim.
 * The round frames share Ring, and a portrait is a cameo between a shadow and a ring. Tiles and
 * their rims are painted separately but agree on TileCorner. Round frames and tiles derive their
 * measures largely from their size, while slots use fixed widths. Nothing is kept between calls,
 * so the order of drawing alone decides what covers what.
 */
namespace Farhold.Game.Art;

/// <summary>Paints the frames around faces, items and skills.</summary>
public static class FramePainter
{
    private const float SlotCorner = 13;

    public static void Medallion(this SKCanvas canvas, SKPoint at, float radius, Brush fill, Brush rim)
    {
        // The shadow is 3 units wider than the disc and sinks by an eighth of the radius, so a
        // radius of 64 drops it by 8.
        canvas.Disc(at + new SKPoint(0, radius / 8), radius + 3, Palette.Shadow.Blur(radius / 7));
        canvas.Disc(at, radius, fill);
        canvas.Ring(at, radius, rim);
    }

    /// <summary>The rim of a medallion alone, to lay over a round picture.</summary>
    public static void Ring(this SKCanvas canvas, SKPoint at, float radius, Brush rim)
    {
        // A radius of 64 gives a rim about 6.8 wide on ink about 10.8 wide, so 2 units of ink show
        // on either side.
        var width = 1 + radius / 11;
        canvas.Disc(at, radius, Brush.Line(Palette.Ink, width + 4), rim.Stroke(width));
    }

    /// <summary>A face on its coloured disc, without a rim.</summary>
    public static void Cameo(this SKCanvas canvas, Face face, SKPoint at, float size)
    {
        canvas.Disc(at, size / 2, Brush.Radial(face.Color, face.Color.Darker(0.3f), face.Color.Darker(0.72f)));
        canvas.Icon(face.Icon, at, size * 0.7f, Icons.Tint(face.Color));
    }

    public static void Portrait(this SKCanvas canvas, Face face, SKPoint at, float size, Brush rim)
    {
        // These are the proportions of a medallion's shadow in terms of the diameter: size / 16
        // equals radius / 8.
        canvas.Disc(at + new SKPoint(0, size / 16), size / 2 + 3, Palette.Shadow.Blur(size / 14));
        canvas.Cameo(face, at, size);
        canvas.Ring(at, size / 2, rim);
    }

    /// <summary>The plaque that carries a level.</summary>
    public static void Plaque(this SKCanvas canvas, SKRect box, Brush rim) =>
        canvas.Box(box, 11, Palette.Shadow.Stroke(6), Palette.Slate, rim.Stroke(2));

    public static void ItemSlot(this SKCanvas canvas, SKRect box, RarityLook look)
    {
        var (color, darkened, shines) = look;
        var halo = shines ? color.WithAlpha(170) : Palette.Shadow;
        canvas.Box(box, SlotCorner, halo.Blur(6), Brush.Radial(color.Darker(0.3f), darkened.Darker(0.62f)));
        if (shines)
        {
            // Drawn over the filling but before both borders, which therefore cover the rays
            // wherever they cross.
            canvas.Rays(box.Middle(), box.Width * 0.56f, color.Lighter(0.5f).WithAlpha(200));
        }

        canvas.Box(box.Inset(5), SlotCorner - 3, Palette.Well.Stroke(3));
        // A stroke is centred on its outline, so an inset of 2 keeps this border of 4 inside the
        // box. It comes last and overlaps the dark line within it by half a unit.
        canvas.Box(box.Inset(2), SlotCorner, Brush.Down(color.Lighter(0.6f), color, darkened).Stroke(4));
    }

    /// <summary>
    /// Uses the inset, corner and border width of a filled slot, so the outline stays in place when
    /// an item comes or goes.
    /// </summary>
    public static void EmptySlot(this SKCanvas canvas, SKRect box) =>
        canvas.Box(box.Inset(2), SlotCorner, Palette.Well, Brush.Line(Palette.Vacant, 4));

    /// <summary>The corner radius that skill tiles and their rims share.</summary>
    public static float TileCorner(SKRect box) => box.Width / 7;

    /// <summary>A skill or buff on its coloured tile, without a rim.</summary>
    public static void Tile(this SKCanvas canvas, Face face, SKRect box)
    {
        canvas.Box(box, TileCorner(box), Brush.Radial(face.Color, face.Color.Darker(0.6f)));
        canvas.Icon(face.Icon, box.Middle(), box.Width * 0.78f, Icons.Tint(face.Color));
    }

    public static void TileRim(this SKCanvas canvas, SKRect box, Brush rim)
    {
        // A box 128 wide gets a rim of about 4.6 over a shadow of about 8.6. Half of each stroke
        // falls outside the box, so the caller must leave some 4.3 units around it.
        var width = 1 + box.Width / 36;
        canvas.Box(box, TileCorner(box), Palette.Shadow.Stroke(width + 4), rim.Stroke(width));
    }
}
