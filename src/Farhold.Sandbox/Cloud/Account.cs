namespace Farhold.Sandbox.Cloud;

/// <summary>Everything that the cloud remembers of one player.</summary>
internal sealed class Account
{
    public required string Id { get; init; }
    public required string CustomerId { get; init; }

    /// <summary>One for each device that has logged in; the tokens themselves are not kept.</summary>
    public List<string> RefreshTokenHashes { get; init; } = [];

    public string? SignInId { get; set; }
    public bool Banned { get; set; }
    public ConsentAnswer? Terms { get; set; }
    public ScheduledErasure? Erasure { get; set; }
    public List<Purchase> Purchases { get; init; } = [];
}

internal sealed record ConsentAnswer(string Version, string Answer, DateTimeOffset Given);

internal sealed record ScheduledErasure(DateTimeOffset Created, DateTimeOffset Due);

internal sealed record Purchase(
    string Id,
    string ProductName,
    string TransactionId,
    string ReceiptId,
    bool Consumed = false
);
