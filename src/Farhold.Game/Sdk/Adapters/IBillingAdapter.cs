using Farhold.Sdk.Payments;

namespace Farhold.Game.Sdk.Adapters;

/// <summary>Sells the shop's products for real money. While the store has not answered, nothing is listed.</summary>
public interface IBillingAdapter : IServiceAdapter<Billing>
{
    /// <summary>Always completes, with the status of the purchase.</summary>
    Task<PurchaseDetails> Purchase(string virtualProductName);

    /// <summary>Restarts billing, which reloads the catalog and the wallet.</summary>
    Task RefreshWallet();

    /// <summary>Empty, after a crash report, for a product that is not listed.</summary>
    string GetLocalizedPrice(string virtualProductName);

    List<string> GetAvailableProducts();

    bool IsProductAvailable(string virtualProductName);
}
