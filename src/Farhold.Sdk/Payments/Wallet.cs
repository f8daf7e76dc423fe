using static Farhold.Sdk.Payments.Billing;

namespace Farhold.Sdk.Payments;

/// <summary>The cloud's payment service: what the player owns, and whether a store's receipt is good.</summary>
internal sealed class Wallet(Session session, string store) : SessionService(session)
{
    public enum Verdict
    {
        Success,
        Failure,
        Timeout,
        Expired,
        Refunded,
    }

    public IReadOnlyList<Consumable> Consumables { get; private set; } = [];

    public void Fetch(Action onSuccess, Action<ErrorCode, string> onError) =>
        CallForJson(
            HttpVerb.Get,
            Request("payment", "1", "player/wallet"),
            wallet =>
            {
                Consumables = [.. wallet.Objects("consumables").Select(ReadConsumable)];
                onSuccess();
            },
            failure => onError(failure.IsNetwork ? ErrorCode.ErrorNetwork : ErrorCode.ErrorOther, failure.Message)
        );

    /// <summary>Answers with the payload for the store, which is empty when the cloud gave none.</summary>
    public void Prepare(Product product, Action<string> onPayload) =>
        CallForJson(
            HttpVerb.Post,
            Request(
                "payment",
                "1",
                $"stores/{store}/prepare",
                new() { ["storeProductName"] = product.StoreProductName }
            ),
            answer =>
            {
                Logger.Info($"Prepare success! Payload={answer.Text("payload")}");
                onPayload(answer.Text("payload"));
            },
            failure =>
            {
                Logger.Warning($"Prepare error: {failure.Kind} {failure.Message}");
                onPayload("");
            }
        );

    /// <summary>Answers with the verdict and, for a good receipt, the id of the purchase.</summary>
    public void Validate(StoreReceipt receipt, Action<Verdict, string> onVerdict)
    {
        var body = new JsonObject
        {
            ["storeProductName"] = receipt.StoreProductName,
            ["transactionId"] = receipt.TransactionId,
            ["receipt"] = Json.From(receipt.Data),
        };
        var request = Request("payment", "1", $"stores/{store}/validate", body);
        request.DoNotLogBody = true;

        // The player has paid, so only the cloud's explicit word may condemn the receipt: anything else is tried again.
        CallForJson(
            HttpVerb.Post,
            request,
            answer => onVerdict(ToVerdict(answer.Text("status")), answer.Text("purchaseId")),
            _ => onVerdict(Verdict.Timeout, "")
        );
    }

    private static Verdict ToVerdict(string status) =>
        status switch
        {
            "OK" => Verdict.Success,
            "VALIDATION_FAILED" => Verdict.Failure,
            "RECEIPT_USED" => Verdict.Expired,
            "CANCELLED" => Verdict.Refunded,
            _ => Verdict.Timeout,
        };

    private static Consumable ReadConsumable(JsonObject json) =>
        new(
            json.Text("virtualProductName"),
            json.Text("storeProductName"),
            new PurchaseDetails(json.Text("purchaseId"), json.Text("receiptId")),
            json.Texts("items")
        );
}
