/*
 * Fills a UIContext with what a shop tile shows and does: texts, images, loot, price, click and
 * availability. BuildProduct writes most of it once as static data, while AddAvailability
 * registers fields that are worked out again from the clock or the availability records. Those
 * fields hold only the product's id and look its record up afresh through the public helpers,
 * which ask Shop. Products with the same layout produce the same keys, so give each its own
 * context.
 */
using Farhold.Game.Screens.Quests;

namespace Farhold.Game.Screens.Shopping;

/// <summary>Turns a product into the data of its tile. Every key begins with the product's layout name.</summary>
public static class ShopProductBuilder
{
    public const int ImageCount = 9;

    internal const string ItemLayout = "Item_ShopItemContainer";
    internal const string ExternalAmountEnabledKey = "ShopItemContainer/ExternalAmountEnabled";

    public static void BuildProduct(ProductView product, UIContext context, Func<Task> callback)
    {
        var tile = product.Layout.Value;
        context.AddInteraction($"{tile}/Clicked", callback);
        // A "Name" property wins over the product's own name, even when its value is empty.
        Add("Name", product.Property("Name", product.Name.Value ?? ""));
        Add("Title", product.Property("Title"));
        Add("SubTitle", product.Property("SubTitle"));
        AddCurrency("Gems", CurrencyType.Gem);
        AddCurrency("Gold", CurrencyType.Gold);
        AddOptional("ValueEnable", "ValueText", product.Property("ValueText"));
        for (var i = 1; i <= ImageCount; i++)
            AddOptional($"Image{i}Enabled", $"Image{i}", product.Property($"Image{i}"));

        // Currencies are left out of the loot because Gems and Gold have fields of their own.
        var loot = RewardHelper.GetLootListFromItemCurrencyCollectionWithoutCurrencies(product.Rewards.Value ?? new());
        Add("BannerEnabled", loot.Count > 0);
        Add("Items", loot);
        context.AddItemMapping<LootListEntry>($"{tile}/Items", ItemLayout, (_, entry) => CreateItem(entry));
        AddAvailability(product.Id, context, tile);
        Add("Price", Services.Velmo.Billing.GetLocalizedPrice(product.Id));

        void Add(string key, object data) => context.AddStaticData($"{tile}/{key}", data);

        // Writes both keys in either case; empty text turns the flag off.
        void AddOptional(string flagKey, string key, string text)
        {
            Add(flagKey, text.Length > 0);
            Add(key, text);
        }

        void AddCurrency(string key, CurrencyType currency)
        {
            // An amount of 0 becomes empty text, which hides the field instead of showing "0".
            var amount = GetCurrencyRewardAmount(product, currency);
            AddOptional($"{key}Enabled", key, amount == 0 ? "" : $"{amount}");
        }
    }

    public static bool IsProductAvailable(string product) => Shop.IsProductAvailable(product);

    public static ProductAvailability? GetProductAvailability(string product) => Shop.GetProductAvailability(product);

    /// <summary>
    /// Without a record, or with a limit of 0, no stock is shown.
    /// </summary>
    public static bool IsStockEnabled(string product) => GetProductAvailability(product) is { Limit.Value: not 0 };

    public static string BuildStockText(string product) =>
        GetProductAvailability(product) is { Limit.Value: not 0 } record
            ? $"{record.Stock.Value}/{record.Limit.Value}"
            : "";

    /// <summary>
    /// Has meaning only while the product is unavailable: whatever is not sold out, even a product
    /// on sale, gives "Expired".
    /// </summary>
    public static string GetUnavailableText(string product) =>
        GetProductAvailability(product) is { IsSoldOut: true } ? "Sold out" : "Expired";

    /// <summary>"26:03:04": days count as hours.</summary>
    public static string UpdateExpirationText(DateTime expireTime)
    {
        // A time already past is held at zero and reads "00:00:00". One day, 2 hours, 3 minutes
        // and 4 seconds give 24 + 2 = 26 hours; five days read "120:00:00".
        var left = TimeSpan.FromTicks(Math.Max(0, (expireTime - Services.Time.UtcNow).Ticks));
        return $"{left.Days * 24 + left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>
    /// Takes the first entry of the currency and does not add up further ones. Missing rewards or
    /// no such entry give 0.
    /// </summary>
    public static int GetCurrencyRewardAmount(ProductView product, CurrencyType currencyType) =>
        product.Rewards.Value?.Currencies.FirstOrDefault(value => value.Type.Value == currencyType)?.Amount.Value ?? 0;

    private static void AddAvailability(string product, UIContext context, string? tile)
    {
        // Availability depends on the time, so it follows the slow clock; stock changes only with
        // the records, so it follows those.
        var (tick, records) = (Services.LocalView.SlowTime, Services.GameClient.Shop.View.Availability);
        context.AddTransformedFieldData($"{tile}/Unavailable", tick, _ => !IsProductAvailable(product));
        context.AddTransformedFieldData($"{tile}/UnavailableText", tick, _ => GetUnavailableText(product));
        context.AddTransformedFieldData($"{tile}/StockEnable", records, _ => IsStockEnabled(product));
        context.AddTransformedFieldData($"{tile}/StockText", records, _ => BuildStockText(product));
        // Without a record neither timer key is written. The end time is read once here, and the
        // countdown keeps that value.
        if (GetProductAvailability(product)?.ExpireTime.Value is not { } expireTime)
            return;

        // DateTime.MaxValue stands for an offer without an end, which gets the flag as false and
        // no countdown.
        var ends = expireTime != DateTime.MaxValue;
        context.AddStaticData($"{tile}/ExpireTimerEnabled", ends);
        if (ends)
            context.AddTransformedFieldData($"{tile}/Expiration", tick, _ => UpdateExpirationText(expireTime));
    }

    private static UIContext CreateItem(LootListEntry entry)
    {
        // The icon's own amount is hidden because the tile shows it in a separate field, and only
        // above 1. An entry without a loot item counts as 0.
        var context = UIHelper.GetLootIcon(entry, hideAmount: true);
        var amount = entry.LootItem?.Amount.Value ?? 0;
        context.AddStaticData(ExternalAmountEnabledKey, amount > 1);
        context.AddStaticData("ShopItemContainer/ExternalAmount", amount);
        return context;
    }
}
