namespace Farhold.Game.Ui;

/// <summary>How the elements of one list of a <see cref="UIContext"/> become rows.</summary>
public sealed class ItemEntry(string key)
{
    public string Key { get; } = key;

    /// <summary>The layout of every row; none when each element chooses its own.</summary>
    public string? Layout { get; set; }

    public Func<int, object?, UIContext?>? UiContextMapper { get; set; }
    public Func<int, object?, LayoutContextPair>? UiLayoutContextMapper { get; set; }

    /// <summary>The layout and context of an element's row, or none when it is to have no row.</summary>
    public (string Layout, UIContext Context)? MapRow(int index, object? element)
    {
        var pair = UiContextMapper is { } mapper
            ? new LayoutContextPair(Layout, mapper(index, element))
            : UiLayoutContextMapper?.Invoke(index, element);
        if (pair?.Context is not { } context)
            return null;

        context.Source.Type = "Item";
        context.Source.Data = element;
        context.Source.Index = index;
        context.Source.Layout = Layout;
        return (pair.Layout ?? "", context);
    }
}
