/*
 * Lists the catalog, turns store receipts into purchases on the player's account, and lets each
 * purchase be consumed once. Validate adds an unconsumed purchase, Wallet shows it, and FindOwed
 * and Consume look it up again by its ids. Consumed purchases stay in the account's list, marked,
 * which is how Validate recognises a receipt that has been used.
 */
namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>The catalog and the players' wallets. No money moves: the receipts are the simulated store's.</summary>
internal sealed class PaymentRoutes(Accounts accounts, CloudSwitches switches)
{
    private const string StorePrefix = "farhold.";
    /// <summary>
    /// Being decimal, it keeps the conversion exact: a price of 4.99 becomes 4990000 micros.
    /// </summary>
    private const decimal MicrosPerUnit = 1_000_000;

    public IReadOnlyList<PaidProduct> Catalog { get; set; } = [];

    public Route[] All =>
        [
            new(
                "POST catalog2/1 player/catalog/match",
                _ => CloudResponse.Json(new { virtualProducts = Catalog.Select(Describe) })
            ),
            new("GET payment/1 player/wallet", Wallet),
            new("POST payment/1 stores/*/prepare", call => CloudResponse.Json(new { payload = call.Player.Id })),
            new("POST payment/1 stores/*/validate", Validate),
        ];

    /// <summary>
    /// The product name and purchase id must both match, while the proof may be either the
    /// transaction id or the receipt id. An unknown player has an empty list and so gives null.
    /// </summary>
    public Purchase? FindOwed(string playerId, string productName, string purchaseId, string proof) =>
        PurchasesOf(playerId)
            .Find(purchase =>
                !purchase.Consumed
                && purchase.Id == purchaseId
                && purchase.ProductName == productName
                && (purchase.TransactionId == proof || purchase.ReceiptId == proof)
            );

    public bool Consume(string playerId, string productName, string purchaseId, string proof)
    {
        if (FindOwed(playerId, productName, purchaseId, proof) is not { } owed)
            return false;

        var purchases = PurchasesOf(playerId);
        // The with expression makes a copy, so the entry in the list has to be replaced for the
        // mark to last.
        purchases[purchases.IndexOf(owed)] = owed with { Consumed = true };
        accounts.Save();
        return true;
    }

    /// <summary>
    /// Returns the account's own list, not a copy, which is why the change made by Consume reaches
    /// the account before Save. An unknown player gets a new empty list that belongs to no account.
    /// </summary>
    private List<Purchase> PurchasesOf(string playerId) =>
        accounts.All.FirstOrDefault(account => account.Id == playerId)?.Purchases ?? [];

    private static object Describe(PaidProduct product) =>
        new
        {
            id = product.Name,
            name = product.Name,
            type = "consumable",
            title = product.Title,
            storeProductId = StorePrefix + product.Name,
            storeProductName = StorePrefix + product.Name,
            currencyCode = "USD",
            priceAmountMicros = (long)(product.Price * MicrosPerUnit),
            localizedPrice = FormattableString.Invariant($"${product.Price:0.00}"),
        };

    private static CloudResponse Wallet(Call call) =>
        CloudResponse.Json(
            new
            {
                consumables = call
                    .Player.Purchases.Where(purchase => !purchase.Consumed)
                    .Select(purchase => new
                    {
                        virtualProductName = purchase.ProductName,
                        storeProductName = StorePrefix + purchase.ProductName,
                        purchaseId = purchase.Id,
                        receiptId = purchase.ReceiptId,
                    }),
                nonconsumables = Array.Empty<object>(),
                subscriptions = Array.Empty<object>(),
            }
        );

    private CloudResponse Validate(Call call)
    {
        // A forced status is returned before the receipt is read: nothing is recorded and the
        // purchase id stays empty, whatever the status says.
        if (switches.ValidationStatus is { } forced)
            return Verdict(forced);

        var receipt = call.Body.At("receipt");
        var transactionId = receipt.Text("orderId");
        // The store's product id is the prefix plus the catalog name, so "farhold.gems" finds
        // "gems". A missing receipt gives an empty id, which matches nothing because of the
        // prefix.
        var product = Catalog.FirstOrDefault(listed => StorePrefix + listed.Name == receipt.Text("productId"));
        if (product is null || transactionId.Length == 0)
            return Verdict("VALIDATION_FAILED");

        // The search spans all players, so that a transaction recorded on one account cannot be
        // redeemed on another.
        var everyPurchase = accounts.All.SelectMany(account => account.Purchases).ToList();
        if (everyPurchase.Find(purchase => purchase.TransactionId == transactionId) is { } known)
        {
            // The same player may ask twice when the first answer was lost.
            return !known.Consumed && call.Player.Purchases.Contains(known)
                ? Verdict("OK", known.Id)
                : Verdict("RECEIPT_USED");
        }

        // Consumed purchases and those of other players count too: with three on record, the next
        // gets purchase-4 and receipt-4.
        var number = everyPurchase.Count + 1;
        var bought = new Purchase($"purchase-{number}", product.Name, transactionId, $"receipt-{number}");
        call.Player.Purchases.Add(bought);
        accounts.Save();
        return Verdict("OK", bought.Id);
    }

    private static CloudResponse Verdict(string status, string purchaseId = "") =>
        CloudResponse.Json(new { status, purchaseId });
}
