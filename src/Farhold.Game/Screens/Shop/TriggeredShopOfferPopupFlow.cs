/*
 * Runs the popup for a single offer from its creation to its purchase or dismissal. The
 * constructor starts listening for changes in availability, Create fills the context and shows the
 * popup, and the closing handler stops the listening. Buying closes the popup first and only then
 * hands the product to the shop.
 */
namespace Farhold.Game.Screens.Shopping;

/// <summary>Offers one product over the map, and withdraws when the server does.</summary>
public sealed class TriggeredShopOfferPopupFlow : BasePopupFlow
{
    private const string Node = "TriggeredShopOfferPopup";

    private readonly ProductView _product;
    /// <summary>
    /// Tells the closing handler that the popup went away because of a purchase, so that it is not
    /// reported as dismissed.
    /// </summary>
    private bool _hasInitiatedPurchase;

    public TriggeredShopOfferPopupFlow(CancellationToken ct, ProductView product)
        : base(ct)
    {
        // A copy, because the server refills the page in place.
        _product = product.Clone();
        GameClient.Shop.View.Availability.ModifiedValue += CloseIfUnavailable;
    }

    public override async Task Create()
    {
        // Only a product whose Row is exactly "ShopRowBig" gets the big row; any other value falls
        // to the medium one. Both use the big tile.
        var isBig = _product.Property("Row") == "ShopRowBig";
        var productsKey = isBig ? $"{Node}/BigRowProducts" : $"{Node}/MediumRowProducts";
        var title = _product.Property("PopupTitle");
        Context.AddStaticData($"{Node}/BigEnable", isBig);
        Context.AddStaticData($"{Node}/MediumEnable", !isBig);
        Context.AddStaticData(productsKey, new[] { _product });
        Context.AddItemMapping<ProductView>(productsKey, "Item_ProductBig", (_, product) => CreateTile(product));
        Context.AddStaticData($"{Node}/TitleEnable", title.Length > 0);
        Context.AddStaticData($"{Node}/Title", title);
        Context.AddInteraction($"{Node}/CloseButton", Close);

        Services.Audio.PostEvent(Sounds.OfferPopup);
        await Show("Popups/UI_TriggeredShopOffer", onClosed: OnDialogClosed);
        _product.Report(PopupAction.PopupTriggered);
    }

    private UIContext CreateTile(ProductView product)
    {
        var context = new UIContext();
        ShopProductBuilder.BuildProduct(product, context, Buy);
        return context;
    }

    private async Task Buy()
    {
        // Must be set before Close, since the closing handler reads it.
        _hasInitiatedPurchase = true;
        await Close();
        await Shop.OnProductClicked(
            _product,
            CancellationToken,
            ShowPurchaseCancelledPopup,
            Shop.OfferPurchaseSource.TriggeredPopup
        );
    }

    private Task ShowPurchaseCancelledPopup() => PurchaseNotices.ShowCancelled(CancellationToken);

    private void CloseIfUnavailable(List<ProductAvailability> availability)
    {
        // The offer stands only while some record has both its name and a later expiry. An empty
        // list closes it, and so does a record that expires at this very moment. The close is
        // queued as an operation instead of being run inside the event.
        var now = Services.Time.UtcNow;
        if (
            availability.Exists(record =>
                record.VirtualProductName.Value == _product.Id && record.ExpireTime.Value > now
            )
        )
            return;

        var metadata = new OperationMetadata(OperationMetadata.OperationSource.ShopOfferPopup);
        Operations.AddOperation(new Operation(Close, LayerName.All, 0, metadata), OperationQueueStrategy.Queue);
    }

    private void OnDialogClosed()
    {
        if (!_hasInitiatedPurchase)
            _product.Report(PopupAction.PopupClosed);
        GameClient.Shop.View.Availability.ModifiedValue -= CloseIfUnavailable;
    }
}
