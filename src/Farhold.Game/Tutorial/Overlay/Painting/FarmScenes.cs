/*
 * Composes three farm pictures by painting from the sky down to the foreground, each layer over
 * the last, so moving a call changes what hides what. The two peaceful scenes share the backdrop
 * from Afternoon and go on with the landscape it returns; the raid builds its own in night
 * colours. Buildings and figures are drawn on the same canvas between the land's layers, with
 * coordinates chosen by hand to fit together.
 */
using Farhold.Game.Idle.Painting;

namespace Farhold.Game.Tutorial.Overlay.Painting;

/// <summary>The illustrations of the Farmstead: from afar, at its gate, and under attack.</summary>
internal static class FarmScenes
{
    private static readonly SKColor Haze = 0xffffe8b0;
    private static readonly SKColor Shade = 0xff2c2410;
    private static readonly SKColor Grain = 0xffe8b840;
    private static readonly SKColor Pasture = 0xff90ac40;

    public static void Farmstead(SKCanvas canvas)
    {
        var land = Afternoon(canvas, seed: 3);
        land.Smoke(new(540, 112), 120, Hues.Stone.Darker(0.3f));
        var farm = new Buildings(canvas, Haze.WithAlpha(20));
        farm.Windmill(new(716, 184), 0.95f);
        // Follows the windmill so that the slope covers its foot, which stands at the same height
        // of 184.
        land.Hill(184, 6, Pasture);
        farm.Barn(new(540, 194), 0.9f);
        farm.Cottage(new(408, 196), 0.66f);
        farm.Haystack(new(652, 200), 0.7f);
        land.Hill(214, 8, Grain);
        land.Meadow(220, Grain, 220);
        land.Road("M250 290Q300 246 440 226T490 196H510Q560 220 490 240T440 290Z", 0xffd0a068);
        farm.Fence(new(540, 222), new(808, 240), 22);
        new Figures(canvas, Haze).Wanderer(new(384, 272), 0.82f);
        // The tree and barley come last, as the foreground in front of the wanderer.
        land.Tree(Silhouettes.Oak, new(40, 280), 240, Pasture.Mix(Shade, 0.3f));
        land.Barley(44, Grain, 200);
    }

    public static void FarmerAtGate(SKCanvas canvas)
    {
        var land = Afternoon(canvas, seed: 9);
        var farm = new Buildings(canvas, Haze.WithAlpha(20));
        farm.Windmill(new(200, 184), 0.7f);
        land.Hill(188, 8, Pasture, Silhouettes.Oak, 40);
        land.Meadow(200, Pasture);
        // Sits at the top of the cottage's chimney: 690 + 33 * 1.55 is about 741, and 226 - 100 *
        // 1.55 is 71. Move the two together.
        land.Smoke(new(742, 70), 70, Palette.Cream);
        farm.Cottage(new(690, 226), 1.55f);
        farm.Haystack(new(300, 214), 1.1f);
        land.Road("M330 290Q480 250 664 226H700Q600 256 570 290Z", 0xffd0a068);
        farm.Fence(new(0, 250), new(420, 256), 46);
        farm.Fence(new(640, 274), new(820, 284), 52);
        // Shares the farmer's x of 490. The medallion ends at 64 + 30 * 1.25 = 101.5, just above
        // his hat, which begins at 274 - 104 * 1.5 = 118.
        canvas.QuestSign(Emblems.Checkmark, new(490, 64), 1.25f, Palette.Green);
        new Figures(canvas, Haze).Farmer(new(490, 274), 1.5f);
        land.Motes(new(340, 30, 640, 220), 18, Palette.GoalOpen);
    }

    public static void GoblinRaid(SKCanvas canvas)
    {
        SKColor blaze = 0xffff9c48,
            night = 0xff180a14,
            field = 0xff8c4828;
        var land = new Landscape(canvas, blaze, night, seed: 5);
        land.Sky(190, 0xff2c1434, 0xff8c2c34);
        land.Peaks(170, 56, 0xff782c3c);
        land.Hill(184, 10, field.Mix(night, 0.3f), Silhouettes.Oak, 40);
        canvas.Disc(new(690, 130), 210, Brush.Glow(Hues.Fire.WithAlpha(170)));
        land.Smoke(new(690, 100), 170, night);
        // Painted before the barn, whose ridge lies near y = 97, so the roof hides the feet of
        // these flames and only the tongues rise behind it.
        foreach (var (x, y, scale) in new[] { (668, 110, 0.8f), (742, 130, 0.75f), (706, 112, 1.05f) })
            canvas.Flame(new(x, y), scale);
        new Buildings(canvas, night.WithAlpha(150)).Barn(new(690, 198), 1.05f);
        canvas.Flame(new(752, 160), 0.5f);
        // Painted over the barn, in its doorway: the door's middle is at 690 - 26 * 1.05, about
        // 663.
        canvas.Flame(new(663, 199), 0.42f);
        land.Hill(206, 6, field);
        land.Meadow(212, field.Mix(Grain, 0.4f));
        var figures = new Figures(canvas, blaze.Lighter(0.3f));
        // The goblins go from the farthest to the nearest, by the y of their feet, with the scale
        // growing from 0.8 to 1.5. They face left, towards the wanderer at x = 316.
        figures.Goblin(new(590, 226), 0.8f, hasSpear: true);
        figures.Goblin(new(512, 268), 1.45f, hasSpear: false);
        figures.Goblin(new(690, 290), 1.5f, hasSpear: true);
        figures.Wanderer(new(316, 282), 1.7f);
        land.Barley(46, Grain.Mix(field, 0.5f), 190);
        land.Motes(new(380, 10, 800, 200), 50, blaze);
    }

    /// <summary>
    /// The seed is all that differs between the two callers' backdrops; a change to the sky, peaks
    /// or far hill here shows in both scenes.
    /// </summary>
    private static Landscape Afternoon(SKCanvas canvas, int seed)
    {
        var land = new Landscape(canvas, Haze, Shade, seed);
        land.Sky(170, 0xff4088c0, 0xffa0c8d8);
        land.Orb(new(250, 76), 24, Haze);
        land.Clouds(SKColors.White, Haze.WithAlpha(190), (110, 62, 130), (360, 84, 120), (680, 50, 150));
        land.Peaks(152, 52, 0xff90a8bc);
        land.Hill(164, 12, Pasture.Mix(Haze, 0.4f), Silhouettes.Oak, 26);
        return land;
    }
}
