namespace Farhold.Game.Screens.Shopping;

/// <summary>Keeps the "Shop" section as it was when the player entered the game.</summary>
public sealed class ShopService : IShopService
{
    private ShopConfiguration _config = new();

    public void Init() => _config = Services.Config.Get<ShopConfiguration>();

    public int GetPresentLoginOfferInterval() => _config.PresentLoginOfferInterval;

    public int GetPresentTriggeredOfferInterval() => _config.PresentTriggeredOfferInterval;

    [Config("Shop")]
    public sealed class ShopConfiguration
    {
        public int PresentLoginOfferInterval { get; set; }
        public int PresentTriggeredOfferInterval { get; set; }
    }
}
