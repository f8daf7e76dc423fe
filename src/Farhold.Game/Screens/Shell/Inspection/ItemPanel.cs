/*
 * Writes what is known of an item into a context, under a prefix that lets two panels share one
 * context. Fill publishes the head of the panel and the rows from ItemRows at once. Gear and
 * jewels are then complete, while other goods get their rows in a second step, which for
 * consumables waits for the server. RowContext decides for each row which decorations it shows.
 */
using Farhold.Game.Screens.Shell.Presentation;
using static Farhold.Game.Screens.Shell.UIHelper;

namespace Farhold.Game.Screens.Shell.Inspection;

/// <summary>Fills the keys of the template "ItemContext".</summary>
internal static class ItemPanel
{
    /// <summary>
    /// The prefix is empty or ends in a slash: "Left/" leads to keys such as
    /// "Left/ItemContext/Name".
    /// </summary>
    public static async Task Fill(Item item, UIContext context, string prefixPath, Item? compareItem)
    {
        var node = prefixPath + "ItemContext/";
        var rows = ItemRows.WithComparison(item, compareItem);
        var rarity = item.Rarity.Value;

        Put("EquippedEnableBind", compareItem is not null);
        Put("FadeLeft", GetRarityString(rarity, darken: true));
        Put("FadeRight", GetRarityString(rarity, darken: true));
        Put("Trade", item.Tradable.Value ? "Tradeable" : "Untradable");
        Put("Name", item.Name.Value);
        Put("NameColor", GetRarityString(rarity));
        Put("FrameColor", GetRarityString(rarity));
        Put("Icon", GetItemTypeIconPath(item));
        Put("GeneralInfo", GetItemTypeName(item));
        Put("ItemLevel", $"Item Level {item.ItemLevel.Value}");
        Put("Info", rows);
        context.AddItemMapping<ItemRowInfo>(node + "Info", "Item_DynamicInfoText", (_, row) => RowContext(row));

        // Weapon stats count only for gear worn in the weapon slot; otherwise the weapon part is
        // switched off and its texts are not set.
        var weapon = item.Slot == ItemSlot.Weapon ? item.Weapon : null;
        Put("Weapon", weapon is not null);
        if (weapon is not null)
        {
            Put("WeaponDamage", $"{weapon.DamageMin.Value} - {weapon.DamageMax.Value} Damage");
            Put("WeaponType", $"{TypeOf(weapon)} ({weapon.Speed.Value:0.0} Speed)");
        }

        // From here on the item is neither gear nor a jewel, so rows is still the empty list that
        // WithComparison returned.
        if (item.IsGear || item.IsJewel)
            return;

        // The server refills lists in place, so read the item before asking.
        var closingRows = ItemRows.OfGoods(item);
        if (item.ItemType.Value == ItemType.ConsumableItem)
            rows.AddRange(await ItemRows.EffectsOf(item));
        rows.AddRange(closingRows);
        // Published a second time under the same key, now that the list has been filled with
        // effects first and the closing rows after them.
        Put("Info", rows);

        void Put(string key, object? data) => context.AddStaticData(node + key, data);
    }

    private static string TypeOf(WeaponStats weapon)
    {
        var type = weapon.WeaponType.Value;
        var isLearned = Services.GameClient.Equipment.View.LearnedWeaponTypes.Contains((int)type);
        return isLearned ? $"{type}" : $"{type}".Coloured(Wording.Loss);
    }

    /// <summary>
    /// Tells the kinds of row apart by their content alone. "+5 Armor" without an icon gets stripe
    /// and bullet; with a jewel's icon it gets stripe, background and icon; a free socket gets
    /// stripe and background. Changing the leading plus in AttributeRows would change this too.
    /// </summary>
    private static UIContext RowContext(ItemRowInfo row)
    {
        var isSocket = row.Icon.Length > 0;
        var hasJewel = isSocket && row.Icon != ItemRows.FreeSocket;
        var isAttribute = row.Text.StartsWith('+');

        var context = new UIContext();
        context.AddStaticData("DynamicInfoText/Info", row.Text);
        context.AddStaticData("DynamicInfoText/StripeEnable", isAttribute || isSocket);
        context.AddStaticData("DynamicInfoText/BulletEnable", isAttribute && !isSocket);
        context.AddStaticData("DynamicInfoText/BackgroundIconEnable", isSocket);
        context.AddStaticData("DynamicInfoText/IconEnable", hasJewel);
        if (hasJewel)
            context.AddStaticData("DynamicInfoText/Icon", ArtPaths.Jewels + row.Icon);
        return context;
    }
}
