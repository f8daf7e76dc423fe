namespace Farhold.Sdk.Native;

/// <summary>The store's billing client. It may answer on any thread.</summary>
public interface IStoreClient
{
    /// <summary>Answers with those of the catalog's listings that the store sells, at the store's prices.</summary>
    void Initialize(
        IReadOnlyList<StoreListing> catalog,
        Action<IReadOnlyList<StoreListing>> onInitializeSuccess,
        Action<string> onInitializeError
    );

    void StartPurchase(string storeProductName, string payload, Action<StoreOutcome, StoreReceipt?> onPurchase);

    /// <summary>Closes the purchase of a consumable, so that it can be bought again.</summary>
    void ConsumePurchase(string transactionId);

    /// <summary>Closes the purchase of something that the player keeps.</summary>
    void AcknowledgePurchase(string transactionId);

    /// <summary>Answers with the purchases that are paid but not closed.</summary>
    void RestorePurchases(Action<IReadOnlyList<StoreReceipt>> onRestoreSuccess, Action<string> onRestoreError);
}
