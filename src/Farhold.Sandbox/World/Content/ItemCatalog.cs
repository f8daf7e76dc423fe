/*
 * Builds the catalogue of stacking items once and hands out copies of its entries. Small helpers
 * wrap Entry for each sort of item, and Tonic makes an item and its world buff together under one
 * id, which is how BuffOf gets from a used item to its buff. Create clones an entry before setting
 * the amount, and BuffOf copies a buff before setting its start, so the shared tables keep their
 * own values. Tonics must stay above All, which reads it while static initializers run from top to
 * bottom.
 */
using static ClientInterface.Generated.Rarity;
using static ClientInterface.Generated.WorldBuffCategory;
using static Farhold.Sandbox.World.Items.Stackables;
using Stat = ClientInterface.Generated.WorldBuffModifierSubType;

namespace Farhold.Sandbox.World.Content;

/// <summary>Every item that stacks, by its catalogue id, and the world buffs that consumables give.</summary>
public static class ItemCatalog
{
    public const string ResurrectionScroll = "scroll_resurrection";
    /// <summary>
    /// ChestKinds uses this constant both for the chest that holds the key and for the one that
    /// needs it.
    /// </summary>
    public const string GildedKey = "key_gold";

    /// <summary>
    /// One length for every tonic, the loaf included.
    /// </summary>
    private const int BuffMinutes = 30;

    /// <summary>
    /// The number is a percentage, except for attack speed, where Tonic makes it a flat amount: 25
    /// for might means 25 percent, 20 for haste means 20 points. A tonic added here enters All by
    /// itself.
    /// </summary>
    private static readonly (ItemDto Item, VisualWorldBuffDto Buff)[] Tonics =
    [
        Tonic(
            "potion_might",
            "Draught of Might",
            Rarity.Common,
            Offensive,
            Stat.Attack,
            25,
            "Tastes of iron and bad decisions."
        ),
        Tonic(
            "potion_haste",
            "Quicksilver Tonic",
            Rarity.Common,
            Offensive,
            Stat.AttackSpeed,
            20,
            "The cork comes out by itself."
        ),
        Tonic(
            "potion_armor",
            "Stoneskin Brew",
            Rarity.Common,
            Defensive,
            Stat.Armor,
            40,
            "Chew well before swallowing."
        ),
        Tonic(
            "potion_health",
            "Hearty Cordial",
            Rarity.Common,
            Defensive,
            Stat.Health,
            20,
            "Every grandmother's secret recipe."
        ),
        Tonic(
            "potion_wisdom",
            "Scholar's Tea",
            Rare,
            Progressive,
            Stat.ExperienceModifier,
            30,
            "Steeped on old margins."
        ),
        Tonic(
            "potion_greed",
            "Magpie's Philtre",
            Rare,
            Progressive,
            Stat.Greed,
            30,
            "Everything glitters a little more."
        ),
        Tonic(
            "bread",
            "Traveller's Loaf",
            Ordinary,
            WorldBuffCategory.World,
            Stat.MovementSpeed,
            25,
            "Still warm.",
            "Food"
        ),
    ];

    /// <summary>
    /// Create takes the first entry with a matching id, so ids must be unique across the tonics,
    /// the jewels and the rows written out here; a later duplicate could never be reached. The
    /// material ids are also used as plain strings in Bestiary, where the compiler will not notice
    /// a rename.
    /// </summary>
    public static IReadOnlyList<ItemDto> All { get; } =
    [
        .. Tonics.Select(tonic => tonic.Item),
        Consumable(
            Entry(
                ResurrectionScroll,
                "Scroll of Return",
                ItemType.ConsumableItem,
                Epic,
                60,
                "Undoes one death in the Timeless Rift."
            ),
            new(ConsumableEffectType.Resurrection, $"{Geography.TimelessZone}"),
            "Scroll"
        ),
        .. JewelCatalog.All,
        Material("cloth", "Rough Cloth", Trash, 2),
        Material("bone", "Gnawed Bone", Trash, 2),
        Material("wood", "Ironwood", Ordinary, 4),
        Material("stone", "Granite", Ordinary, 4),
        Material("hide", "Thick Hide", Ordinary, 4),
        Material("fang", "Sharp Fang", Ordinary, 3),
        Material("herb", "Bitterleaf", Ordinary, 3),
        Material("mushroom", "Glowcap", Ordinary, 4),
        Material("feather", "Storm Feather", Rarity.Common, 8),
        Material("silk", "Spider Silk", Rarity.Common, 5),
        Material("scale", "Hard Scale", Rarity.Common, 6),
        Material("ore", "Greyhorn Ore", Rarity.Common, 9),
        Material("dust", "Grave Dust", Rarity.Common, 8),
        Material("ingot", "Black Steel", Rare, 20),
        Material("crystal", "Frost Crystal", Rare, 18),
        Material("ember", "Undying Ember", Rare, 22),
        Entry("dunetoken", "Dune Token", ItemType.ReputationItem, Rare, 10, "The caravans honour it as coin.", "token"),
        Entry(
            GildedKey,
            "Gilded Key",
            ItemType.ChestItem,
            Epic,
            150,
            "Opens an Arcane Chest. Every Gilded Chest holds one."
        ),
        QuestItem("flower", "Moonpetal", "It only opens where spiders spin."),
        QuestItem("grain", "Sack of Flour", "Stamped with the miller's wheel."),
        QuestItem("pearl", "Tide Pearl", "It holds the last light it saw."),
        QuestItem("lantern", "Causeway Lantern", "Cold, and still burning."),
        QuestItem("relic", "Vault Seal", "One of many, to go by the number on the back."),
        QuestItem("pelt", "White Pelt", "Warm enough to sleep in a drift."),
    ];

