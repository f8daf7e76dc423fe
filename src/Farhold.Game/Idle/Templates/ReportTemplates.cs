namespace Farhold.Game.Idle.Templates;

/// <summary>The report of the time away.</summary>
internal static class ReportTemplates
{
    private const float FindWidth = 156;
    private const float FindHeight = 96;

    private static readonly Sprite FindGround = Skins.Rounded(12, Brush.Down(0xffb0b0b0, 0xff383838));
    private static readonly Sprite FindFrame = Skins.Rounded(12, Palette.Pale.Stroke(3));

    [Template("IdleHistory")]
    private static SceneObject Report() =>
        Column(
            Gap.Medium,
            Row(Glyph("hourglass", 52), BodyLine().FontSize(28).BindText("AwayTime")),
            EvenRow(
                Tally(Glyph("crossed-swords", 72), "Victories"),
                Tally(Glyph("tombstone", 72, Palette.Steel), "Losses")
            ),
            EvenRow(Tally(Picture("Check").Size(72), "XP"), Tally(Picture(GoldIcon).Size(72), "Gold")),
            Divider("Gear Found"),
            Cells(FindWidth, FindHeight).Spaced(Gap.Medium).Align(Alignment.Top).BindList("HistoryItems"),
            Row(PrimaryButton("Continue").OnTap("Confirm"))
        );

    [Template("HistoryItem")]
    private static SceneObject Find() =>
        Stack(
            Skin(FindGround).BindTint("HistoryBackground"),
            Skin(FindFrame).BindTint("HistoryFrame"),
            Column(0, Counter().BindText("AmountText"), Caption().BindText("Text").BindInk("TextColor"))
                .Centred()
                .Fill(Gap.Tiny)
        );

    private static SceneObject Tally(SceneObject icon, string key) =>
        Card(icon, Column(0, Detail(key).Left(), Counter().Left().BindText(key)).Grow());
}
