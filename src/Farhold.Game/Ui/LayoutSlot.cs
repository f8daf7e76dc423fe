namespace Farhold.Game.Ui;

/// <summary>A node that holds one layout at a time.</summary>
internal sealed class LayoutSlot(string sourceType)
{
    private UINode? _active;

    public UINode? Parent { get; set; }

    /// <summary>Removes the layout, and gives its context if there was one.</summary>
    public UIContext? Clear()
    {
        if (_active is not { } root)
            return null;

        root.Unload();
        Parent?.Children.Clear();
        _active = null;
        return root.Context;
    }

    public void Replace(string? layout, UIContext? context)
    {
        Clear();
        if (context is null || string.IsNullOrEmpty(layout))
            return;

        context.Source.Layout = layout;
        context.Source.Type = sourceType;
        _active = LayoutLoader.Load(layout, Parent, context);
    }
}
