/*
 * Builds the shop list from the page held by the game client and handles the rewards of video ads.
 * Enter waits for a running refresh, draws the list and registers for ad results; Exit undoes the
 * last two. LoadShopItems makes a new context in which the rows pass through GetCleanShopRows,
 * then CreateShopRow maps each row and CreateProduct or CreateFreeChest its products. A tap on a
 * free chest starts an ad, whose outcome comes back through VideoRewardResultChanged and, when
 * completed, leads to ClaimVideoReward and a redraw.
 */
using Farhold.Game.App.Badges;
using Farhold.Game.Sdk.Adapters;
using Farhold.Sdk.Advertising;

namespace Farhold.Game.Screens.Shopping;

/// <summary>Shows the server's page, less the rows that cannot be sold just now, and pays out for watched videos.</summary>
[IngameScreen(IngameState.Shop)]
public sealed class ShopScreenFlow(CancellationToken ct, Action<List<SubMenuInfo>> submenuHandler)
    : BaseScreenFlow(ct, submenuHandler)
{
    private const string Layout = "UI_ShopScreen";
    private const string ListKey = "ShopScreen/ShopList";
    private const string BannerRow = "ShopRowBanner";
    private const string FreeChestRow = "ShopRowFreeChest";

    /// <summary>The rows that can be sold, with every banner directly above a row that is none.</summary>
    public static List<ShopRow> GetCleanShopRows(IBillingAdapter billing, IEnumerable<ShopRow> rows)
    {
        // A free row needs a playable video, and a paid row needs every one of its products: a
        // single unavailable product removes the whole row. A paid row without products stays,
        // because All holds for an empty list.
        var cleanRows = rows.Where(row =>
                row.Free.Value ? HasVideo(row) : row.Products.All(product => billing.IsProductAvailable(product.Id))
            )
            .ToList();
        // Banners are judged in a second pass, on the list that is already filtered, because the
        // first pass can leave them with nothing below. From banner A, an unsellable row, banner B
        // and a sellable row, the first pass keeps A, B and the row; A then goes because B follows
        // it. The last index is tested first, which keeps the look at the next row within the
        // list.
        return
        [
            .. cleanRows.Where(
                (row, i) => !IsBanner(row) || !(IsLastIndex(cleanRows, i) || IsRowAfterAlsoBanner(cleanRows, i))
            ),
        ];
    }

    public override async Task Enter()
    {
        // A refresh that is still running would replace the page, so the list is drawn after it
        // has ended. The service has to exist by now.
        await ServiceLocator<ShopRefresherService>.Service!.RefreshShopTask;
        Services.PipService.AcknowledgePip(PipId.NewOffers);
        LoadShopItems();
        Analytics.Send(
            new UIActionMessage(
                UIActionId.ShopVisited,
                Shop.GetVisibleVirtualProductNamesInShop(),
                Shop.GetAvailableVideoRewards()
            )
        );
        Services.Velmo.Ads.RegisterVideoRewardResultChangedHandler(VideoRewardResultChanged);
    }

    public override Task Exit()
    {
        // Has to name the same handler as Enter, or a later ad result would redraw the shop after
        // the player has left it.
        Services.Velmo.Ads.UnregisterVideoRewardResultChangedHandler(VideoRewardResultChanged);
        UiService.SetLayout(ShopWorldRoot.NodeId, Layout, null);
        return base.Exit();
    }

    private static bool IsBanner(ShopRow row) => row.Layout.Value == BannerRow;

    private static bool IsLastIndex(List<ShopRow> cleanRows, int i) => i + 1 == cleanRows.Count;

    /// <summary>
    /// Reads the row at i + 1, so the caller must have ruled out the last index.
    /// </summary>
    private static bool IsRowAfterAlsoBanner(List<ShopRow> cleanRows, int i) => IsBanner(cleanRows[i + 1]);

    // The ads adapter throws for a placement that it does not know.
    private static bool HasVideo(ShopRow row) =>
        row.Products.FirstOrDefault()?.Property("PlacementId") is { } placement
        && AdPlacementIdMapper.IsVideoReward(placement)
        && Services.Velmo.Ads.IsPlacementAvailable(placement);

    private static LayoutContextPair CreateFreeChest(int index, ProductView product)
    {
        // One controller serves both keys below, so the idle state queued here applies whichever
        // of them the layout uses.
        var chest = new PrefabController(product.Property("ItemPrefab"));
        chest.Queue(UIChestPrefab.AnimationState, ChestStates.Idle);

        var context = new UIContext();
        context.AddInteraction("FreeChest/Clicked", OnFreeChestClicked, product.Property("PlacementId"));
        context.AddStaticData("FreeChest/Header", product.Property("Header"));
        context.AddStaticData("FreeChest/Content", product.Property("Content"));
        context.AddStaticData("ChestListItem/ChestContainer", chest);
        context.AddStaticData("FreeChest/ItemPrefab", chest);
        return new LayoutContextPair("Item_FreeChest", context);
    }

    /// <summary>
    /// The inventory is checked before the ad starts, so a player without room gets a message and
    /// no video. The reward is not given here: it waits for the ad's result.
    /// </summary>
    private static Task OnFreeChestClicked(string placementId)
    {
        if (ChestHelper.IsChestInventoryFull())
            Services.ErrorMessage.ShowMessage("Chest inventory full");
        else
            Services.Velmo.Ads.Show(placementId);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Without a page, an empty one is used and the list has no rows.
    /// </summary>
    private void LoadShopItems() =>
        UiService.SetLayout(
            ShopWorldRoot.NodeId,
            Layout,
            CreateContextFromShopPage(GameClient.Shop.View.Page.Value ?? new())
        );

    private UIContext CreateContextFromShopPage(ShopPage shopPage)
    {
        var context = new UIContext();
        context.AddTransformedFieldData(
            ListKey,
            shopPage.ShopRows,
            rows => GetCleanShopRows(Services.Velmo.Billing, rows)
        );
        context.AddItemMapping<ShopRow>(ListKey, CreateShopRow);
        return context;
    }

    private LayoutContextPair CreateShopRow(int index, ShopRow row)
    {
        var context = new UIContext();
        foreach (var pair in row.VisualConfig)
            context.AddStaticData($"{row.Layout.Value}/{pair.Key.Value}", pair.Value.Value);

        // A free chest row borrows the medium row's template but maps its products in its own way:
        // ShopRowFreeChest gives the key ShopRowMedium/Products and the layout Item_ShopRowMedium.
        // Other rows use the server's layout name for both.
        var isFreeChest = row.Layout.Value == FreeChestRow;
        var node = isFreeChest ? "ShopRowMedium" : row.Layout.Value;

        // Any change rebuilds the whole list. A row that followed its products would first map those of whatever
        // row the server has moved into its place.
        context.AddStaticData($"{node}/Products", row.Products.Value);
        context.AddItemMapping<ProductView>($"{node}/Products", isFreeChest ? CreateFreeChest : CreateProduct);
        return LayoutContextPair.NamedByServer($"Item_{node}", context, "the shop's rows");
    }

    private LayoutContextPair CreateProduct(int index, ProductView product)
    {
        var context = new UIContext();
        ShopProductBuilder.BuildProduct(
            product,
            context,
            () =>
                Shop.OnProductClicked(
                    product,
                    CancellationToken,
                    ShowPurchaseCancelledPopup,
                    Shop.OfferPurchaseSource.ShopScreen
                )
        );
        return LayoutContextPair.NamedByServer($"Item_{product.Layout.Value}", context, "the shop's products");
    }

    private Task ShowPurchaseCancelledPopup() => PurchaseNotices.ShowCancelled(CancellationToken);

    /// <summary>
    /// A completed video is claimed from the server, while a failed one redraws the list, which
    /// tests again whether its placement is available. Cancelled and confirmed results need nothing
    /// here, and a value that is not listed throws.
    /// </summary>
    private void VideoRewardResultChanged(VideoResultRewardObject rewardObject)
    {
        switch (rewardObject.RewardResult)
        {
            case Ads.RewardResult.RewardCanceled or Ads.RewardResult.RewardConfirmed:
                break;
            case Ads.RewardResult.RewardCompleted:
                ClaimVideoReward(rewardObject.PlacementId).Forget();
                break;
            case Ads.RewardResult.RewardFailed:
                LoadShopItems();
                break;
            case var other:
                throw new NotImplementedException($"RewardResult not implemented: {other}");
        }
    }

    /// <summary>
    /// The server decides whether the reward is given. When it refuses, the method ends before
    /// anything is reported or shown. Otherwise the list is redrawn after the presentation, and the
    /// chest's row drops out if no further video is available.
    /// </summary>
    private async Task ClaimVideoReward(string placementId)
    {
        Services.PipService.AcknowledgePip(PipId.FreeChest);
        var response = await GameClient.AdPlacement.Controller.HandOutVideoReward(placementId);
        if (!response.Success)
            return;

        var reward = response.Payload;
        Analytics.Send(
            new ChestReceivedMessage
            {
                Id = reward.ItemId.Value,
                Source = "free_chest",
                GroupContext = reward.PlacementId.Value,
            }
        );
        await Shop.PresentVideoReward(reward, CancellationToken);
        LoadShopItems();
    }
}
