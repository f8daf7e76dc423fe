/*
 * Lays out the popup of one quest, the quest book and the rows in it. QuestInfo shows the quest's
 * text, goals and rewards above a pair of buttons made by Choice, and Goals hands its lines to
 * GoalLinesBind, which rebuilds them whenever the text changes. The keys differ in case and
 * pattern, such as "questname" and "QuestArea", and must be kept letter for letter.
 */
using static Farhold.Game.Screens.Quests.Templates.Pieces;

namespace Farhold.Game.Screens.Quests.Templates;

/// <summary>The quest popup, the quest book and its rows.</summary>
internal static class QuestTemplates
{
    private const float ButtonWidth = 340;
    private const float SealSize = 88;

    /// <summary>
    /// Both goal columns receive the same text; GoalsOpen shows the rust one and GoalsMet the moss
    /// one, so only one of the two should be on.
    /// </summary>
    [Template("QuestInfoPopup")]
    private static SceneObject QuestInfo() =>
        Window(
            "questname",
            Row(
                Gap.Medium,
                Keeper("poi"),
                Column(
                        Gap.Tiny,
                        Title().Left().BindText("poiname"),
                        Row(
                            Gap.Tiny,
                            Glyph("position-marker", 30, Palette.Steel),
                            BodyLine().Ink(Palette.Muted).Left().Grow().BindText("QuestArea")
                        )
                    )
                    .Grow()
            ),
            Parchment(
                    Script().BindText("QuestDesc"),
                    Divider(),
                    Goals(Palette.Rust).BindActive("GoalsOpen"),
                    Goals(Palette.Moss).BindActive("GoalsMet")
                )
                .Spaced(Gap.Medium),
            Divider("Rewards"),
            LootCells("QuestRewards"),
            Row(
                    Choice(PrimaryButton("Accept"), "GreenButton", "GreenText"),
                    Choice(DangerButton("Abandon"), "RedButton", "RedButtonText")
                )
                .Pad(0, Gap.Medium, 0, 0)
        );

    /// <summary>
    /// The text is split at line breaks and blank lines are dropped, so "a\n\nb" gives two studded
    /// lines and null gives none.
    /// </summary>
    private static SceneObject Goals(SKColor ink) => Column().With(new GoalLinesBind(ink) { Key = "QuestProgress" });

    [Template("QuestBookPopup")]
    private static SceneObject QuestBook() =>
        Column(
            Heading().Ink(Palette.Gold).BindText("QuestHeader"),
            Divider(),
            ScrollList()
                .AsTallAsItsRows(least: 300, most: 820)
                .BindList("QuestItems")
                .WithChildren(
                    EmptyNote("scroll-unfurled", "No quests yet", "Look for an exclamation mark on the map.")
                        .At(Alignment.Centre)
                        .BindEmpty("QuestItems")
                )
        );

    /// <summary>
    /// The glow's inset of -22 makes it larger than the seal: 88 + 2 * 22 = 132 across.
    /// </summary>
    [Template("QuestListItem")]
    private static SceneObject QuestListItem() =>
        Card(
                Stack(
                        Glow(Palette.Cream).Fill(-22).BindMaterial("QuestMaterial"),
                        Picture().Fill().BindImage("QuestStatusIcon")
                    )
                    .Size(SealSize),
                Column(
                        2,
                        Heading().Left().Truncated().BindText("QuestName"),
                        Detail().Left().Truncated().BindText("QuestZone")
                    )
                    .Grow(),
                Skin(
                        Skins.Plaque(Palette.Gold),
                        Figure().Ink(Palette.GoalOpen).Fill(Gap.Tiny).BindText("QuestProgress")
                    )
                    .Size(104, 48)
                    .BindActive("BannerEnable"),
                SmallFigure()
                    .Ink(Palette.Bad)
                    .Right()
                    .Size(320, 24)
                    .At(Alignment.BottomRight, -20, 6)
                    .BindText("QuestTime")
            )
            .Height(124)
            .BindTint("BoardTint")
            .OnTap("Button");

    /// <summary>
    /// The visibility key ends in "Enabled", as in "GreenButtonEnabled", whereas FightButtons
    /// appends "Enable". The text key is passed separately because GreenText and RedButtonText
    /// follow no common pattern.
    /// </summary>
    private static SceneObject Choice(SceneObject button, string key, string textKey) =>
        button.Size(ButtonWidth, ChoiceHeight).BindText(textKey).BindActive(key + "Enabled").OnTap(key);
}
