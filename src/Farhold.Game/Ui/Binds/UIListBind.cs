using System.Collections;

namespace Farhold.Game.Ui.Binds;

/// <summary>What the two list binds share: one row per element, each with a context of its own.</summary>
public abstract class UIListBind : UIDataBind<IList>
{
    /// <summary>The node that the rows go under.</summary>
    public required UINode ItemCollectionNodeParent { get; init; }

    protected List<UINode> Items { get; } = [];

    // Not OnDestroy: a list that was never active has rows too.
    protected override void OnAttached() => Own(ShutDownRows);

    protected override void OnDataChanged()
    {
        if (ItemMapping is not { } mapping)
            return;

        ShutDownRows();
        ItemCollectionNodeParent.Children.Clear();
        Refresh(mapping, TypedData ?? Array.Empty<object>());
    }

    protected abstract void Refresh(ItemEntry mapping, IList data);

    protected void AddRow(string layout, UIContext context)
    {
        var row = LayoutLoader.Load(layout, ItemCollectionNodeParent, context);
        row.IsRow = true;
        Items.Add(row);
    }

    protected void DestroyRowsFrom(int index)
    {
        while (Items.Count > index)
        {
            Items[^1].Owner.Destroy();
            Items.RemoveAt(Items.Count - 1);
        }
    }

    private void ShutDownRows() => Items.ForEach(row => row.Context.Shutdown());
}