    /// <summary>A stack of a catalogue item; refuses an unknown id.</summary>
    public static ItemDto Create(string? itemId, int amount = 1)
    {
        // The clone matters: without it the amount set below would change the catalogue's own
        // entry for everyone. A null id matches nothing and is refused like an unknown one.
        var item =
            All.FirstOrDefault(entry => entry.ItemId == itemId)?.Clone() ?? throw new Refusal("There is no such item.");
        // Stored as it is passed, with no check of its range, so the caller answers for a sensible
        // amount.
        item.Amount = amount;
        return item;
    }

    /// <summary>The buff that a consumable gives when it is used at that time, if it gives one.</summary>
    public static VisualWorldBuffDto? BuffOf(string? itemId, DateTime start) =>
        Tonics
            .Where(tonic => tonic.Item.ItemId == itemId)
            .Select(tonic => new VisualWorldBuffDto(tonic.Buff) { StartTime = start })
            .FirstOrDefault();

    private static ItemDto Material(string id, string name, Rarity rarity, int price) =>
        Entry(id, name, ItemType.MaterialItem, rarity, price, "Any trader will give a few coins for it.");

    /// <summary>
    /// The price is 0, and the item's own id goes into QuestInfo as well, so the two always agree.
    /// </summary>
    private static ItemDto QuestItem(string id, string name, string text) =>
        new(Entry(id, name, ItemType.QuestItem, Rarity.Common, 0, text)) { QuestInfo = new([], id) };

    /// <summary>
    /// Adds the effect and sound to a copy of the plain entry, because Entry itself takes neither.
    /// </summary>
    private static ItemDto Consumable(ItemDto item, ConsumableEffectPairDto effect, string sound) =>
        new(item) { ConsumableInfo = new([effect], [], sound) };

    /// <summary>
    /// The id serves as the item's id, the buff's id and the value of the item's effect, so one
    /// string ties the three together.
    /// </summary>
    private static (ItemDto, VisualWorldBuffDto) Tonic(
        string id,
        string name,
        Rarity rarity,
        WorldBuffCategory category,
        Stat stat,
        int value,
        string text,
        string sound = "Potion"
    )
    {
        // Few heroes have an attack speed rating to take a percentage of.
        var calculation =
            stat == Stat.AttackSpeed ? WorldBuffModifierCalculationType.Flat : WorldBuffModifierCalculationType.Percent;
        var modifier = new BuffModifierDto(id, WorldBuffModifierType.Attribute, stat, calculation, value);
        // The price follows the number behind the rarity, at 5 for each step, so renumbering that
        // enum would change what tonics cost.
        var item = Entry(id, name, ItemType.ConsumableItem, rarity, 5 * (int)rarity, text);

        // The client adds the percent sign itself for the progressive category.
        var unit = calculation == WorldBuffModifierCalculationType.Percent && category != Progressive ? "%" : "";
        // The doubled braces leave {0} and {1} in the text for later filling. Might gives
        // "Increases {0} by {1}%", while haste, being flat, and wisdom, being progressive, give
        // "Increases {0} by {1}". The start is left at its default here, and BuffOf sets it on a
        // copy when the item is used.
        return (
            Consumable(item, new(ConsumableEffectType.WorldBuff, id), sound),
            new(id, name, default, BuffMinutes, $"Increases {{0}} by {{1}}{unit}", [category], id, [modifier])
        );
    }
}
