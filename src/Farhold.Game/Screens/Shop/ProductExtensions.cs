namespace Farhold.Game.Screens.Shopping;

/// <summary>Shorthands for the shop's records.</summary>
internal static class ProductExtensions
{
    extension(ProductView product)
    {
        /// <summary>The name that the page, the availability records and the store share.</summary>
        public string Id => product.VirtualProductName.Value ?? "";

        public string Property(string key, string fallback = "") =>
            Shop.GetPropertyOrDefault(product.Properties, key, fallback);

        public void Report(PopupAction action) =>
            Analytics.Send(new PopupActionAnalyticsMessage(product, AnalyticsHelper.PopupType.OfferPopup, action));
    }

    extension(ProductAvailability record)
    {
        public bool IsSoldOut => record.Limit.Value > 0 && record.Stock.Value == 0;
    }
}
