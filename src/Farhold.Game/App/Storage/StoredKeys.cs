namespace Farhold.Game.App.Storage;

/// <summary>The keys of the stored settings that starting and reconnecting write.</summary>
public static class StoredKeys
{
    public const string GameBootCount = "GameBootCount";
    public const string CustomerId = "CustomerId";
    public const string ReconnectCount = "ReconnectCount";
    public const string HasDeprecatedChestsBeenConverted = "HasDeprecatedChestsBeenConverted";

    /// <summary>How many chests the player knows of; more than that lights a badge.</summary>
    public const string ChestAmount = "ChestAmount";
}
