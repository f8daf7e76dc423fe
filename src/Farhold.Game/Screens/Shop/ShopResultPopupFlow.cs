/*
 * Fills the context of a reward popup from a ShopReward and shows the layout it was given. Create
 * sets the texts, images and buttons that both sizes share, lets SetLargeSpecificData add the
 * whole loot list and more images when isBig is set, and calls Show last. Add puts a key under
 * layoutPrefix, and AddProperty also looks its value up in the reward's properties.
 */
using Farhold.Game.Screens.Quests;

namespace Farhold.Game.Screens.Shopping;

/// <summary>Shows what a purchase brought: its first currency when small, all of it when large.</summary>
public sealed class ShopResultPopupFlow(
    ShopReward shopReward,
    string buttonText,
    string layout,
    string layoutPrefix,
    string popupPrefix,
    bool isBig,
    CancellationToken ct
) : BasePopupFlow(ct)
{
    private ItemCurrencyCollection Rewards => shopReward.Rewards.Value ?? new();

    public override Task Create()
    {
        // This key lies under popupPrefix, so it is added directly and not through Add.
        Context.AddStaticData($"{popupPrefix}/Title", "");
        Add("ButtonText", buttonText);
        Add("ContentText", Shop.GetPropertyOrDefault(shopReward.Properties, "Name"));
        AddProperty("Image1", "Ui/IapShopUi/SmallIapContainer02");
        AddProperty("Image2");
        // With no currencies, or no rewards at all, the pattern does not match and ContentIcon and
        // Amount stay unset.
        if (Rewards.Currencies is [var first, ..])
        {
            Add("ContentIcon", UIHelper.GetCurrencyIcon(first.Type.Value));
            Add("Amount", $"{first.Amount.Value}");
        }
        Context.AddInteraction($"{layoutPrefix}/Confirm", Close);
        Context.AddInteraction(CloseKey, Close);
        // The large popup's data has to be in the context before Show brings up the layout.
        if (isBig)
            SetLargeSpecificData();
        return Show($"Popups/{layout}");
    }

    private static UIContext CreateReward(int index, LootListEntry entry)
    {
        var context = UIHelper.GetLootIcon(entry);
        context.AddStaticData(ShopProductBuilder.ExternalAmountEnabledKey, false);
        return context;
    }

    private void SetLargeSpecificData()
    {
        Add("Rewards", RewardHelper.GetLootListFromItemCurrencyCollection(Rewards));
        Context.AddItemMapping<LootListEntry>($"{layoutPrefix}/Rewards", ShopProductBuilder.ItemLayout, CreateReward);
        AddProperty("Background", "UpdateBg");
        AddProperty("Image3");
        AddProperty("Name");
        AddProperty("Title");
        AddProperty("SubTitle");
    }

    private void Add(string key, object data) => Context.AddStaticData($"{layoutPrefix}/{key}", data);

    private void AddProperty(string key, string fallback = "") =>
        Add(key, Shop.GetPropertyOrDefault(shopReward.Properties, key, fallback));
}
