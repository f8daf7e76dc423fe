namespace Farhold.Game.Sdk.Adapters;

/// <summary>What became of a purchase, with the ids by which the game server can claim it.</summary>
public sealed class PurchaseDetails
{
    public string VirtualProductName { get; set; } = "";
    public string PurchaseId { get; set; } = "";
    public string TransactionId { get; set; } = "";
    public IReadOnlyDictionary<string, string> ReceiptData { get; set; } = new Dictionary<string, string>();

    /// <summary>A <see cref="Farhold.Sdk.Payments.Billing.PurchaseInfo.PurchaseStatus"/>; only 0 means bought.</summary>
    public int Status { get; set; }
}
