namespace Farhold.Game.Screens.Shopping;

/// <summary>How far apart offer popups are kept, in minutes.</summary>
public interface IShopService
{
    void Init();

    int GetPresentLoginOfferInterval();

    int GetPresentTriggeredOfferInterval();
}
