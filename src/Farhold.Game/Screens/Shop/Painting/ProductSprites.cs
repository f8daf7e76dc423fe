/*
 * Paints the shop's product pictures and lists them by name in All. Most are still lifes:
 * StillLife wraps a painter with shadow and sparkles and hands it to Standing, which moves the
 * origin to the ground point, so the painters place things around (0, 0) with negative y going up.
 * The painters have no depth to rely on and work from back to front. Standing and Brim also serve
 * ChestSprites, and Backdrop fills a box of any shape instead of standing on the ground.
 */
using static Farhold.Game.Screens.Shopping.Painting.TreasurePainter;

namespace Farhold.Game.Screens.Shopping.Painting;

/// <summary>The pictures that the server may name for its products: still lifes, and backdrops to put them on.</summary>
internal static class ProductSprites
{
    private const string Folder = "Ui/IapShopUi/";
    private const float Size = 400;

    /// <summary>
    /// Where the origin lies in the 400 square: 66 above the lower edge, which leaves 334 upwards
    /// for the art.
    /// </summary>
    private static readonly SKPoint Ground = new(196, 334);

    /// <summary>A square picture of something that stands on the origin.</summary>
    public static Sprite Standing(Action<SKCanvas> paint) =>
        new(
            Size,
            Size,
            (canvas, _) =>
            {
                using var placement = canvas.At(Ground);
                paint(canvas);
            }
        )
        {
            Bleed = 30,
        };

    /// <summary>
    /// The strings are the names that pictures are asked for by, so renaming one breaks whoever
    /// uses it. That includes ChestLook.Name: the look Wood yields Ui/IapShopUi/ChestWood, and a
    /// look added to ChestLook.All gets its entry here by itself.
    /// </summary>
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        [
            (Folder + "Gems1", StillLife(250, Handful)),
            (Folder + "Gems2", StillLife(330, canvas => Mound(canvas, Gem))),
            (Folder + "Gems3", StillLife(330, canvas => FullSack(canvas, Gem, 0xff7a3ca8))),
            (Folder + "Gems4", StillLife(380, canvas => FullChest(canvas, Gem, ChestLook.Wood, spill: 0))),
            (Folder + "Gems5", StillLife(400, canvas => FullChest(canvas, Gem, ChestLook.Silver, spill: 1))),
            (Folder + "Gems6", StillLife(420, canvas => FullChest(canvas, Gem, ChestLook.Gold, spill: 2))),
            (Folder + "Gold1", StillLife(320, Stacks)),
            (Folder + "Gold2", StillLife(330, canvas => FullSack(canvas, Coin, Hues.Leather))),
            (Folder + "Gold3", StillLife(420, canvas => FullChest(canvas, Coin, ChestLook.Gold, spill: 2))),
            (Folder + "Starter", Bundle(ChestLook.Silver, ("broadsword", Hues.Iron), ("templar-shield", Hues.Gilt))),
            (Folder + "Champion", Bundle(ChestLook.Gold, ("battle-axe", Hues.Iron), ("crown", Hues.Gilt))),
            (Folder + "Arcane", Bundle(ChestLook.Magic, ("wizard-staff", Hues.Arcane), ("boss-key", Hues.Gilt))),
            (Folder + "Alchemist", StillLife(380, Potions)),
            .. ChestLook.All.Select(look =>
                ($"{Folder}Chest{look.Name}", StillLife(380, canvas => canvas.Chest(look, ChestPainter.Closed)))
            ),
            (Folder + "SmallIapContainer02", Painted.Picture(Size, Size, Halo)),
            (Folder + "BackdropBlue", Backdrop(0xff2468c0)),
            (Folder + "BackdropAmber", Backdrop(0xffc07818)),
            (Folder + "BackdropRed", Backdrop(0xffc03434)),
            (Folder + "BackdropGreen", Backdrop(0xff28905c)),
            (Folder + "BackdropViolet", Backdrop(0xff8440c8)),
            ("UpdateBg", Backdrop(0xff8440c8)),
        ];

    /// <summary>A lit panel. The light is behind the art: in the middle of a narrow tile, on the left of a wide one.</summary>
    public static Sprite Backdrop(SKColor colour) =>
        Painted.Surface(
            0,
            (canvas, box) =>
            {
                // A box of 400 by 200 is wide, as 400 > 350, and has its light at (84, 88) from
                // the corner; one of 300 by 200 is not, and has it in the middle, at (150, 88).
                var isWide = box.Width > box.Height * 1.75f;
                var focus = new SKPoint(isWide ? box.Left + box.Width * 0.21f : box.MidX, box.Top + box.Height * 0.44f);
                var reach = Math.Max(box.Width, box.Height);
                canvas.Mottled(box, 16, Brush.Down(colour.Darker(0.42f), colour.Darker(0.78f)));
                // The rays and the glow can reach past the box, so they are clipped to its rounded
                // corners; the vignette comes last to darken them towards the edges.
                using var clip = canvas.Within(box, 16);
                canvas.Rays(focus, reach * 0.7f, colour.Lighter(0.5f).WithAlpha(70));
                canvas.Disc(focus, box.Height * 0.55f, Brush.Glow(colour.WithAlpha(200)));
                canvas.Vignette(box, Palette.Ink.WithAlpha(150));
            }
        );

    private static Sprite StillLife(float shadow, Action<SKCanvas> paint) =>
        Standing(canvas =>
        {
            // The shadow has to come before the art and the sparkles after it. The sparkles keep
            // their places whatever the art is, so tall art may lie beneath them.
            canvas.GroundShadow(shadow);
            paint(canvas);
            canvas.Sparkle(new(-104, -196), 24, SKColors.White);
            canvas.Sparkle(new(118, -150), 17, SKColors.White);
            canvas.Sparkle(new(52, -252), 12, SKColors.White);
        });

