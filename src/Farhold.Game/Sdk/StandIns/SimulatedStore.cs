using Farhold.Sdk.Native;

namespace Farhold.Game.Sdk.StandIns;

/// <summary>Stands in for the store: sells the whole catalog, lets the player choose how a payment ends, and charges nothing.</summary>
internal sealed class SimulatedStore(ISdkStorage storage) : IStoreClient
{
    public const string FileName = "store.json";

    private readonly List<StoreReceipt> _openReceipts = storage.ReadJson<List<StoreReceipt>>(FileName) ?? [];

    /// <summary>Pending payments clear between one run and the next.</summary>
    private readonly HashSet<string> _pendingThisRun = [];

    private IReadOnlyList<StoreListing> _catalog = [];

    public void Initialize(
        IReadOnlyList<StoreListing> catalog,
        Action<IReadOnlyList<StoreListing>> onInitializeSuccess,
        Action<string> onInitializeError
    ) => onInitializeSuccess(_catalog = catalog);

    public void StartPurchase(string storeProductName, string payload, Action<StoreOutcome, StoreReceipt?> onPurchase)
    {
        if (_catalog.FirstOrDefault(listed => listed.StoreProductName == storeProductName) is not { } listing)
        {
            onPurchase(StoreOutcome.Failed, null);
            return;
        }

        SystemModals.Store(
            listing,
            outcome =>
            {
                var receipt = outcome is StoreOutcome.Paid or StoreOutcome.Pending
                    ? Charge(storeProductName, payload)
                    : null;
                if (outcome == StoreOutcome.Pending)
                    _pendingThisRun.Add(receipt!.TransactionId);
                onPurchase(outcome, receipt);
            }
        );
    }

    public void ConsumePurchase(string transactionId)
    {
        _openReceipts.RemoveAll(receipt => receipt.TransactionId == transactionId);
        storage.WriteJson(FileName, _openReceipts);
    }

    public void AcknowledgePurchase(string transactionId) => ConsumePurchase(transactionId);

    public void RestorePurchases(Action<IReadOnlyList<StoreReceipt>> onRestoreSuccess, Action<string> onRestoreError) =>
        onRestoreSuccess(_openReceipts.FindAll(receipt => !_pendingThisRun.Contains(receipt.TransactionId)));

    private StoreReceipt Charge(string storeProductName, string payload)
    {
        var orderId = $"SIMULATED.{Guid.NewGuid():N}";
        var data = new Dictionary<string, string>
        {
            ["orderId"] = orderId,
            ["productId"] = storeProductName,
            ["payload"] = payload,
        };
        _openReceipts.Add(new StoreReceipt(storeProductName, orderId, data));
        storage.WriteJson(FileName, _openReceipts);
        return _openReceipts[^1];
    }
}
