namespace Farhold.Sandbox.Cloud;

/// <summary>A product that the store sells, with its price in dollars.</summary>
public sealed record PaidProduct(string Name, string Title, decimal Price);

/// <summary>An analytics event as it reached the cloud; the time is in Unix milliseconds.</summary>
public sealed record RecordedEvent(
    string PlayerId,
    string Type,
    IReadOnlyDictionary<string, string> Parameters,
    long Timestamp
);
