namespace Farhold.Engine.Ui;

/// <summary>
/// Lays out the groups in which something has changed. Widths are settled before heights are asked for, since the
/// height of wrapped text depends on its width.
/// </summary>
internal sealed class LayoutSystem
{
    // A handler that resizes in answer to being resized must not hang the frame; it goes on in the next.
    private const int MostRounds = 16;

    private readonly Queue<UiRect> _dirty = new();
    private bool _isRunning;

    /// <summary>The group that places a rectangle, if any does.</summary>
    public static LayoutGroup? GroupOf(UiRect rect) =>
        rect.Owner.Parent?.Working<LayoutGroup>() is { } group
        && rect.Owner.Working<LayoutHints>() is not { Ignored: true }
            ? group
            : null;

    public static bool IsFitted(UiRect rect, int axis) => rect.Owner.Working<ContentFitter>()?.Fits(axis) == true;

    public void Mark(UiRect rect)
    {
        while (GroupOf(rect) is { } group)
            rect = group.Rect;

        if (
            !rect.AwaitsLayout
            && (rect.Owner.Working<LayoutGroup>() is not null || rect.Owner.Working<ContentFitter>() is not null)
        )
        {
            rect.AwaitsLayout = true;
            _dirty.Enqueue(rect);
        }
    }

    public void Run()
    {
        if (_isRunning)
            return;

        _isRunning = true;
        try
        {
            for (var round = 0; round < MostRounds && _dirty.Count > 0; round++)
            {
                for (var left = _dirty.Count; left > 0; left--)
                    Rebuild(_dirty.Dequeue());
            }
        }
        finally
        {
            _isRunning = false;
        }
    }

    private void Rebuild(UiRect root)
    {
        root.AwaitsLayout = false;
        if (!root.IsLive)
            return;

        // It may have joined a group since it was marked.
        if (GroupOf(root) is not null)
        {
            Mark(root);
            return;
        }

        for (var axis = Axis.X; axis <= Axis.Y; axis++)
        {
            Measure(root, axis);
            if (IsFitted(root, axis))
                root.Drive(axis, root.Wish.Preferred);
            Arrange(root, axis);
        }
    }

    private static void Measure(UiRect rect, int axis)
    {
        SizeWish wish = default;
        if (rect.Owner.Working<LayoutGroup>() is { } group)
        {
            if (axis == Axis.X)
                group.GatherMembers();
            foreach (var member in group.Members)
                Measure(member, axis);
            wish = group.Measure(axis);
        }

        if (rect.FixedSize(axis) is { } size && !IsFitted(rect, axis))
            wish = new SizeWish(size, size, IsFixed: true);
        else if (wish == default && rect.Owner.Working<Label>() is { } label)
            wish = new SizeWish(0, label.PreferredSize[axis]);
        rect.Wish = rect.Owner.Working<LayoutHints>()?.Adjust(wish, axis) ?? wish;
    }

    private static void Arrange(UiRect rect, int axis)
    {
        if (rect.Owner.Working<LayoutGroup>() is not { } group)
            return;

        group.Arrange(axis);
        foreach (var member in group.Members)
            Arrange(member, axis);
    }
}
