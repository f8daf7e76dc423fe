/*
 * Shows the keys of one chest as a list of icon cells. Initialize fills the context before it
 * calls Show, and CreateKey builds the cell for each key pair. Holding a cell opens the shared
 * item inspection.
 */
namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>Lists the keys that a chest needs. It is shown by <see cref="Initialize"/>.</summary>
public sealed class ChestInfoPopupFlow(CancellationToken ct) : BasePopupFlow(ct)
{
    public Task Initialize(VisualChestData chest)
    {
        Context.AddStaticData("PopupSmall/Title", "Info");
        Context.AddInteraction(CloseKey, Close);
        // A chest without a key list gives an empty list. The mapping below must use this same key
        // to turn the pairs into cells.
        Context.AddStaticData("ChestInfo/Keys", chest.RequiredKeys.Value?.KeyPairs.Value ?? []);
        Context.AddItemMapping<KeyPair>("ChestInfo/Keys", "Item_KeyItemIcon", (_, pair) => CreateKey(pair.Item.Value));
        return Show("Popups/UI_ChestInfoPopup");
    }

    private static UIContext? CreateKey(Item? key)
    {
        // A pair without an item yields no context for its cell.
        if (key is null)
            return null;

        var context = new UIContext();
        context.AddStaticData("KeyItemIcon/Icon", $"Items/ConsumableItems/{key.Icon.Value}");
        context.AddStaticData("KeyItemIcon/Amount", key.Amount.Value);
        context.AddStaticData("KeyItemIcon/FrameColor", UIHelper.GetRarityString(key.Rarity.Value));
        context.AddHoldInteraction("KeyItemIcon/Button", state => UIHelper.InspectItemHold(state, key));
        return context;
    }
}
