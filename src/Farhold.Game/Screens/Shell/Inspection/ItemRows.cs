/*
 * Composes the rows of an item panel in their order of display. WithComparison serves gear and
 * jewels and adds the price and any differences, while goods are put together by ItemPanel from
 * EffectsOf and OfGoods. Attribute rows come from AttributeRows; the small helpers at the end
 * write requirement, description and price for both paths. Only EffectsOf asks the server, the
 * rest reads the item and the hero at hand.
 */
using Farhold.Game.Screens.Shell.Presentation;
using static Farhold.Game.Screens.Shell.UIHelper;

namespace Farhold.Game.Screens.Shell.Inspection;

/// <summary>Writes the rows of an item panel.</summary>
internal static class ItemRows
{
    /// <summary>
    /// Stands in the icon of a row to mark a socket without a jewel; ItemPanel compares with it and
    /// then loads no icon.
    /// </summary>
    public const string FreeSocket = "empty";

    /// <summary>The number is the server's word, and each socket is a row.</summary>
    private const int MostSockets = 20;

    private const string Faint = "grey";
    private static readonly ItemRowInfo Blank = new("");

    /// <summary>The rows of gear or a jewel, its price, and what <paramref name="other"/> would change.</summary>
    public static List<ItemRowInfo> WithComparison(Item item, Item? other)
    {
        if (!item.IsGear && !item.IsJewel)
            return [];

        List<ItemRowInfo> rows = [.. Of(item), Price(item)];
        // The list pattern matches only if there is at least one difference, so no blank row is
        // left dangling at the end.
        if (item.IsGear && other is { IsGear: true } && AttributeRows.Differences(item, other) is [_, ..] differences)
            rows.AddRange([Blank, .. differences]);
        return rows;
    }

    /// <summary>The rows of gear or a jewel; none for anything else.</summary>
    public static IEnumerable<ItemRowInfo> Of(Item item)
    {
        if (item.IsJewel)
            return [.. AttributeRows.Of(item.JewelInfo.Value?.Attributes.Value), .. Description(item)];
        if (!item.IsGear)
            return [];

        var gear = item.GearInfo.Value ?? new GearItemInfo();
        // The slots are limited to 0 to 20 before the jewels are taken off: 3 slots with 1 jewel
        // leave 2 rows, and 25 slots count as 20. More jewels than slots make this negative, which
        // Enumerable.Repeat would reject, hence the Math.Max below.
        var freeSockets = Math.Clamp(gear.JewelSlots.Value, 0, MostSockets) - gear.AttachedJewels.Count;
        return
        [
            .. AttributeRows.Of(gear.Attributes.Value),
            .. gear.AttachedJewels.SelectMany(jewel =>
                AttributeRows.Of(jewel.Attributes.Value, jewel.Icon.Value ?? "")
            ),
            .. Enumerable.Repeat(new ItemRowInfo("Socket Slot".Coloured(Faint), FreeSocket), Math.Max(0, freeSockets)),
            .. Description(item),
            Blank,
            Requirement(gear.LevelRequirement.Value),
        ];
    }

    /// <summary>Asks the server what a consumable does; no rows if it will not say.</summary>
    public static async Task<ItemRowInfo[]> EffectsOf(Item consumable)
    {
        var response = await Services.GameClient.Inventory.Controller.GetEffectsOfConsumableItem(
            consumable.ItemId.Value ?? ""
        );
        if (!response.Success)
            return [];

        var buff = response.Payload;
        var effect = new ItemRowInfo(WorldBuffHelper.GetWorldBuffDescription(buff));
        // The categories get a row of their own above the effect, but only if there are any.
        return buff.Categories.Count == 0
            ? [effect]
            : [new ItemRowInfo(WorldBuffHelper.GetFormattedCategoriesString(buff.Categories).Coloured(Faint)), effect];
    }

    /// <summary>The rows of an item that is neither gear nor a jewel.</summary>
    public static ItemRowInfo[] OfGoods(Item item)
    {
        // Description gives one row or none, so this pattern covers every item that has a text,
        // and the blank row appears only along with it.
        ItemRowInfo[] description = Description(item) is [var row] ? [row, Blank] : [];
        return [.. description, RequirementOfGoods(item), Price(item)];
    }

    private static ItemRowInfo RequirementOfGoods(Item item)
    {
        var consumable = item.ItemType.Value == ItemType.ConsumableItem ? item.ConsumableInfo.Value : null;
        var required = consumable?.Requirements.FirstOrDefault(pair =>
            pair.RequirementType.Value == ConsumableRequirementType.Level
        );
        // Without a level requirement the row says level 1 and counts as met without a look at the
        // hero. A requirement that is not a number is read as level 0.
        return required is null
            ? Requirement(1, isMet: true)
            : Requirement(int.TryParse(required.Requirement.Value, out var level) ? level : 0);
    }

    /// <summary>
    /// A hero whose level data is absent counts as level 0, so any requirement from 1 up shows as
    /// unmet.
    /// </summary>
    private static ItemRowInfo Requirement(int level) =>
        Requirement(level, isMet: (Services.GameClient.Hero.View.LevelData.Value?.Level.Value ?? 0) >= level);

    private static ItemRowInfo Requirement(int level, bool isMet) =>
        new($"Required Level: {level}".Coloured(isMet ? Faint : Wording.Loss));

    private static ItemRowInfo[] Description(Item item) =>
        item.Description.Value is { Length: > 0 } text ? [new ItemRowInfo(text.Coloured("yellow"))] : [];

    /// <summary>
    /// The price is for the whole stack and is multiplied as a long: 50,000 pieces at 50,000 gold
    /// come to 2,500,000,000, which an int can't hold.
    /// </summary>
    private static ItemRowInfo Price(Item item) =>
        new($"<color=yellow>{(long)item.SellPrice.Value * item.Amount.Value} gold</color>");
}
