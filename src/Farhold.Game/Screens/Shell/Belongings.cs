namespace Farhold.Game.Screens.Shell;

/// <summary>How much of something the hero owns.</summary>
public static class Belongings
{
    /// <summary>A currency that the wallet does not list counts as 0.</summary>
    public static int AmountOf(this IWalletView wallet, CurrencyType currency) =>
        wallet.CurrencyValues.FirstOrDefault(value => value.Type.Value == currency)?.Amount.Value ?? 0;

    /// <summary>The sum of all stacks of the item.</summary>
    public static int AmountOf(this IInventoryView inventory, string? itemId) =>
        inventory.Storage.Value?.Items.Where(item => item.ItemId.Value == itemId).Sum(item => item.Amount.Value) ?? 0;
}
