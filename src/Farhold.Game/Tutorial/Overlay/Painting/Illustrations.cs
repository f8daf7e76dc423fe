/*
 * Turns a list of scene painters into named sprites that share one size and one border. All pairs
 * each scene with a name, and Frame runs the scene inside a rounded clip before it adds vignette
 * and border on top.
 */
namespace Farhold.Game.Tutorial.Overlay.Painting;

/// <summary>The eight pictures that head the tutorial's texts, in the order in which they are shown.</summary>
internal static class Illustrations
{
    public const float Width = 808;
    public const float Height = 290;

    private const float Corner = 10;

    /// <summary>
    /// Position sets the name: index 5 becomes ftue_6, which FirstSequence requests as picture 6.
    /// </summary>
    private static readonly Action<SKCanvas>[] Scenes =
    [
        RoadScenes.LivingWorld,
        RoadScenes.ScoutAtMilestone,
        FarmScenes.Farmstead,
        FarmScenes.FarmerAtGate,
        FarmScenes.GoblinRaid,
        SwordScenes.OverTheHearth,
        SwordScenes.BesideTheBag,
        RoadScenes.WolfTracks,
    ];

    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        Scenes.Select(
            (scene, index) =>
                (
                    $"UI/Tutorial/ftue_{index + 1}",
                    Painted.Picture(Width, Height, (canvas, box) => Frame(canvas, box, scene))
                )
        );

    private static void Frame(SKCanvas canvas, SKRect box, Action<SKCanvas> scene)
    {
        // Scenes paint past the edges and rely on this clip.
        using var clip = canvas.Within(box, Corner);
        scene(canvas);
        canvas.Vignette(box, Palette.Ink.WithAlpha(170));
        canvas.Box(box, Corner, Brush.Line(Palette.Ink, 7), Palette.Gold.Stroke(3));
    }
}
