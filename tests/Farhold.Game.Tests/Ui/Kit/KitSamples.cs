/*
 * Builds sample screens from the widget kit as plain object trees, without a host or game state.
 * Bag, Quest and Controls return a fresh tree on each call, and KitSamplerTests lays them out at
 * two widths, saves pictures and fails on overflowing labels or empty images. The private helpers
 * wrap recurring combinations such as an item frame with a rarity colour and a count. Variations
 * are mostly made by calling Its on a finished widget, which hands one of its inner parts to a
 * callback.
 */
using Farhold.Engine.Scenes;
using Farhold.Engine.Text;
using Farhold.Engine.Ui;
using Farhold.Game.Art;
using Farhold.Game.Ui.Kit;
using static Farhold.Game.Ui.Kit.Boxes;
using static Farhold.Game.Ui.Kit.Buttons;
using static Farhold.Game.Ui.Kit.Gauges;
using static Farhold.Game.Ui.Kit.Inputs;
using static Farhold.Game.Ui.Kit.Lettering;
using static Farhold.Game.Ui.Kit.Pictures;
using static Farhold.Game.Ui.Kit.Slots;
using static Farhold.Game.Ui.Kit.Surfaces;

namespace Farhold.Game.Tests.Ui.Kit;

/// <summary>Three screens that between them show every widget of the kit.</summary>
internal static class KitSamples
{
    /// <summary>
    /// Long enough to run over several lines, so the parchment in Quest has to grow with wrapped
    /// text and not just a single line.
    /// </summary>
    private const string Story =
        "The wolves came down from Greyhorn with the first frost, Aldren, and something drives them. "
        + "Three carts are lost on the forest road already. Cut down the scouts, find whoever holds the leash, "
        + "and the wardens will not forget it.";

    /// <summary>
    /// An inventory page with its details panel, a menu button in the corner and strips docked at
    /// the top and bottom. The cells agree with the tab's "20/23": the Gear calls give 2 + 2 + 3 +
    /// 4 + 4 + 3 + 2 = 20 items, and one tinted empty frame and two empty slots make 23. The slot
    /// with the plus button follows as a cell of its own. Adding or removing an icon means changing
    /// the caption too, because nothing computes it.
    /// </summary>
    public static SceneObject Bag() =>
        Stack(
            Page(
                Row(
                    Tab("Equipment", isOpen: true, "20/23"),
                    Tab("Resources", note: "14/30").WithChildren(PipDot()),
                    SecondaryButton("Sell…").Compact()
                ),
                ScrollCells(
                    Metrics.ItemSize,
                    Metrics.ItemSize,
                    [
                        .. Gear(RarityLook.Legendary, "WeaponStaff/crystal-wand", "Head/warlord-helmet"),
                        .. Gear(RarityLook.Magic, "Amulet/gem-pendant", "WeaponSword/relic-blade"),
                        .. Gear(RarityLook.Epic, "Chest/breastplate", "Finger/diamond-ring", "WeaponAxe/battle-axe"),
                        .. Gear(RarityLook.Rare, "Hands/gauntlet", "Feet/boots", "Cloak/cape", "WeaponBow/pocket-bow"),
                        .. Gear(
                            RarityLook.Common,
                            "Head/pointy-hat",
                            "WeaponMace/flanged-mace",
                            "Belt/belt-armor",
                            "Chest/robe"
                        ),
                        .. Gear(
                            RarityLook.Ordinary,
                            "Chest/leather-armor",
                            "WeaponDagger/plain-dagger",
                            "Legs/trousers"
                        ),
                        .. Gear(RarityLook.Trash, "WeaponMace/wood-club", "WeaponDagger/bone-knife"),
                        ItemFrame(icon: "Items/Empty").Its(Inner.Frame, frame => frame.Tint(Palette.Vacant)),
                        EmptySlot(),
                        EmptySlot(),
                        EmptySlot().WithChildren(PlusButton().At(Alignment.Centre)),
                    ]
                ),
                Spacer(Gap.Tiny),
                ItemDetails()
            ),
            MenuButton(Picture("UI/Icons/Botbar_Chest"), "Chests").At(Alignment.BottomRight, -28, 168),
            TopBar(),
            Skin(Skins.BottomStrip).Dock(Edge.Bottom, Metrics.BottomBarHeight)
        );

