/*
 * Composes three outdoor pictures, each from a Landscape with its own colours and seed, and from
 * shapes painted directly onto the same canvas. Landscape paints at once, so both kinds of call
 * interleave and their order is the order of depth. Coordinates are those of the 808 by 290
 * picture; some trees stand below its foot or rise above its top and are cut off by the frame.
 * Positions are matched by hand between calls, so moving one thing often means moving its
 * neighbours.
 */
using Farhold.Game.App.Splash.Painting;
using Farhold.Game.Idle.Painting;

namespace Farhold.Game.Tutorial.Overlay.Painting;

/// <summary>The illustrations of the open road.</summary>
internal static class RoadScenes
{
    /// <summary>Day turns to night over a valley whose lamps stay lit.</summary>
    public static void LivingWorld(SKCanvas canvas)
    {
        var land = new Landscape(canvas, Dusk.Haze, Dusk.Shade, seed: 4);
        land.Sky(190, Dusk.Violet, Dusk.Mauve, Dusk.Ember);
        // Night deepens from x 200 to the right edge. It goes over the sky but under the sun,
        // which keeps its full colour, and the stars start at 420, well inside the dark.
        canvas.Box(
            new(200, 0, Illustrations.Width, 200),
            0,
            Brush.Across(Dusk.Zenith.WithAlpha(0), Dusk.Zenith.WithAlpha(210))
        );
        land.Stars(420, 70);
        land.Orb(new(300, 128), 36, Dusk.Sunlight);
        // An arc of radius 22 out and one of 19 back between the same two points leave a crescent.
        // The blurred fill beneath gives it a glow.
        canvas.Shape(
            "M756 24A22 22 0 1 0 774 58A19 19 0 0 1 756 24Z",
            Brush.Solid(Palette.Cream).Blur(7),
            Palette.Cream
        );
        land.Clouds(Dusk.Mauve.WithAlpha(170), Dusk.Sunlight.WithAlpha(200), (110, 80, 170), (430, 96, 130));
        land.Peaks(176, 62, Dusk.Mauve.Mix(Dusk.Ember, 0.3f));
        land.Hill(184, 12, Dusk.Mauve.Mix(Dusk.Violet, 0.3f), Silhouettes.Fir, 24);
        canvas.Shape(
            "M300 186Q250 200 360 208T330 250L300 290H640Q720 240 520 214T340 186Z",
            Brush.Down(Dusk.Sunlight, Dusk.Ember, Dusk.Mauve)
        );
        // The hold is painted in its own units and shrunk: whatever it has above about 359 lands
        // above the picture, since 359 times 0.29 is 104. The block ends the placement before the
        // mist is painted over it.
        using (canvas.At(new(400, -104), 0.29f))
            new HoldPainter(canvas).Paint();
        land.Mist(226, 70);
        land.Birds(new(350, 60), Dusk.Stone);
        var village = new Buildings(canvas, Dusk.Violet.WithAlpha(150));
        village.Windmill(new(196, 200), 0.55f);
        village.Cottage(new(246, 212), 0.3f);
        village.Cottage(new(738, 226), 0.36f);
        // The near hill comes after the village and covers what reaches below its crest; the
        // wanderer then stands on it.
        land.Hill(274, 14, Dusk.Stone.Mix(Dusk.Shade, 0.5f));
        land.Meadow(270, Dusk.Stone, 60);
        new Figures(canvas, Dusk.Haze).Wanderer(new(370, 280), 1.05f);
        // Both trees have their feet below the picture's foot at 290, which brings them to the
        // front.
        land.Tree(Silhouettes.Fir, new(22, 300), 260, Dusk.Stone);
        land.Tree(Silhouettes.Fir, new(796, 310), 200, Dusk.Stone);
        land.Motes(new(240, 200, 800, 280), 22, Dusk.Lamp);
    }

