/*
 * Wraps an item cell's node and reads its state from the bound data and from which marked child
 * objects are active.
 */
namespace Farhold.Testing;

/// <summary>One cell of an item grid, as the player sees it.</summary>
public sealed class ItemCell(UINode row)
{
    public SceneObject Widget => row.Owner;
    public ItemDto Item => ((Item)row.Context.Source.Data!).ToDto();
    public bool IsEmpty => Shows("EmptyEnable");
    public bool SellsSlots => Shows("UpgradeInventory");
    public bool HasArrow => Shows("Upgrade");
    public bool HasLock => Shows("Lock");
    public string Amount => Widget.GetInChildren<Label>()?.PlainText ?? "";

    /// <summary>
    /// Single throws unless exactly one bind has the key.
    /// </summary>
    private bool Shows(string key) => row.DataBinds.Single(bind => bind.Key == key).Owner.ActiveInHierarchy;
}
