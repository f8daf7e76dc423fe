using static Farhold.Sdk.Payments.Billing.PurchaseInfo;

namespace Farhold.Sdk.Payments;

/// <summary>Sells the catalog's products through the store and keeps the player's wallet. It does one thing at a time.</summary>
public sealed class Billing : SessionService
{
    private const string Busy = "Another async operation is in progress";

    private readonly BillingProvider _provider;
    private readonly Wallet _wallet;
    private readonly PurchaseQueue _purchases;
    private Action<PurchaseInfo>? _onPendingPurchaseSuccess;
    private (Action OnSuccess, Action<ErrorCode, string> OnError)? _startUp;
    private (Product Product, Action<PurchaseInfo> OnSuccess, Action<ErrorCode, PurchaseInfo> OnError)? _purchase;
    private bool _initialized;

    /// <param name="disabled">Lists the products but refuses every purchase.</param>
    public Billing(Session session, Provider provider, bool disabled)
        : base(session)
    {
        _provider = new BillingProvider(session, provider) { IsDisabled = disabled };
        _wallet = new Wallet(session, _provider.PathName);
        _purchases = new PurchaseQueue(Context, _wallet, OnPurchaseStatusChanged);
    }

    /// <summary>The stores that a game can be sold in.</summary>
    public enum Provider
    {
        Default,
        Simulator,
        GooglePlay,
        Itunes,
        MicrosoftStore,
        Amazon,
    }

    /// <summary>Why a billing operation failed.</summary>
    public enum ErrorCode
    {
        ErrorNetwork,
        ErrorOther,
        ErrorNotInitialized,
        ErrorOperationCanceled,
        ErrorMigrationFailed,
        ErrorOperationFailed,
        ErrorInsufficientItems,
        ErrorOperationInProgress,
    }

    /// <summary>Whether a product is used up, kept or renewed.</summary>
    public enum ProductType
    {
        Consumable,
        Nonconsumable,
        Subscription,
    }

    private bool IsBusy => _startUp is not null || _purchase is not null;

    /// <summary>Loads the catalog, settles purchases that an earlier run left open, and fetches the wallet.</summary>
    public void Initialize(
        Action onSuccess,
        Action<ErrorCode, string> onError,
        Action<PurchaseInfo> onPendingPurchaseSuccess
    )
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        ArgumentNullException.ThrowIfNull(onPendingPurchaseSuccess);
        if (IsBusy)
        {
            PostEvent(() => onError(ErrorCode.ErrorOperationInProgress, Busy));
            return;
        }

