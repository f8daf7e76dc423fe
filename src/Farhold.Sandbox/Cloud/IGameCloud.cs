namespace Farhold.Sandbox.Cloud;

/// <summary>What the game server asks of the cloud. Safe on any thread.</summary>
public interface IGameCloud
{
    /// <summary>The gem prices of retrying a world encounter, as the configuration tells them to the game.</summary>
    IReadOnlyList<int> EncounterRetryCosts { get; }

    /// <summary>False for another player's token, an expired one, and a banned or erased player.</summary>
    bool IsTokenValid(string playerId, string accessToken);

    /// <summary>Whether the player has paid for this purchase and it is still in their wallet.</summary>
    bool IsPurchaseOwed(string playerId, string productName, string purchaseId, string transactionOrReceiptId);

    /// <summary>Takes a paid purchase out of the player's wallet; true exactly once for each.</summary>
    bool ConsumePurchase(string playerId, string productName, string purchaseId, string transactionOrReceiptId);

    void SetCatalog(IEnumerable<PaidProduct> products);
}
