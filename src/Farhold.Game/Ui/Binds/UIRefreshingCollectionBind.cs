using System.Collections;

namespace Farhold.Game.Ui.Binds;

/// <summary>
/// A list that keeps its rows and binds them anew by position. A reused row keeps its first layout, and its old
/// data and interactions for the keys that the new context lacks.
/// </summary>
public sealed class UIRefreshingCollectionBind : UIListBind
{
    protected override void Refresh(ItemEntry mapping, IList data)
    {
        for (var i = 0; i < data.Count; i++)
        {
            if (mapping.MapRow(i, data[i]) is not var (layout, context))
                continue;

            if (i < Items.Count)
                Items[i].Init(ItemCollectionNodeParent, context, "");
            else
                AddRow(layout, context);
        }
        DestroyRowsFrom(data.Count);
        Owner.Rect().RebuildLayoutNow();
    }
}