        _startUp = (onSuccess, onError);
        _onPendingPurchaseSuccess = onPendingPurchaseSuccess;
        _provider.Initialize(OnProviderReady, message => FailStartUp(ErrorCode.ErrorOperationFailed, message));
    }

    /// <summary>Empty until the store has answered.</summary>
    public IReadOnlyList<Product> GetProducts() => _provider.Products;

    /// <summary>The purchases that are paid for and that the game has not yet handed out.</summary>
    public IReadOnlyList<Consumable> GetConsumables() => _wallet.Consumables;

    /// <summary>Exactly one of the callbacks runs, whatever becomes of the purchase or of this service.</summary>
    public void Purchase(Product product, Action<PurchaseInfo> onSuccess, Action<ErrorCode, PurchaseInfo> onError)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        if (!GetProducts().Contains(product))
            throw new ArgumentException("Product not found", nameof(product));

        if (!_initialized || _provider.IsDisabled || IsBusy)
        {
            Logger.Warning(IsBusy ? Busy : $"Billing is disabled for the current provider = {_provider.Name}");
            PostPastDisposal(() =>
                onError(ErrorCode.ErrorOperationFailed, new PurchaseInfo(PurchaseStatus.Failed, product))
            );
            return;
        }

        _purchase = (product, onSuccess, onError);
        Logger.Info($"Initiating purchase for virtual product: {product.VirtualProductName}");
        _purchases.Start(product);
    }

    protected override void OnDisposed()
    {
        _purchases.Dispose();
        _wallet.Dispose();
        _provider.Dispose();

        if (_startUp is { } startUp)
            PostPastDisposal(() => startUp.OnError(ErrorCode.ErrorOperationCanceled, "Service has been disposed!"));
        if (_purchase is { } purchase)
            PostPastDisposal(() =>
                purchase.OnError(
                    ErrorCode.ErrorOperationFailed,
                    new PurchaseInfo(PurchaseStatus.Failed, purchase.Product)
                )
            );
    }

    private void PostPastDisposal(Action callback) => Context.EventQueue.Post(Context, callback);

    private void OnProviderReady()
    {
        Logger.Info($"Billing provider '{_provider.Name}' initialized");
        _purchases.Restore(GetProducts(), () => _wallet.Fetch(CompleteStartUp, FailStartUp));
    }

    private void CompleteStartUp()
    {
        Logger.Info("Successfully fetched wallet, init complete");
        _initialized = true;
        (var startUp, _startUp) = (_startUp, null);
        startUp?.OnSuccess();
    }

    private void FailStartUp(ErrorCode code, string message)
    {
        Logger.Warning("Failed to initialize billing");
        (var startUp, _startUp) = (_startUp, null);
        startUp?.OnError(code, message);
    }

    private void OnPurchaseStatusChanged(PurchaseInfo info, bool isFinal)
    {
        Logger.Info($"Purchase status for '{info.Product.VirtualProductName}' changed to {info.Status}");
        if (info.Status is PurchaseStatus.Expired or PurchaseStatus.Refunded)
            Logger.Warning($"Purchase is no longer valid: {info.Status}");
        if (!isFinal)
            return;

        (var waiting, _purchase) = (_purchase, null);
        if (info.Status is PurchaseStatus.Succeeded or PurchaseStatus.Pending)
            (waiting?.OnSuccess ?? _onPendingPurchaseSuccess)?.Invoke(info);
        else
            waiting?.OnError(
                info.Status == PurchaseStatus.Canceled
                    ? ErrorCode.ErrorOperationCanceled
                    : ErrorCode.ErrorOperationFailed,
                info
            );
    }

    /// <summary>An amount of money, in millionths of its currency's unit.</summary>
    public record Price(string CurrencyCode, long PriceAmountMicros);

    /// <summary>A price with the text that the store shows for it.</summary>
    public sealed record CatalogPrice(string CurrencyCode, long PriceAmountMicros, string LocalizedPrice)
        : Price(CurrencyCode, PriceAmountMicros);

    /// <summary>Something for sale, under the game's name for it and the store's.</summary>
    public sealed record Product(
        string VirtualProductName,
        string VirtualProductId,
        string StoreProductName,
        string StoreProductId,
        ProductType ProductType,
        CatalogPrice Price
    );

    /// <summary>The ids by which the game server can claim a purchase.</summary>
    public sealed record PurchaseDetails(string PurchaseId, string ReceiptId);

    /// <summary>A purchase in the wallet, not yet used up.</summary>
    public sealed record Consumable(
        string VirtualProductName,
        string StoreProductName,
        PurchaseDetails PurchaseDetails,
        IReadOnlyDictionary<string, string> Items
    )
    {
        public string GetVirtualProductName() => VirtualProductName;

        public PurchaseDetails GetPurchaseDetails() => PurchaseDetails;
    }

    /// <summary>What became of one attempt to buy a product.</summary>
    public sealed record PurchaseInfo(PurchaseStatus Status, Product Product)
    {
        /// <summary>Only <see cref="Succeeded"/> means bought.</summary>
        public enum PurchaseStatus
        {
            Succeeded,
            Failed,
            Canceled,
            Pending,
            Restored,
            Waiting,
            Expired,
            Refunded,
            Unavailable,
        }

        public string PurchaseId { get; init; } = "";
        public string StorePurchaseId { get; init; } = "";
        public string TransactionId { get; init; } = "";
        public IReadOnlyDictionary<string, string> ReceiptData { get; init; } = new Dictionary<string, string>();
    }
}