    private static Sprite Bundle(
        ChestLook look,
        (string Icon, SKColor Hue) behind,
        (string Icon, SKColor Hue) before
    ) =>
        StillLife(
            420,
            canvas =>
            {
                // From back to front: the item that peeps out behind the chest, the chest, the
                // item leaning before it, and then the treasure on the ground.
                canvas.Icon(behind.Icon, new(62, -214), 220, Icons.Vivid(behind.Hue));
                using (canvas.At(new(4, -22), 0.94f))
                    canvas.Chest(look, ChestPainter.Closed);
                canvas.Icon(before.Icon, new(122, -30), 130, Icons.Vivid(before.Hue));
                canvas.CoinStack(-142, 8, 5, 64);
                canvas.Place(Gem, -92, 14, 70, 16);
                canvas.Place(Gem, -30, 30, 48, -20);
                canvas.Place(Coin, 28, 34, 54, 8);
            }
        );

    private static void Handful(SKCanvas canvas)
    {
        canvas.Place(Gem, 0, -118, 180);
        canvas.Place(Gem, -82, -34, 112, -26);
        canvas.Place(Gem, 84, -30, 100, 24);
    }

    private static void Mound(SKCanvas canvas, Piece piece)
    {
        using (canvas.At(new(0, -24)))
            canvas.Heap(piece, 330, 150, 92);
        canvas.Place(piece, 0, -186, 128, 6);
    }

    private static void Stacks(SKCanvas canvas)
    {
        // The stacks further up stand further back, so the one at -56 is painted before those at
        // -24 and -18, and the single coin in front comes last.
        canvas.CoinStack(8, -56, 9, 120);
        canvas.CoinStack(-92, -24, 5, 120);
        canvas.CoinStack(94, -18, 3, 120);
        canvas.Place(Coin, -4, 4, 112, -14);
    }

    private static void FullSack(SKCanvas canvas, Piece piece, SKColor cloth)
    {
        using (canvas.At(default, 1.06f))
            canvas.Sack(piece, cloth);
        canvas.Place(piece, 116, -2, 76, 20);
        canvas.Place(piece, -122, 6, 60, -18);
    }

    private static void FullChest(SKCanvas canvas, Piece piece, ChestLook look, int spill)
    {
        // The contents need a lid above Ajar, which WideOpen gives. Each step of spill piles them
        // higher: 40, 66 and 92 for 0, 1 and 2.
        using (canvas.At(new(-6, -12)))
            canvas.Chest(look, ChestPainter.WideOpen, inside => inside.Brim(piece, 40 + 26 * spill));
        // Spill is also the number of heaps on the ground, the right one first. There are two
        // places, so a spill of 3 would raise the pile inside but add no third heap.
        foreach (var x in new[] { 122, -120 }.Take(spill))
        {
            using var placement = canvas.At(new(x, 22));
            canvas.Heap(piece, 150, 58, 58);
        }
    }

    /// <summary>A heap that follows the slant of a chest's opening.</summary>
    public static void Brim(this SKCanvas canvas, Piece piece, float height)
    {
        // Expects the origin in the middle of the opening, where ChestPainter.Chest puts it before
        // it calls for the contents.
        using var placement = canvas.At(new(-4, 12));
        canvas.RotateDegrees(3);
        canvas.Heap(piece, 256, height, 56);
    }

    private static void Potions(SKCanvas canvas)
    {
        canvas.Flask(new(-98, -26), 0.82f, Hues.Poison);
        canvas.Flask(new(104, -22), 0.76f, Hues.Frost);
        canvas.Flask(new(0, 6), 1.16f, Hues.Blood);
        canvas.Place(Gem, 112, 14, 62, 18);
        canvas.Place(Coin, -112, 18, 62, -8);
    }

    private static void Flask(this SKCanvas canvas, SKPoint at, float scale, SKColor brew)
    {
        using var placement = canvas.At(at, scale);
        // The cork ends and the neck begins at -196, a joint that the gold ring below covers. The
        // glass is a circle of radius 76 with its middle about 73 above the origin, so the flask
        // stands on it, and the brew's radius of 67 leaves a wall of glass around it.
        canvas.Inked("M-20-232H20L16-196H-16Z", Brush.Down(0xffd8a060, 0xff7c4c20));
        canvas.Inked("M-22-196V-146A76 76 0 1 0 22-146V-196Z", Brush.Down(0xffb8d8e8, 0xff486078));
        canvas.Shape(
            "M-62-98Q-30-112 0-98T62-98A67 67 0 1 1-62-98Z",
            Brush.Down(brew.Lighter(0.35f), brew, brew.Darker(0.5f))
        );
        canvas.Disc(new(0, -58), 56, Brush.Glow(brew.Lighter(0.3f).WithAlpha(170)));
        foreach (var (x, y, radius) in new[] { (22, -70, 8), (-6, -46, 5), (34, -44, 4) })
            canvas.Disc(new(x, y), radius, SKColors.White.WithAlpha(130));
        canvas.Shape("M-54-62Q-60-106-26-126", Brush.Line(SKColors.White.WithAlpha(190), 8));
        canvas.Box(Shapes.Around(0, -194, 62, 16), 8, Brush.Line(Palette.Ink, 8), Palette.Gold);
    }

    private static void Halo(SKCanvas canvas, SKRect box)
    {
        // The reach comes from Size and not from the box, so this fits the Size by Size picture
        // that All makes of it, with rays ending at its edges.
        canvas.Rays(box.Middle(), Size / 2, Palette.GoalOpen.WithAlpha(210));
        canvas.Disc(box.Middle(), Size * 0.42f, Brush.Glow(Palette.Brass));
    }
}
