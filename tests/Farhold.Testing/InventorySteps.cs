namespace Farhold.Testing;

/// <summary>Reading and tapping the cells of the bag and of the jewelsmith.</summary>
public static class InventorySteps
{
    private const string CellKey = "ItemIcon/Button";

    /// <summary>The item cells that are showing, in their order.</summary>
    public static List<ItemCell> Cells(this Playtester player) =>
        [
            .. player
                .Controls(CellKey)
                .Select(cell => cell.Require<UINode>())
                .Where(cell => cell.Context.Source.Data is Item)
                .Select(cell => new ItemCell(cell)),
        ];

    /// <summary>Taps the first cell whose item fits.</summary>
    public static void TapItem(this Playtester player, Func<ItemDto, bool> fits)
    {
        player.Until(() => player.IsReady && player.Cells().Exists(cell => fits(cell.Item)));
        player.Tap(player.Cells().First(cell => fits(cell.Item)).Widget);
    }

    /// <summary>Opens an item's menu and taps the button that reads so.</summary>
    public static void Choose(this Playtester player, string action, Func<ItemDto, bool> item)
    {
        player.TapItem(item);
        player.Tap("ItemMenuButton/Button", inRowWith: action);
    }
}
