using static Farhold.Sdk.Payments.Billing.PurchaseInfo;

// Not named after its folder: a namespace "Shop" would hide this class from the other screens.
namespace Farhold.Game.Screens.Shopping;

/// <summary>What is on sale, and the road of a purchase from the tap to the reward.</summary>
public static class Shop
{
    /// <summary>The stored setting that holds the hero level for which an offer was last asked.</summary>
    public const string LastTriggeredOfferLevelKey = "LastTriggeredOfferLevel";

    private const string TriggeredPool = "TriggeredPool";
    private const string SmallResultLayout = "ProductSmall";
    private const int SpinnerHeadStartMs = 100;

    public enum OfferPurchaseSource
    {
        Default,
        ShopScreen,
        TriggeredPopup,
    }

    internal static IReadOnlyList<ShopRow> Rows => Services.GameClient.Shop.View.Page.Value?.ShopRows.Value ?? [];

    // Products

    /// <summary>The first pair with the key wins, even with an empty value.</summary>
    public static string GetPropertyOrDefault(
        IEnumerable<StringPair> properties,
        string propertyKey,
        string defaultValue = ""
    ) =>
        properties.FirstOrDefault(pair => pair.Key.Value == propertyKey) is { } found
            ? found.Value.Value ?? ""
            : defaultValue;

    public static ProductAvailability? GetProductAvailability(string? product) =>
        Services.GameClient.Shop.View.Availability.FirstOrDefault(record => record.VirtualProductName.Value == product);

    /// <summary>A product without an availability record is always on sale.</summary>
    public static bool IsProductAvailable(string? product)
    {
        if (GetProductAvailability(product) is not { } record)
            return true;

        var now = Services.Time.UtcNow;
        return !record.IsSoldOut && record.StartTime.Value <= now && now <= record.ExpireTime.Value;
    }

    /// <summary>Every product that costs money, whether or not it is on sale just now.</summary>
    public static List<ProductView> GetAllAvailableProducts() => [.. ProductsOf(free: false)];

    public static ProductView? TryGetRandomTriggeredProduct() =>
        PickOnSale(product => product.Property("Pool") == TriggeredPool);

    public static ProductView? TryGetRandomProduct(bool prioritizeTriggeredPool) =>
        (prioritizeTriggeredPool ? TryGetRandomTriggeredProduct() : null) ?? PickOnSale(_ => true);

    public static List<string> GetVisibleVirtualProductNamesInShop() =>
        [.. Rows.SelectMany(row => row.Products).Select(product => product.Id)];

    public static List<string> GetAvailableVideoRewards() =>
        [.. ProductsOf(free: true).Select(product => product.Property("PlacementId", "NO_ID"))];

    /// <summary>Asks the server to add a triggered offer, which then arrives through the shop's view.</summary>
    public static async Task TryInjectOffer(int playerLevel)
    {
        if (!FeatureKillSwitch.AreShopOfferPopupsEnabled() || ShopRefresherService.IsInShopScreen())
            return;

        await Services.GameClient.Shop.Controller.TryInjectOffer();
        Services.LocalStore.SetInt(LastTriggeredOfferLevelKey, playerLevel);
    }

    // Purchases

    /// <param name="cancellationCallback">Tells the player that nothing was bought and nothing was charged.</param>
    public static async Task OnProductClicked(
        ProductView product,
        CancellationToken ct,
        Func<Task>? cancellationCallback,
        OfferPurchaseSource source
    )
    {
        // The page may be refilled in place while the store is open.
        product = product.Clone();
        var isOffer = source == OfferPurchaseSource.TriggeredPopup;
        if (isOffer)
            product.Report(PopupAction.OfferClicked);

        var isAvailable = IsProductAvailable(product.Id);
        Analytics.Send(new ProductClickedAnalyticsMessage(product, isAvailable, GetVisibleVirtualProductNamesInShop()));
        if (!isAvailable)
            return;

        try
        {
            await ShowSpinningLoading();
            var result = await PerformPurchase(product.Id);
            if (result.Reward is { } reward)
            {
                SendShopResultAnalytics(reward);
                await PresentLoot(reward, ct);
                if (isOffer)
                    product.Report(PopupAction.OfferBought);
            }
            else if (cancellationCallback is not null)
            {
                await (result.IsUnfinished ? PurchaseNotices.ShowUnfinished(ct) : cancellationCallback());
                product.Report(PopupAction.OfferPaymentAbandoned);
            }
        }
        finally
        {
            HideSpinningLoading();
        }
    }

