/*
 * Draws the map's small pictures from vector paths and brushes and keeps each as a static sprite,
 * shared by whoever shows it. Those made through Centred measure their coordinates from the middle
 * of the picture, so the zero point of a shape is what lands on a spot of the map; the others
 * paint into the box they are given. Brushes passed to one shape are laid on in order, so a wide
 * outline has to come before the narrower colour that covers it.
 */
namespace Farhold.Game.Map.Templates;

/// <summary>The small art that stands on the map.</summary>
internal static class MapSprites
{
    /// <summary>The point of a pin, with its shadow on the ground; its tip is in the middle.</summary>
    public static readonly Sprite PinFoot = Centred(
        64,
        canvas =>
        {
            canvas.Oval(Shapes.Around(0, 0, 44, 14), Palette.Well.Blur(3));
            canvas.Shape("M-20-26L0 1L20-26Z", Palette.Shadow.Stroke(4), Palette.Gold);
        }
    );

    public static readonly Sprite HeroRing = Centred(
        120,
        canvas =>
        {
            // An inset of -16 grows the box from 84 by 32 to 116 by 64, so the glow around the
            // ring still fits into the 120 units of the picture.
            var ring = Shapes.Around(0, 0, 84, 32);
            canvas.Oval(ring.Inset(-16), Brush.Radial(0x90ffc070, 0x40ffb060, 0x00ffb060));
            canvas.Oval(ring, Brush.Line(Palette.Cream, 3));
        }
    );

    /// <summary>
    /// The white fill covers the inner half of the 8-unit line, which leaves a rim of 4 and an
    /// outer radius of 14 out of 15.
    /// </summary>
    public static readonly Sprite Dot = Centred(
        30,
        canvas => canvas.Disc(default, 10, Brush.Line(Palette.Sepia, 8), SKColors.White)
    );

    /// <summary>
    /// The cream stroke of 13 shows 2.5 units on either side of the red one of 8.
    /// </summary>
    public static readonly Sprite Cross = Centred(
        44,
        canvas => canvas.Shape("M-14-10L14 10M14-10L-14 10", Brush.Line(Palette.Cream, 13), Palette.Red.Stroke(8))
    );

    /// <summary>
    /// Stands above Wisp because static fields are set in the order of the text and Wisp's painter
    /// reads this one.
    /// </summary>
    private static readonly Sprite Puffs = Painted.Picture(
        400,
        200,
        (canvas, box) =>
        {
            // The fixed seed gives the same cloud at each bake. Numbers are drawn in the order x,
            // y, width, height, so an extra draw among them changes the puffs that follow.
            var random = new Random(11);
            for (var puff = 0; puff < 14; puff++)
            {
                // At its furthest a puff reaches 105 + 65 = 170 of the 200 units to a side and 36
                // + 33 = 69 of the 100 up or down, which leaves the blur room to fade before the
                // edge.
                var (x, y) = (box.MidX + random.Between(-105, 105), box.MidY + random.Between(-36, 36));
                canvas.Oval(
                    Shapes.Around(x, y, random.Between(70, 130), random.Between(30, 66)),
                    Brush.Solid(0x70ffffff).Blur(10)
                );
            }
        }
    );

    /// <summary>Blurring the puffs anew for every zoom would stall a frame, so this only stretches one bake of them.</summary>
    public static readonly Sprite Wisp = Painted.Picture(
        400,
        200,
        (canvas, box) => Puffs.Draw(canvas, box, Colour.White, restScale: 1)
    );

    public static readonly Sprite Disc = Painted.Picture(96, 96, (canvas, box) => canvas.Oval(box, Palette.Ink));

    public static readonly Sprite NameShade = Painted.Surface(
        36,
        (canvas, box) => canvas.Box(box, 20, Palette.Well.Blur(13))
    );

    public static readonly Sprite QuestExpired = Seal(Palette.Copper, "M-8-8L8 8M8-8L-8 8");

    /// <summary>Pale, to be tinted.</summary>
    public static readonly Sprite QuestBoss = Seal(Palette.Pale, "M0-10V2M0 10v.1");

    /// <summary>A hull seen from above with its bow up, to lie under a hero's portrait.</summary>
    public static readonly Sprite Boat = Centred(
        190,
        canvas =>
        {
            const string Hull = "M0-84Q52-44 52 16Q52 52 36 66H-36Q-52 52-52 16Q-52-44 0-84Z";
            canvas.Shape("M-6-88Q-66-40-72 84M6-88Q66-40 72 84", Brush.Down(0xe0ffffff, 0x00ffffff).Stroke(7));
            canvas.Shape(Hull, Brush.Line(Palette.Ink, 6), Brush.Across(0xffb8803c, 0xff6c4420));
            // From here on things are drawn at 0.84 of their size: the same hull becomes the deck
            // inside the rim, and the planks shrink with it. Shapes at full size have to come
            // before this line.
            canvas.Scale(0.84f);
            canvas.Shape(Hull, Brush.Line(0xff4a2e16, 4), Brush.Solid(0xffd8aa6c));
            canvas.Shape("M0-80V64M-22-58V64M22-58V64", Brush.Line(0x804a2e16, 2));
        }
    );

    /// <summary>A great bird seen from above with its head up.</summary>
    public static readonly Sprite Wings = Centred(
        210,
        canvas =>
        {
            const string Wing = "M-20-22Q-62-52-100-14L-86-12L-92 4L-75 0L-77 18L-60 10L-58 28L-44 18L-36 34L-18 22Z";
            canvas.Paired("M0 20H-12L-26 70L-12 64L0 76Z", Palette.Amber);
            canvas.Paired(Wing, Palette.Gold);
            // The beak goes before the head, which then covers its base.
            canvas.Inked("M0-78L8-62H-8Z", Palette.Amber);
            canvas.Inked("M-18-30Q-18-68 0-68Q18-68 18-30Z", Palette.Pale);
        }
    );

    /// <summary>
    /// The circle is about 314 units round and a dash with its gap takes 12 + 14.2 = 26.2, so
    /// twelve fit without a visible seam. Both strokes need the same pattern, or the dark rim would
    /// slip from under the bright dashes.
    /// </summary>
    public static readonly Sprite Busy = Centred(
        120,
        canvas =>
            canvas.Disc(
                default,
                50,
                Brush.Line(Palette.Ink, 11).Dashed(12, 14.2f),
                Palette.Flame.Stroke(6).Dashed(12, 14.2f)
            )
    );

    /// <summary>
    /// The sign is only stroked, 5 units wide, never filled. That is why a dot in it is written as
    /// a line of tiny length, such as v.1.
    /// </summary>
    private static Sprite Seal(Brush fill, string sign) =>
        Centred(
            48,
            canvas =>
            {
                canvas.Disc(default, 20, fill);
                canvas.Ring(default, 20, Palette.Steel);
                canvas.Shape(sign, Brush.Line(Palette.Ink, 5));
            }
        );

    /// <summary>
    /// Moves the origin to the middle of the box and puts it back when placement is disposed, so a
    /// painter may scale the canvas without undoing it. What lies further than size / 2 from zero
    /// falls outside the picture.
    /// </summary>
    private static Sprite Centred(float size, Action<SKCanvas> paint) =>
        Painted.Picture(
            size,
            size,
            (canvas, box) =>
            {
                using var placement = canvas.At(box.Middle());
                paint(canvas);
            }
        );
}
