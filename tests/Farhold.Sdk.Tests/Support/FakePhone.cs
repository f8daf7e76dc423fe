/*
 * Plays the device, storage, dialogs, store and ad view in memory, so that a test can steer the
 * native side and look at what reached it. Calls answer before they return, with no threads or
 * delays; it is the SDK that defers its own callbacks to a frame. A paid purchase leaves its
 * receipt open until it is consumed or acknowledged, and RestorePurchases reports those still
 * open.
 */
namespace Farhold.Sdk.Tests.Support;

/// <summary>The SDK's native side, worked by the test. It outlives restarts of the SDK, as a phone does.</summary>
internal sealed class FakePhone : IDevice, ISdkStorage, INativeDialogs, IStoreClient, IAdView
{
    /// <summary>
    /// Never reset, so order ids stay unique across restarts of the SDK.
    /// </summary>
    private int _orders;

    public string Model => "Test Phone";
    public string Os => "test";
    public string OsVersion => "1";
    public string Locale => "fi_FI";
    public string DeviceId => "device";
    public string InstallationId => "installation";
    public bool AreRemoteNotificationsEnabled { get; set; } = true;
    public IDictionary<string, string> PlatformIdentifiers { get; } = new Dictionary<string, string>();

    public Dictionary<string, byte[]> Files { get; } = [];
    /// <summary>
    /// Holds the latest dialog. Pressing a button does not clear it, so its title can still be read
    /// afterwards.
    /// </summary>
    public (string Title, IReadOnlyList<string> Buttons, Action<int> Press)? Dialog { get; private set; }
    public IAdViewListener? Ad { get; private set; }
    public List<StoreReceipt> OpenReceipts { get; } = [];

    /// <summary>Null leaves the store's dialog open for ever.</summary>
    public StoreOutcome? NextPurchase { get; set; } = StoreOutcome.Paid;

    /// <summary>
    /// Hands out the stored array and not a copy, or null for an unknown name.
    /// </summary>
    public byte[]? Read(string name) => Files.GetValueOrDefault(name);

    /// <summary>Refuses every write and deletion, as a read-only folder does.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>
    /// The exception is thrown before the assignment, so the old content stays.
    /// </summary>
    public void Write(string name, byte[] content) => Files[name] = IsReadOnly ? throw ReadOnly() : content;

    /// <summary>
    /// Deleting a name that does not exist does nothing.
    /// </summary>
    public void Delete(string name) => _ = IsReadOnly ? throw ReadOnly() : Files.Remove(name);

    private static UnauthorizedAccessException ReadOnly() => new("Access to the path is denied.");

    public void ShowDialog(string title, string body, IReadOnlyList<string> buttons, Action<int> onDialogDismissed) =>
        Dialog = (title, buttons, onDialogDismissed);

    public bool Show(AdContent ad, IAdViewListener listener)
    {
        Ad = listener;
        listener.OnAdShown();
        return true;
    }

    /// <summary>
    /// Accepts the catalog unchanged, so the listings keep the SDK's own prices.
    /// </summary>
    public void Initialize(
        IReadOnlyList<StoreListing> catalog,
        Action<IReadOnlyList<StoreListing>> onInitializeSuccess,
        Action<string> onInitializeError
    ) => onInitializeSuccess(catalog);

    public void StartPurchase(string storeProductName, string payload, Action<StoreOutcome, StoreReceipt?> onPurchase)
    {
        // Returns without a callback, which leaves the purchase open.
        if (NextPurchase is not { } outcome)
            return;

        var order = $"order-{++_orders}";
        // The callback gets a receipt whatever the outcome, even for a cancelled purchase, but
        // only a paid one is kept as open.
        var receipt = new StoreReceipt(
            storeProductName,
            order,
            new Dictionary<string, string> { ["orderId"] = order, ["productId"] = storeProductName }
        );
        if (outcome == StoreOutcome.Paid)
            OpenReceipts.Add(receipt);
        onPurchase(outcome, receipt);
    }

    public void ConsumePurchase(string transactionId) =>
        OpenReceipts.RemoveAll(receipt => receipt.TransactionId == transactionId);

    public void AcknowledgePurchase(string transactionId) => ConsumePurchase(transactionId);

    /// <summary>
    /// Passes a copy, because consuming a receipt while the SDK walks the list would otherwise
    /// change it underneath.
    /// </summary>
    public void RestorePurchases(Action<IReadOnlyList<StoreReceipt>> onRestoreSuccess, Action<string> onRestoreError) =>
        onRestoreSuccess([.. OpenReceipts]);
}
