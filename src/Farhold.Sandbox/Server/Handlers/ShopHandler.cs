namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows the shop's page.</summary>
internal sealed class ShopHandler : Handler<ShopView>
{
    /// <summary>The page is always up to date; a reconnecting client asks even without a hero.</summary>
    [Request]
    public void RefreshProducts() { }

    [Request]
    public void TryInjectOffer() { }

    protected override void Project(Session session, ShopView view) => view.Page.Value = new ShopPage();
}
