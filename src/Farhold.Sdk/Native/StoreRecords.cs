namespace Farhold.Sdk.Native;

/// <summary>A product as the store lists it.</summary>
public sealed record StoreListing(
    string StoreProductName,
    string Title,
    string CurrencyCode,
    long PriceAmountMicros,
    string LocalizedPrice
);

/// <summary>The store's proof of one payment.</summary>
public sealed record StoreReceipt(
    string StoreProductName,
    string TransactionId,
    IReadOnlyDictionary<string, string> Data
);

/// <summary>How the store's purchase dialog ended.</summary>
public enum StoreOutcome
{
    Paid,
    Failed,
    Canceled,
    Pending,
    AlreadyOwned,
}
