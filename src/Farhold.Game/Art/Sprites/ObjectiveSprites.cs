/*
 * Paints one wide scene for each landmark in a table, from an icon and a colour. All maps each row
 * to a path under UI/ObjectiveImages and has the canvas draw a vista over the whole picture.
 */
namespace Farhold.Game.Art;

/// <summary>The illustrations at the head of objective popups.</summary>
internal static class ObjectiveSprites
{
    /// <summary>
    /// Width and height, 700 by 280, make a 5 to 2 banner that every landmark shares.
    /// </summary>
    private const float Width = 700;
    private const float Height = 280;

    private static readonly (string Name, string Icon, SKColor Color)[] Landmarks =
    [
        ("ruins", "ancient-ruins", Hues.Moss),
        ("shrine", "fire-shrine", Hues.Fire),
        ("cave", "cave-entrance", Hues.Slate),
        ("camp", "camping-tent", Hues.Bronze),
        ("treasure", "open-treasure-chest", Hues.Gilt),
        ("shipwreck", "ship-wreck", Hues.Water),
        ("graveyard", "graveyard", Hues.Shadow),
        ("mine", "gold-mine", Hues.Leather),
        ("gate", "medieval-gate", Hues.Stone),
        ("well", "well", Hues.Nature),
        ("obelisk", "obelisk", Hues.Arcane),
        ("dragon", "dragon-head", Hues.Blood),
    ];

    /// <summary>
    /// The row cave becomes UI/ObjectiveImages/cave.
    /// </summary>
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        Landmarks.Select(landmark =>
            (
                $"UI/ObjectiveImages/{landmark.Name}",
                Painted.Picture(Width, Height, (canvas, box) => canvas.Vista(new(landmark.Icon, landmark.Color), box))
            )
        );
}
