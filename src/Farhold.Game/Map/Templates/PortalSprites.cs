/*
 * Paints the full-screen passage between worlds and lists the two landscapes seen through portals,
 * each a vista around one landmark, under the resource names they are found by.
 */
namespace Farhold.Game.Map.Templates;

/// <summary>What the player glimpses through a portal.</summary>
internal static class PortalSprites
{
    /// <summary>Fills the screen while the hero is between two worlds.</summary>
    public static readonly Sprite Passage = Painted.Picture(Metrics.ScreenWidth, Metrics.ScreenHeight, PaintPassage);

    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        [
            ("Timeless/Textures/Rift", Glimpse(new("magic-portal", Hues.Arcane))),
            ("Timeless/Textures/Greenvale", Glimpse(new("windmill", Hues.Nature))),
        ];

    private static void PaintPassage(SKCanvas canvas, SKRect box)
    {
        canvas.Box(box, 0, Brush.Radial(0xffe8d8ff, Hues.Arcane, Hues.Shadow.Darker(0.4f), Hues.Shadow.Darker(0.8f)));
        // The fixed seed makes the streaks fall the same way at each painting.
        var random = new Random(5);
        for (var streak = 0; streak < 70; streak++)
        {
            // Disposed at the end of each pass, which takes back scale and rotation before they
            // pile up. The shape begins 40 units out, so scales of 0.4 to 8 start it 16 to 320
            // units from the middle.
            using var placement = canvas.At(box.Middle(), random.Between(0.4f, 8));
            canvas.RotateDegrees(random.Between(0, 360));
            canvas.Shape("M40 0Q60 60-30 100Q52 56 40 0Z", SKColors.White.WithAlpha((byte)random.Next(20, 110)));
        }
    }

    private static Sprite Glimpse(Face landmark) =>
        Painted.Picture(700, 400, (canvas, box) => canvas.Vista(landmark, box));
}
