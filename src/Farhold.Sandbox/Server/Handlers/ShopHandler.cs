using Farhold.Sandbox.Cloud;

namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Lays out the shop's page, and hands out what the cloud says has been paid for.</summary>
internal sealed class ShopHandler : Handler<ShopView>
{
    private const int TilesPerRow = 3;

    private static readonly ShopRowDto[] StandingRows =
    [
        new("ShopRowFreeChest", [], [AdPlacementHandler.FreeChest], true),
        .. Shelf("Gems", Products.GemPacks),
        .. Shelf("Gold", Products.GoldPacks),
    ];

    public override void Start() =>
        Cloud.SetCatalog(Products.All.Select(product => new PaidProduct(product.Id, product.Name, product.Price)));

    /// <summary>A reconnecting client asks even without a hero.</summary>
    [Request]
    public void RefreshProducts(Session session) => session.Hero?.Shop.Refresh(Realm.Now);

    [Request]
    public void TryInjectOffer(Hero hero) => hero.Shop.Inject(Realm.Now);

    /// <summary>What has been paid for is handed out even if its offer has ended since.</summary>
    [Request]
    public ShopRewardDto ConsumeProduct(Hero hero, PurchaseInfoDto purchase)
    {
        var product = Products.Get(purchase.VirtualProductName);
        var (id, proof) = (purchase.PurchaseId ?? "", purchase.TransactionId ?? "");
        Refusal.Unless(Cloud.IsPurchaseOwed(hero.PlayerId, product.Id, id, proof), "That purchase cannot be found.");

        // Saved before the cloud hears of it: after a crash in between the client asks again, and gets nothing twice.
        if (hero.Shop.GrantedPurchases.Add(id))
        {
            product.Grant(hero);
            hero.Shop.CountSale(product);
        }
        Server.SaveNow();
        Cloud.ConsumePurchase(hero.PlayerId, product.Id, id, proof);
        return product.ToReward();
    }

    protected override void Project(Hero hero, ShopView view)
    {
        var offers = hero.Shop.Offers.Select(offer => (Offer: offer, Product: Products.Get(offer.ProductId))).ToList();
        view.Page.Value = new ShopPageDto([
            Banner("Special Offers"),
            .. offers.Select(running => new ShopRowDto("ShopRowBig", [], [running.Product.ToView()], false)),
            .. StandingRows,
        ]).ToMessage();
        foreach (var (offer, product) in offers)
            view.Availability.Add(
                new ProductAvailabilityDto(product.Id, offer.Stock, product.Limit, offer.Start, offer.End).ToMessage()
            );
    }

    private static ShopRowDto Banner(string title) => new("ShopRowBanner", PropertyBag.Of(("Title", title)), [], false);

    private static IEnumerable<ShopRowDto> Shelf(string title, IEnumerable<Product> products) =>
        products
            .Select(product => product.ToView())
            .Chunk(TilesPerRow)
            .Select(tiles => new ShopRowDto("ShopRowSmall", [], [.. tiles], false))
            .Prepend(Banner(title));
}
