/*
 * Lays out the popup of an objective and the rows its options are shown in. Item level, items,
 * currency and quests share the frame that Option builds: a heading, the goals and one button.
 * Boss has a layout of its own, since it offers up to three different buttons in one place. AsNode
 * gives each row a node name that prefixes its keys, so OptionGoals reaches the text bound as
 * ItemLevelText by "ItemLevelLayout/ItemLevelText". A node or key renamed here must be renamed
 * there as well.
 */
using static Farhold.Game.Screens.Quests.Templates.Pieces;

namespace Farhold.Game.Screens.Quests.Templates;

/// <summary>The popup of an objective, and a row for each kind of option.</summary>
internal static class ObjectiveTemplates
{
    private const float ArtHeight = 280;
    private const float ButtonWidth = 236;
    private const float ItemSize = 92;

    /// <summary>
    /// The radius of 12 matches the clip around the header art in Popup; if only one changes, the
    /// corners of the art and its rim no longer meet.
    /// </summary>
    private static readonly Sprite ArtRim = Skins.Rounded(12, Palette.Gold.Stroke(3));

    // Light enough for the dark grey of a finished quest, and dark enough for the white of an open one.
    private static readonly Sprite TitleSlip = Skins.Rounded(
        8,
        Hues.Leather.Darker(0.05f),
        Brush.Line(Palette.Sepia, 2)
    );

    /// <summary>
    /// Only the art lies inside the clipped stack. The rim is a later child of the outer stack, so
    /// it is drawn over the art and is not cut.
    /// </summary>
    [Template("ObjectivePopup")]
    private static SceneObject Popup() =>
        Window(
            "Name",
            Stack(Stack(Skin(null).BindImage("HeaderArt")).With(new Clip { CornerRadius = 12 }), Skin(ArtRim))
                .Height(ArtHeight),
            Paragraph().BindText("Description"),
            Divider("Choose your way"),
            ScrollList().AsTallAsItsRows(least: 140, most: 540).BindList("OptionCollection")
        );

    [Template("ObjectiveOptionItemLevel")]
    private static SceneObject ItemLevel() =>
        Option(
            "ItemLevelLayout",
            "Total item level",
            PriceTag("UI/UiFrameWork/GuildilvlIcon00").Left().BindText("ItemLevelText")
        );

    [Template("ObjectiveOptionItem")]
    private static SceneObject Items() =>
        Option("ItemLayout", "Hand over", Cells(ItemSize, ItemSize).Left().BindList("Items"));

    /// <summary>
    /// OptionGoals fills one of these for each item: Amount gets a text such as "3/5", and holding
    /// the cell opens the item's inspection.
    /// </summary>
    [Template("ObjectiveOptionRequiredItemElement")]
    private static SceneObject RequiredItem() =>
        ItemFrame(ItemSize)
            .Its(Inner.Frame, frame => frame.BindTint("FrameColor"))
            .Its(Inner.Icon, icon => icon.BindImage("Icon"))
            .Its(Inner.Count, count => count.BindText("Amount"))
            .OnHold("Hold");

    /// <summary>
    /// Each price has its own Enable key, because an option may ask for gold, gems or both;
    /// OptionGoals writes "0/0" into the one that is hidden.
    /// </summary>
    [Template("ObjectiveOptionCurrency")]
    private static SceneObject Currency() =>
        Option(
            "CurrencyLayout",
            "Pay the price",
            Row(
                    Gap.Medium,
                    PriceTag(GoldIcon).BindText("GoldText").BindActive("GoldEnable"),
                    PriceTag(GemIcon).BindText("GemText").BindActive("GemEnable")
                )
                .Left()
        );

    /// <summary>
    /// The count, such as "2/3", is passed as the tally and so stands beside the heading, above the
    /// titles.
    /// </summary>
    [Template("ObjectiveOptionQuest")]
    private static SceneObject Quests() =>
        Option(
            "QuestLayout",
            "Finish quests",
            Column(Gap.Tiny).BindList("QuestTitles"),
            Figure().Ink(Palette.GoalOpen).BindText("QuestNumber")
        );

