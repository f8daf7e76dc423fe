/*
 * Builds the list of products on sale in two steps. Initialize asks the cloud for the catalog that
 * matches PathName, and StartStore then hands those entries to the store client and joins its
 * answer back onto them. The store may answer on any thread, so its callbacks go through PostEvent
 * before they touch Products. Products stays empty until that join, and is set before onReady runs
 * because Billing reads it there. Construction throws for a Provider without a path name.
 */
using static Farhold.Sdk.Payments.Billing;

namespace Farhold.Sdk.Payments;

/// <summary>Joins the cloud's catalog with what one store sells.</summary>
internal sealed class BillingProvider(Session session, Provider provider) : SessionService(session)
{
    public string Name => provider.ToString();

    /// <summary>What the cloud's payment service calls this store.</summary>
    public string PathName { get; } =
        provider switch
        {
            Provider.GooglePlay => "googleplay",
            Provider.Simulator => "simulator",
            Provider.Amazon => "amazon",
            _ => throw new NotSupportedException("Requested billing provider is not available!"),
        };

    /// <summary>
    /// Initialize doesn't look at this, so a disabled provider still lists its products;
    /// Billing.Purchase is what checks it.
    /// </summary>
    public bool IsDisabled { get; init; }
    public IReadOnlyList<Product> Products { get; private set; } = [];

    public void Initialize(Action onReady, Action<string> onError)
    {
        if (!Session.IsInitialized)
        {
            const string noPlayer = "Attempt to initialize without having a valid player. Init Session first!";
            Logger.Error(noPlayer);
            PostEvent(() => onError(noPlayer));
            return;
        }

        CallForJson(
            HttpVerb.Post,
            Request("catalog2", "1", "player/catalog/match", new JsonObject { ["store"] = PathName }),
            catalog =>
                StartStore(
                    [.. catalog.Objects("virtualProducts").Where(entry => entry.Text("storeProductName").Length > 0)],
                    onReady,
                    onError
                ),
            failure =>
            {
                Logger.Warning($"{failure.Kind}: {failure.Message}");
                onError(failure.Message.Length > 0 ? failure.Message : "Failed to load catalog");
            }
        );
    }

    private void StartStore(List<JsonObject> catalog, Action onReady, Action<string> onError) =>
        Context.Host.Store.Initialize(
            catalog.ConvertAll(ToListing),
            listings =>
                PostEvent(() =>
                {
                    // An inner join in catalog order: an entry that the store doesn't return is
                    // dropped. With a, b and c in the catalog and c and a from the store, Products
                    // becomes a, c.
                    Products =
                    [
                        .. catalog.Join(
                            listings,
                            entry => entry.Text("storeProductName"),
                            listing => listing.StoreProductName,
                            ToProduct
                        ),
                    ];
                    if (Products.Count == 0)
                        Logger.Warning("Billing provider initialized with an empty catalog.");
                    onReady();
                }),
            message =>
                PostEvent(() => onError(message.Length > 0 ? message : "Failed to select an initialized provider"))
        );

    private static StoreListing ToListing(JsonObject entry) =>
        new(
            entry.Text("storeProductName"),
            entry.Text("title"),
            entry.Text("currencyCode"),
            entry.Integer("priceAmountMicros") ?? 0,
            entry.Text("localizedPrice")
        );

    /// <summary>
    /// The price comes from the store's listing, not from the cloud's entry. A type that can't be
    /// parsed counts as Consumable, which also decides that PurchaseQueue consumes the purchase
    /// instead of acknowledging it.
    /// </summary>
    private static Product ToProduct(JsonObject entry, StoreListing listing) =>
        new(
            entry.Text("name"),
            entry.Text("id"),
            listing.StoreProductName,
            entry.Text("storeProductId"),
            Enum.TryParse(entry.Text("type"), ignoreCase: true, out ProductType type) ? type : ProductType.Consumable,
            new CatalogPrice(listing.CurrencyCode, listing.PriceAmountMicros, listing.LocalizedPrice)
        );
}
