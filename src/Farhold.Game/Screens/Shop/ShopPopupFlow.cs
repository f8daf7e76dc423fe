namespace Farhold.Game.Screens.Shopping;

/// <summary>A shop in a plain window, with nothing on its shelves. No screen opens it.</summary>
public sealed class ShopPopupFlow(CancellationToken ct) : BasePopupFlow(ct)
{
    public override Task Create()
    {
        Context.AddStaticData("Popup/Title", "Totally Final Shop");
        Context.AddInteraction(CloseKey, Close);
        return Show("Popups/UI_Shop");
    }

    public Task SellAll() => Task.CompletedTask;
}