    /// <summary>A scout hails the traveller; dots on the road lead to her.</summary>
    public static void ScoutAtMilestone(SKCanvas canvas)
    {
        var day = BackdropTheme.Meadow;
        var land = new Landscape(canvas, day.Haze, day.Shade, seed: 7);
        land.Sky(170, day.Sky, day.Sky.Lighter(0.4f));
        land.Clouds(SKColors.White, day.Haze.WithAlpha(190), (190, 66, 170), (440, 50, 110));
        land.Peaks(150, 70, day.Sky.Mix(day.Haze, 0.4f));
        land.Hill(156, 14, day.Ground.Mix(day.Sky, 0.4f).Mix(day.Haze, 0.3f), Silhouettes.Fir, 34);
        land.Hill(186, 12, day.Ground, Silhouettes.Oak, 46);
        land.Meadow(196, day.Ground);
        land.Road("M170 290Q330 236 520 232T808 190V200Q730 262 560 266T400 290Z", 0xffd8b070);
        // Seven dots run from x 385 to 547, between the wanderer at 326 and the scout at 596. The
        // root makes them climb quickly and then level out: y is 267, then about 260, and 250 at
        // the last. Dividing by 6f matters, as whole numbers would give 0 for all but the last.
        for (var dot = 0; dot < 7; dot++)
            canvas.Disc(
                new(385 + dot * 27, 267 - 17 * MathF.Sqrt(dot / 6f)),
                4.5f,
                Palette.Well.Stroke(3),
                Palette.Cream
            );
        land.Tree(Silhouettes.Oak, new(770, 262), 270, day.Ground.Mix(day.Shade, 0.3f));
        land.Tree(Silhouettes.Oak, new(20, 290), 250, day.Ground.Mix(day.Shade, 0.3f));
        canvas.Shape(
            "M650 250V218Q665 196 680 218V252Z",
            Brush.Across(Hues.Stone.Lighter(0.5f), Hues.Stone.Darker(0.3f))
        );
        // Three engraved lines, placed by hand inside the stone painted just before.
        canvas.Shape("M658 222H672M658 230H672M658 238H667", Brush.Line(Hues.Stone.Darker(0.5f), 2));
        canvas.QuestSign(Emblems.Exclamation, new(596, 72), 1.05f, Palette.Amber);
        var figures = new Figures(canvas, day.Haze);
        figures.Scout(new(596, 254), 1.32f);
        figures.Wanderer(new(326, 282), 1.4f);
        land.Motes(new(200, 120, 760, 260), 16, day.Haze);
    }

    /// <summary>Paw prints lead through a moonlit wood to a howling wolf.</summary>
    public static void WolfTracks(SKCanvas canvas)
    {
        SKColor haze = 0xff6c9cc0,
            shade = 0xff060c1c,
            wood = 0xff1c3858;
        var land = new Landscape(canvas, haze, shade, seed: 12);
        land.Sky(190, 0xff0c1434, 0xff24407c);
        land.Stars(0, 110);
        land.Orb(new(604, 96), 68, 0xffb8d8f8);
        // Dark spots on the moon, given in picture coordinates. The farthest reaches about 61 from
        // the moon's centre, inside its radius of 68, so they must move along with it.
        foreach (var (x, y, radius) in new[] { (566, 70, 13), (640, 62, 8), (652, 110, 11), (558, 112, 6) })
            canvas.Disc(new(x, y), radius, Brush.Solid(haze.WithAlpha(50)).Blur(2));
        land.Clouds(haze.WithAlpha(150), wood.WithAlpha(60), (400, 80, 170), (740, 130, 120));
        land.Peaks(170, 60, wood.Mix(haze, 0.3f));
        land.Hill(182, 10, wood.Mix(haze, 0.3f), Silhouettes.Fir, 56);
        land.Mist(190, 120);
        land.Hill(208, 8, wood, Silhouettes.Fir, 70);
        canvas.Shape(
            "M556 152L650 148L720 170L808 176V240L540 226L582 196L578 172Z",
            Brush.Down(wood.Mix(shade, 0.5f), shade, wood.Mix(shade, 0.3f)).Frayed(1.5f)
        );
        // The wolf shares the moon's x of 604 and so stands against its disc. The top edge of the
        // rock, painted just before, lies at about y 150 there.
        new Figures(canvas, SKColors.White).Wolf(new(604, 152), 1.02f, shade);
        land.Meadow(216, wood.Mix(haze, 0.2f), 120);
        land.Road("M220 290Q330 240 470 222T560 204L574 208Q560 236 500 250T430 290Z", wood.Mix(haze, 0.35f));
        for (var print = 0; print < 7; print++)
        {
            // Runs from 0 at the nearest print to 1 at the farthest, and sets place, size and
            // stride together. Print 3 gives 0.57: x 448, y 248 and a scale of 0.66. Odd prints
            // fall below the line and even ones above it, and that gap narrows from 7 to 2.
            var far = MathF.Pow(print / 6f, 0.8f);
            using var placement = canvas.At(
                new(330 + far * 205, 276 - far * 56 + (print % 2 * 2 - 1) * (7 - far * 5)),
                1 - far * 0.6f
            );
            // The last transform acts on the glyph first, so the print is turned and then
            // flattened against the ground. In the other order it would be squashed along its own
            // axis.
            canvas.Scale(1, 0.65f);
            canvas.RotateDegrees(55);
            canvas.Glyph("paw-print", SKPoint.Empty, 36, Brush.Solid(Hues.Frost).Blur(50), Hues.Frost.Lighter(0.8f));
        }

        // Painted over the wood and the road as a dark front row; the tallest, 330 on a foot at
        // 296, runs out of the top.
        foreach (var (x, height) in new[] { (190, 190), (110, 250), (24, 330), (790, 300) })
            land.Tree(Silhouettes.Fir, new(x, 296), height, wood.Mix(shade, 0.4f));
        land.Motes(new(220, 160, 780, 270), 18, Hues.Frost.Lighter(0.5f));
    }
}