    /// <summary>
    /// A quest popup over a complete bag screen, with the scrim between them, so the order of the
    /// three layers matters. Calling Bag again builds new objects, and a check that walks this tree
    /// covers the bag's labels and images as well as the popup's. The portrait of 144 sits centred
    /// in a square of 176, which leaves 16 on each side for the rays behind it. The last reward
    /// passes no count, so it shows the frame with an empty label.
    /// </summary>
    public static SceneObject Quest() =>
        Stack(
            Bag(),
            Scrim(),
            PopupFrame(
                    "Leader of the Pack",
                    Row(
                        Gap.Large,
                        Stack(Rays(Palette.Brass).Fill(-28), Portrait(144, "PoiIcons/warden").At(Alignment.Centre))
                            .Size(176),
                        Column(
                                Gap.Tiny,
                                Title("Warden Borin").Left(),
                                Row(
                                        Glyph("position-marker", 30, Palette.Steel),
                                        BodyLine("Whisperwood").Ink(Palette.Muted)
                                    )
                                    .Left()
                            )
                            .Grow()
                    ),
                    Parchment(
                        Script(Story),
                        Divider(),
                        Goal("0/6 Goblin Scout slain"),
                        Goal("0/1 Orc Chieftain slain")
                    ),
                    Divider("Rewards"),
                    Row(
                        Loot(GoldIcon, RarityLook.Plain, "850"),
                        Loot("Check", RarityLook.Plain, "1400"),
                        Loot(GemIcon, RarityLook.Ordinary, "15"),
                        Loot("Items/ConsumableItems/potion_health", RarityLook.Common, "3"),
                        Loot("Items/EquipmentItems/Cloak/cape", RarityLook.Epic)
                    ),
                    Spacer(Gap.Tiny),
                    PrimaryButton("Accept")
                )
                .WithCorner(CrossButton())
        );

    /// <summary>
    /// Collects the buttons, cards, inputs, tooltips and badges that the other two screens mostly
    /// leave out, some of them in a second state such as disabled, compact or checked. Widgets that
    /// take no value for a part get it afterwards: the price button's count through Says, the dyed
    /// buttons' faces through Tint and the skill's shade through FillAmount, here 0.4. The captions
    /// must fit at each width the sampler test uses, since one overflowing label fails the whole
    /// screen.
    /// </summary>
    public static SceneObject Controls() =>
        Stack(
            Page(
                Banner("Farhold"),
                EvenRow(
                    PrimaryButton("Confirm"),
                    DangerButton("Disabled").Disabled(),
                    PriceButton("Buy", GemIcon).Its(Inner.Count, Says("250"))
                ),
                EvenRow(
                    DyedButton("Green").Its(Inner.Face, face => face.Tint(SKColors.Lime)),
                    DyedButton("Red").Its(Inner.Face, face => face.Tint(SKColors.Red)),
                    DyedButton("Grey").Its(Inner.Face, face => face.Tint(0xffa6a6a6)),
                    TextButton(Palette.Amber, "Shrinks to fit")
                ),
                Card(
                    SkillFrame(96, "Skills/red_16").Its(Inner.Fill, shade => shade.Require<Image>().FillAmount = 0.4f),
                    Column(Gap.None, Heading("Fireball").Left(), Detail("Hurls fire at one enemy.").Left()).Grow(),
                    PriceTag(GoldIcon, "1,200"),
                    PrimaryButton("Learn").Compact()
                ),
                DyedCard(
                        Portrait(88, "ClassIcons/Class_Rounded_Banshee")
                            .WithChildren(LevelBadge("23").Over(Alignment.Bottom)),
                        Column(Gap.Tiny, Heading("Seryn").Left(), Bar(Palette.Green, 0.8f, "1720/1900")).Grow(),
                        RoundButton(Picture(Signs.Right)).WithChildren(CountBadge("3"))
                    )
                    .Tint(RarityLook.Epic.Color),
                Inset(
                    TextField("Name your hero", 16),
                    TextArea("Describe your guild", height: 100),
                    EvenRow(CheckBox("Music", isOn: true), CheckBox("Sound")),
                    StatRow("Attack", "1,286")
                ),
                EvenRow(
                    Tooltip(Heading("Fire Shield").Ink(Palette.Gold), Paragraph("Absorbs the next three blows.")),
                    Plate(Caption("Teeth in the Dark"), Divider(), Detail("Dire Wolf 3/8").Ink(Palette.GoalOpen))
                ),
                Row(
                    Gap.Large,
                    Bubble("Anyone for the tower?"),
                    NameTag("Old Watchtower"),
                    Loot("Items/JewelItems/Red_Rare", RarityLook.Rare, "12").WithChildren(Selection())
                )
            ),
            TopBar()
        );

