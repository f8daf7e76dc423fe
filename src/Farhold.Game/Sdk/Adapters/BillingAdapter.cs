/*
 * Connects the game to the store: it starts billing for a session, looks products up by their
 * virtual names, buys them and lists purchases still to be handed out. Initialize remembers the
 * session so that RefreshWallet can start again from it. Lookups go through Products and Find,
 * which cope with a missing service, and Purchase reaches for LiveService only after Find has
 * found a product.
 */
using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Payments;

namespace Farhold.Game.Sdk.Adapters;

/// <inheritdoc cref="IBillingAdapter"/>
public sealed class BillingAdapter : VelmoAdapter<Billing>, IBillingAdapter
{
    private ISessionAdapter? _session;

    /// <summary>
    /// Empty while there is no service, so that lookups answer "not found" instead of failing.
    /// </summary>
    private IReadOnlyList<Billing.Product> Products => Service?.GetProducts() ?? [];

    public Billing.Provider GetBillingProvider() => Billing.Provider.GooglePlay;

    public Task Initialize(ISessionAdapter session)
    {
        _session = session;
        var billing = Service = new Billing(session.SdkSession, GetBillingProvider(), disabled: false);
        // A failed start ends the wait just as a good one does, so a finished task does not prove
        // that the store can be used.
        return Callbacks.Await<bool>(done =>
            billing.Initialize(
                () => done(true),
                (_, _) => done(false),
                _ => KXDebug.LogError("Got purchase during init")
            )
        );
    }

    /// <summary>
    /// Drops the present service and builds a new one from the remembered session. If there is no
    /// session, or its own service is gone, nothing is built in its place.
    /// </summary>
    public Task RefreshWallet()
    {
        Dispose();
        return _session is { Service: not null } ? Initialize(_session) : Task.CompletedTask;
    }

    public Task<PurchaseDetails> Purchase(string virtualProductName)
    {
        // An unknown name never reaches the store; the caller gets details that carry only the
        // status Unavailable.
        if (Find(virtualProductName) is not { } product)
            return Task.FromResult(
                new PurchaseDetails { Status = (int)Billing.PurchaseInfo.PurchaseStatus.Unavailable }
            );

        // Success and failure both come back as PurchaseDetails, so callers have to look at
        // Status. The SDK's error code is dropped.
        return Callbacks.Await<PurchaseDetails>(done =>
            LiveService.Purchase(
                product,
                info => done(CreatePurchaseInfo(info)),
                (_, info) => done(CreatePurchaseInfo(info))
            )
        );
    }

    public string GetLocalizedPrice(string virtualProductName)
    {
        if (Find(virtualProductName) is { } product)
            return product.Price.LocalizedPrice;

        // The report lists the products that are known, one to a line, which tells a misspelt name
        // from an empty store.
        CrashReport.Send(
            $"Couldn't find product in store: {virtualProductName}",
            string.Join('\n', GetAvailableProducts())
        );
        return "";
    }

    public List<string> GetAvailableProducts() => [.. Products.Select(product => product.VirtualProductName)];

    public bool IsProductAvailable(string virtualProductName) => Find(virtualProductName) is not null;

    public List<Consumable> GetOwnedConsumables() =>
        [
            .. (Service?.GetConsumables() ?? []).Select(owned => new Consumable(
                owned.VirtualProductName,
                owned.StoreProductName,
                owned.PurchaseDetails.ReceiptId,
                owned.PurchaseDetails.PurchaseId
            )),
        ];

    private static PurchaseDetails CreatePurchaseInfo(Billing.PurchaseInfo info) =>
        new()
        {
            VirtualProductName = info.Product.VirtualProductName,
            PurchaseId = info.PurchaseId,
            TransactionId = info.TransactionId,
            ReceiptData = info.ReceiptData,
            Status = (int)info.Status,
        };

    /// <summary>
    /// The name has to match exactly. If two products share it, the first one wins.
    /// </summary>
    private Billing.Product? Find(string virtualProductName) =>
        Products.FirstOrDefault(product => product.VirtualProductName == virtualProductName);

    /// <summary>A purchase that is paid for and not yet handed out.</summary>
    public sealed record Consumable(
        string VirtualProductName,
        string StoreProductName,
        string ReceiptId,
        string PurchaseId
    );
}
