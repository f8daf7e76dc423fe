/*
 * Answers whether the chest inventory is full, and adds to a chest its colour, its need for keys,
 * an identity test and the controller for its prefab.
 */
namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>Small questions about chests.</summary>
public static class ChestHelper
{
    /// <summary>
    /// Holding 5 of 5 counts as full; an amount that is not there yet counts as not full.
    /// </summary>
    public static bool IsChestInventoryFull() =>
        Services.GameClient.Chest.View.ChestAmount.Value is { } amount && amount.Current.Value >= amount.Maximum.Value;

    extension(VisualChestData chest)
    {
        internal string? Colour => UIHelper.GetRarityString(chest.Rarity.Value);

        // Without a key list the comparison is with null, which gives false.
        internal bool NeedsKeys => chest.RequiredKeys.Value?.KeyPairs.Count > 0;

        /// <summary>Held chests are told apart by kind and level together.</summary>
        internal bool Is(string? id, int level) => chest.Id.Value == id && chest.Level.Value == level;

        internal PrefabController CreateController() => new(chest.ChestPrefab.Value ?? "");
    }
}
