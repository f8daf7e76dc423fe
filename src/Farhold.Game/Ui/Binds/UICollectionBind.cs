/*
 * Destroys the old rows, then loads one per element in list order whenever the base class delivers
 * data. An element that the mapping gives no row is skipped, so later rows sit below their
 * element's index.
 */
using System.Collections;

namespace Farhold.Game.Ui.Binds;

/// <summary>A list that builds all its rows anew on every change.</summary>
public sealed class UICollectionBind : UIListBind
{
    protected override void Refresh(ItemEntry mapping, IList data)
    {
        DestroyRowsFrom(0);
        for (var i = 0; i < data.Count; i++)
        {
            if (mapping.MapRow(i, data[i]) is var (layout, context))
                CreateItem(layout, context);
        }
    }

    private void CreateItem(string layout, UIContext context)
    {
        try
        {
            AddRow(layout, context);
        }
        catch
        {
            Log.Error($"Exception in collection bind with layout {layout}.");
            throw;
        }
    }
}
