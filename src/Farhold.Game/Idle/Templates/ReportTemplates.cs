/*
 * Builds the report of what happened while the player was away: the time, four tallies and a grid
 * of found gear. The values arrive through binding keys, and a found item has a template of its
 * own, whose colours are bound too. The button sends Confirm.
 */
using Farhold.Game.Idle.Report;

namespace Farhold.Game.Idle.Templates;

/// <summary>The report of the time away.</summary>
internal static class ReportTemplates
{
    private const float FindWidth = 156;
    private const float FindHeight = 96;

    /// <summary>
    /// Drawn in greys so that the bound tint supplies the colour. The last two stops are equal,
    /// which keeps the lower part evenly dark under the text.
    /// </summary>
    private static readonly Sprite FindGround = Skins.Rounded(12, Brush.Down(0xffa0a0a0, 0xff101010, 0xff101010));
    private static readonly Sprite FindFrame = Skins.Rounded(12, Palette.Pale.Stroke(3));

    /// <summary>
    /// The note for an empty list is made before the cells, because EmptyListNote needs it as an
    /// object that already exists.
    /// </summary>
    [Template("IdleHistory")]
    private static SceneObject History() =>
        Column(
            Gap.Medium,
            Row(Glyph("hourglass", 52), BodyLine().FontSize(28).BindText("AwayTime")),
            EvenRow(
                Tally(Glyph("crossed-swords", 72), "Victories"),
                Tally(Glyph("tombstone", 72, Palette.Steel), "Losses")
            ),
            EvenRow(Tally(Picture("Check").Size(72), "XP"), Tally(Picture(GoldIcon).Size(72), "Gold")),
            Divider("Gear Found"),
            Detail("No gear this time").As(out var nothing),
            Cells(FindWidth, FindHeight)
                .Spaced(Gap.Medium)
                .Align(Alignment.Top)
                .With(new EmptyListNote { Note = nothing })
                .BindList("HistoryItems"),
            Row(PrimaryButton("Continue").OnTap("Confirm"))
        );

    /// <summary>
    /// Layers are listed from back to front: ground, frame, then the texts.
    /// </summary>
    [Template("HistoryItem")]
    private static SceneObject Find() =>
        Stack(
            Skin(FindGround).BindTint("HistoryBackground"),
            Skin(FindFrame).BindTint("HistoryFrame"),
            Column(0, Counter().BindText("AmountText"), Caption().BindText("Text").BindInk("TextColor"))
                .Centred()
                .Fill(Gap.Tiny)
        );

    /// <summary>
    /// The key is both the caption on screen and the name of the bound value, so a reworded caption
    /// also changes the binding.
    /// </summary>
    private static SceneObject Tally(SceneObject icon, string key) =>
        Card(icon, Column(0, Detail(key).Left(), Counter().Left().BindText(key)).Grow());
}