    /// <summary>
    /// Shared by Bag and Controls, and by Quest through Bag. The middle column grows, so it takes
    /// the width that the medallion and the pills leave over and pushes the pills to the far end.
    /// The bar's fraction and caption are separate arguments: 8640 / 12500 is about 0.69, and a
    /// change to one needs the same change to the other.
    /// </summary>
    private static SceneObject TopBar() =>
        Skin(
                Skins.TopStrip,
                Medallion("24"),
                Column(Gap.None, Heading("Aldren").Ink(Palette.Gold).Left(), Bar(Palette.Blue, 0.69f, "8640/12500"))
                    .Grow(),
                Spacer(Gap.Medium),
                CurrencyPill(GoldIcon, "48,215"),
                Spacer(Gap.Tiny),
                CurrencyPill(GemIcon, "1,280")
            )
            .InRow(Gap.Medium)
            .Pad(Gap.Medium, 0)
            .Dock(Edge.Top, Metrics.TopBarHeight);

    /// <summary>
    /// Describes the staff that is also the first item in the bag. The ribbon is dyed with the
    /// darkened rarity colour and its title with the full one, which keeps the text apart from its
    /// background. The icon's size is passed by name in order to skip the count, so that label
    /// stays empty. In the right-hand column the damage heading grows and thereby moves the DPS
    /// figure to the end of its row.
    /// </summary>
    private static SceneObject ItemDetails() =>
        TitledPanel(
            DyedRibbon("Emberfall Staff")
                .Tint(RarityLook.Legendary.Darkened)
                .Its(Inner.Title, title => title.Tint(RarityLook.Legendary.Color)),
            Row(
                Gap.Large,
                Column(
                    Gap.None,
                    Loot("Items/EquipmentItems/WeaponStaff/crystal-wand", RarityLook.Legendary, size: 180),
                    Spacer(Gap.Small),
                    Figure("Item Level 42").Ink(Palette.Gold),
                    Detail("Tradeable")
                ),
                Column(
                        Gap.Tiny,
                        Row(Heading("118 - 164 Damage").Left().Grow(), Figure("58.8 DPS")),
                        Detail("Staff (2.4 Speed)").Left(),
                        Stripe(Stud(), BodyLine("+320 Health")),
                        Stripe(Stud(), BodyLine("+86 Attack")),
                        Stripe(Picture(Signs.Socket).Size(28), BodyLine("Socket Slot").Ink(Palette.Muted))
                    )
                    .Grow()
            ),
            Divider(),
            EvenRow(PrimaryButton("Equip"), SecondaryButton("Lock"), DangerButton("Sell"))
        );

    /// <summary>
    /// One line of a quest's goals. The text takes its ink through OnPaper because Quest places
    /// these lines on the parchment.
    /// </summary>
    private static SceneObject Goal(string text) => Row(Stud(), Figure(text).OnPaper(Palette.Rust)).Left();

    /// <summary>
    /// Turns short names into item frames of one rarity, in the order given: "Head/pointy-hat"
    /// becomes "Items/EquipmentItems/Head/pointy-hat". The query is lazy and builds new objects
    /// whenever it is enumerated, so enumerate it once, as the spreads in Bag do.
    /// </summary>
    private static IEnumerable<SceneObject> Gear(RarityLook rarity, params string[] icons) =>
        icons.Select(icon => Loot($"Items/EquipmentItems/{icon}", rarity));

    /// <summary>
    /// An item frame whose rarity affects only the frame's tint. Unlike Gear, it expects the icon's
    /// full path. The count is always written, so leaving it out sets the label to empty text.
    /// Metrics.ItemSize serves as a default argument here and therefore has to remain a
    /// compile-time constant.
    /// </summary>
    private static SceneObject Loot(string icon, RarityLook rarity, string count = "", float size = Metrics.ItemSize) =>
        ItemFrame(size, icon).Its(Inner.Frame, frame => frame.Tint(rarity.Color)).Its(Inner.Count, Says(count));

    /// <summary>
    /// Makes a callback for Its that replaces the text of an inner part, as in Says("250") for the
    /// price button. Nothing changes until Its runs it, and the part it is given must carry a
    /// Label.
    /// </summary>
    private static Action<SceneObject> Says(string text) => label => label.Require<Label>().Text = text;
}