    /// <summary>
    /// The strike is a bar 2 high, placed 13 below the top to cross text of size 21; a change of
    /// font size needs a new distance.
    /// </summary>
    [Template("ObjectiveQuestTitle")]
    private static SceneObject QuestTitle() =>
        Skin(
                TitleSlip,
                Stack(
                        Figure().FontSize(21).OnPaper(SKColors.White).BindText("Title").BindInk("Color"),
                        Wash(Palette.Night).Dock(Edge.Top, 2, distance: 13).BindActive("StrikethroughEnabled")
                    )
                    .InRow()
            )
            .InRow()
            .Left()
            .Pad(Gap.Small, 4);

    /// <summary>
    /// The three buttons fill the same space and each has its own Enable key, so the data should
    /// turn on one at a time. They are not built with FightButtons because that derives the Enable
    /// key from the tap key, and here the free fight is shown by FightButtonEnable but tapped as
    /// Button. The last Height replaces the ChoiceHeight given by Size.
    /// </summary>
    [Template("ObjectiveOptionBoss")]
    private static SceneObject Boss() =>
        Card(
                Row(
                        Gap.Medium,
                        Portrait(112, rim: Palette.Pale)
                            .Its(Inner.Icon, icon => icon.BindImage("Icon"))
                            .Its(Inner.Frame, frame => frame.BindTint("FrameColor"))
                            .WithChildren(LevelBadge().BindText("Level").Over(Alignment.Bottom, 0, 4)),
                        Column(
                                Gap.Tiny,
                                Heading().Ink(Palette.Gold).Left().BindText("Name"),
                                // A free fight starts by the option's own button, which also reports the choice; its
                                // key is the row's, so it needs no node of its own. Paying for one goes by the others.
                                Stack(
                                        FightButton(Heading().BindText("ButtonText"))
                                            .Fill()
                                            .BindActive("FightButtonEnable")
                                            .OnTap("Button"),
                                        CooldownButton("Cooldown", GemPrice("Price"))
                                            .Fill()
                                            .BindActive("CooldownButtonEnable")
                                            .OnTap("CooldownButton"),
                                        ConfirmButton("Price")
                                            .Fill()
                                            .BindActive("ConfirmButtonEnable")
                                            .OnTap("ConfirmButton")
                                    )
                                    .Size(FightButtonWidth, ChoiceHeight)
                                    .Height(Metrics.SmallButtonHeight + Gap.Tiny)
                            )
                            .Align(Alignment.TopLeft)
                            .Grow()
                    )
                    .Grow()
                    .AsNode("BossLayout")
            )
            .Pad(Gap.Medium);

    /// <summary>
    /// The button lies inside the node, so its keys carry the row's prefix too, as in
    /// "ItemLayout/ButtonColor". That colour is not painted as it comes: Ready turns it into a
    /// face, so "#fff" gives green and "#A4A4A4" gives slate. The tally is optional and shares the
    /// heading's line.
    /// </summary>
    private static SceneObject Option(string node, string heading, SceneObject goals, SceneObject? tally = null) =>
        Card(
                Row(
                        Gap.Medium,
                        Column(Gap.Tiny, Row(Heading(heading).Ink(Palette.Gold), tally).Left(), goals).Grow(),
                        DyedButton()
                            .Compact()
                            .Size(ButtonWidth, Metrics.SmallButtonHeight + Gap.Tiny)
                            .Its(
                                Inner.Face,
                                face => face.Set<Image>(image => image.Dye = Ready).BindTint("ButtonColor")
                            )
                            .Its(Inner.Label, label => label.BindText("ButtonText").BindInk("ButtonTextColor"))
                            .OnTap("Button")
                    )
                    .Grow()
                    .AsNode(node)
            )
            .Pad(Gap.Medium);

    /// <summary>A button is green unless it is told to be grey; merely darkened, it would still look willing.</summary>
    private static Sprite Ready(SKColor colour) =>
        Skins.ButtonFace(colour == SKColors.White || colour == Palette.Good ? Palette.Green : Palette.Slate);
}
