namespace Farhold.Game.Map.Templates;

/// <summary>What the player glimpses through a portal.</summary>
internal static class PortalSprites
{
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        [
            ("Timeless/Textures/Rift", Glimpse(new("magic-portal", Hues.Arcane))),
            ("Timeless/Textures/Greenvale", Glimpse(new("windmill", Hues.Nature))),
        ];

    private static Sprite Glimpse(Face landmark) =>
        Painted.Picture(700, 400, (canvas, box) => canvas.Vista(landmark, box));
}
