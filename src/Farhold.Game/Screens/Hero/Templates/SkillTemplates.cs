/*
 * Builds the scene trees of the skill list page, its rows, the upgrade popup and the talents page.
 * Values arrive through text keys: a node names the key it shows, and taps and holds name the key
 * they raise, so a renamed key must also change wherever its data is supplied. The list page and
 * the upgrade popup share Tile for the icon and SkillCard for the text, while a row lays out its
 * own shorter text. The popup hides its ribbon and sets rays and the icon at its top, with the
 * rays listed before the icon.
 */
namespace Farhold.Game.Screens.Hero.Templates;

/// <summary>The list of skills, its rows and the upgrade popup.</summary>
internal static class SkillTemplates
{
    public const string PointsIcon = "UI/Icons/CharacterScreen/Skill Points";

    /// <summary>A skill in its rim, whose picture answers to a key.</summary>
    public static SceneObject Tile(float size, string key, Brush? rim = null) =>
        SkillFrame(size, rim: rim).Its(Inner.Icon, icon => icon.BindImage(key));

    /// <summary>
    /// The card at the top grows to fill what the icon leaves of the panel. The list beneath takes
    /// its rows from SkillItems, so this template fixes neither their number nor their order.
    /// </summary>
    [Template("SkillInventory")]
    private static SceneObject SkillsPage() =>
        Page(
            Row(
                Title().FontSize(46).Left().Grow().BindText("Title").AsNode("Popup"),
                FaceButton(Palette.Amber, Glyph("cycle", 40, Palette.Pale), Heading("Rotation"))
                    .Size(260, 68)
                    .OnTap("SkillRotation")
            ),
            Panel(Row(Gap.Large, Tile(160, "Icon").AsNode("SkillIcon"), SkillCard().Grow()).Height(186)),
            ScrollList().BindRefreshingList("SkillItems").AsNode("SkillList")
        );

    /// <summary>
    /// Three gestures have keys of their own here: a hold on the icon, a tap on the button and a
    /// tap on the row as a whole. UpgradeButtonColor feeds both the tint of the button's face and
    /// the ink of its label, so the two can't be coloured apart without a second key.
    /// </summary>
    [Template("SkillItem")]
    private static SceneObject SkillRow() =>
        Card(
                Selection().BindActive("Selected"),
                Tile(86, "Icon").OnHold("SkillHold").AsNode("SkillIcon"),
                Column(
                        Gap.None,
                        Heading().Left().BindText("SkillName"),
                        Figure().FontSize(22).Left().BindText("SkillLevel").BindInk("SkillLevelColor")
                    )
                    .Grow(),
                SecondaryButton()
                    .Compact()
                    .Its(Inner.Face, face => face.BindImage("UpgradeButtonImage").BindTint("UpgradeButtonColor"))
                    .Its(Inner.Label, label => label.BindText("UpgradeUnlock").BindInk("UpgradeButtonColor"))
                    .OnTap("UpgradeButton")
            )
            .Tappable()
            .OnTap("SkillButton");

    // The skill's icon crowns this window in place of a ribbon.
    [Template("SkillUpgrade")]
    private static SceneObject Upgrade() =>
        Node(
            "SkillUpgrade",
            CommonTemplates.DialogScrim(),
            PopupFrame(
                    "",
                    Spacer(Gap.Large),
                    Inset(SkillCard()).AsNode("CurrentSlot"),
                    Picture(Signs.Down).Size(48),
                    Inset(Selection(), SkillCard()).AsNode("NewSlot"),
                    Row(
                            Gap.Huge,
                            CurrencyPill(GoldIcon)
                                .Size(200, 56)
                                .Its(Inner.Label, price => price.FontSize(30).BindText("Cost").BindInk("CostColor")),
                            PrimaryButton("Upgrade").OnTap("ConfirmUpgrade")
                        )
                        .AsNode("SkillContent")
                )
                .Its(Inner.Title, title => title.BindText("Title"))
                .Its(Inner.Ribbon, ribbon => ribbon.Hidden())
                .WithChildren(
                    Rays(Palette.GoalOpen.WithAlpha(140)).Size(340).Over(Alignment.Top),
                    Tile(148, "Icon").AsNode("SkillIcon").Over(Alignment.Top)
                )
                .WithCorner(CommonTemplates.CloseButton())
        );

    /// <summary>
    /// Fixed content that binds no key, so it needs no data to be shown.
    /// </summary>
    [Template("Talents")]
    private static SceneObject Talents() => Column(Gap.Medium, Glyph("star-swirl", 140), Paragraph("Coming soon..."));

    /// <summary>
    /// The page holds one copy of this card and the popup two. The popup's copies bind the same
    /// keys, such as SkillName and SkillCost, and differ by the node around them, CurrentSlot or
    /// NewSlot. The words "skill points" are fixed, so SkillCost need carry just the amount. The
    /// description has a set height, which keeps the card's size from depending on the length of
    /// the text.
    /// </summary>
    private static SceneObject SkillCard() =>
        Column(
                Gap.Tiny,
                Row(Title().FontSize(34).Left().Grow().BindText("SkillName"), Figure().BindText("SkillLevel")),
                Row(
                    Gap.Tiny,
                    Glyph("sands-of-time", 26, Palette.Steel),
                    Detail().Left().Grow().BindText("SkillCooldown"),
                    Picture(PointsIcon).Size(28),
                    Figure().BindText("SkillCost"),
                    Detail("skill points")
                ),
                Divider(),
                Paragraph().Align(Alignment.TopLeft).Height(72).BindText("SkillDesc")
            )
            .AsNode("Skill");
}