    /// <summary>Buys in the store, then has the server hand the goods out. Nothing is retried or undone here.</summary>
    public static async Task<PurchaseResult> PerformPurchase(string virtualProductName)
    {
        using var hold = await ServiceLocator<ShopRefresherService>.Service!.Hold();
        var details = await Services.Velmo.Billing.Purchase(virtualProductName);
        var status = (PurchaseStatus)details.Status;
        if (status != PurchaseStatus.Succeeded)
            return new PurchaseResult { IsUnfinished = status is PurchaseStatus.Pending or PurchaseStatus.Waiting };

        if (await Consume(details.VirtualProductName, details.PurchaseId, details.TransactionId) is not { } reward)
        {
            Log.Info("FailedToConsume");
            return new PurchaseResult { IsUnfinished = true };
        }

        Log.Info($"Success: {reward}");
        await RefreshWallet();
        Services.Audio.PostEvent(Sounds.PurchaseSuccess);
        return new PurchaseResult { Reward = reward.ToDto() };
    }

    public static Task RefreshWallet() => Services.Velmo.Billing.RefreshWallet();

    /// <summary>Claims what was paid for and never handed out. What the server refuses waits for the next start.</summary>
    public static async Task<List<ShopRewardDto>> ConsumeAllAvailableConsumables()
    {
        List<ShopRewardDto> rewards = [];
        foreach (var owned in Services.Velmo.Billing.Service?.GetConsumables() ?? [])
        {
            // The wallet keeps no transaction id, so the receipt is the proof.
            var details = owned.PurchaseDetails;
            if (await Consume(owned.VirtualProductName, details.PurchaseId, details.ReceiptId) is { } reward)
                rewards.Add(reward.ToDto());
        }
        return rewards;
    }

    /// <summary>Completes once the popup is shown, not when it closes.</summary>
    public static Task PresentLoot(ShopRewardDto shopReward, CancellationToken ct)
    {
        var reward = shopReward.ToMessage();
        var isBig = GetPropertyOrDefault(reward.Properties, "Layout", SmallResultLayout) != SmallResultLayout;
        var (prefix, frame) = isBig ? ("ShopResultPopupLarge", "Popup") : ("ShopResultPopupSmall", "PopupSmall");
        return new ShopResultPopupFlow(reward, "OK", $"UI_{prefix}", prefix, frame, isBig, ct).Create();
    }

    public static Task PresentVideoReward(VideoReward videoReward, CancellationToken ct) =>
        new VideoRewarResultPopupFlow(videoReward.ToDto(), ct).Create();

    public static Task ShowSpinningLoading()
    {
        Services.UiService.SetCenterArea("UI_DarkLoading", new UIContext());
        return Frames.Delay(SpinnerHeadStartMs);
    }

    public static void HideSpinningLoading() => Services.UiService.SetCenterArea("", null);

    public static void SendShopResultAnalytics(ShopRewardDto reward)
    {
        foreach (var currency in reward.Rewards?.Currencies ?? [])
        {
            Analytics.Send(
                new CurrencyChangeMessage(
                    currency.Clone(),
                    "ShopProductReceived",
                    CurrencyChangeSource.IapShop,
                    reward.VirtualProductName,
                    groupContext: "shop_result_currency"
                )
            );
        }
    }

    private static IEnumerable<ProductView> ProductsOf(bool free) =>
        Rows.Where(row => row.Free.Value == free).SelectMany(row => row.Products);

    private static ProductView? PickOnSale(Func<ProductView, bool> fits)
    {
        var candidates = GetAllAvailableProducts().FindAll(product => fits(product) && IsProductAvailable(product.Id));
        return candidates.Count > 0 ? GameApplication.Current.Random.Pick(candidates) : null;
    }

    private static async Task<ShopReward?> Consume(string product, string purchaseId, string proof)
    {
        var response = await Services.GameClient.Shop.Controller.ConsumeProduct(product, purchaseId, proof);
        return response.Success ? response.Payload : null;
    }

    /// <summary>How a purchase ended.</summary>
    public sealed record PurchaseResult
    {
        public bool Success => Reward is not null;

        public ShopRewardDto? Reward { get; init; }

        /// <summary>The store has charged, or still may, and the goods have not been seen to arrive.</summary>
        public bool IsUnfinished { get; init; }
    }
}
