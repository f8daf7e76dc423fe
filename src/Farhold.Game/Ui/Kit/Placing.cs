namespace Farhold.Game.Ui.Kit;

/// <summary>Chainable sizing and placement. A widget left alone fills its parent, or takes its place in a group.</summary>
public static class Placing
{
    public static SceneObject Size(this SceneObject widget, float width, float height) =>
        widget.Width(width).Height(height);

    public static SceneObject Size(this SceneObject widget, float side) => widget.Size(side, side);

    public static SceneObject Width(this SceneObject widget, float width)
    {
        widget.Rect().Width = width;
        widget.Get<ContentFitter>()?.FitsWidth = false;
        if (widget.Get<LayoutHints>() is { } hints)
        {
            (hints.PreferredWidth, hints.FlexibleWidth) = (null, 0);
        }

        return widget;
    }

    public static SceneObject Height(this SceneObject widget, float height)
    {
        widget.Rect().Height = height;
        widget.Get<ContentFitter>()?.FitsHeight = false;
        widget.Get<LayoutHints>()?.FlexibleHeight = 0;
        return widget;
    }

    public static SceneObject MinWidth(this SceneObject widget, float width) =>
        widget.Set<LayoutHints>(hints => hints.MinWidth = width);

    public static SceneObject MinHeight(this SceneObject widget, float height) =>
        widget.Set<LayoutHints>(hints => hints.MinHeight = height);

    /// <summary>Takes the width that its group has to spare, whatever its own content asks for.</summary>
    public static SceneObject Grow(this SceneObject widget, float share = 1) =>
        widget.Set<LayoutHints>(hints => (hints.PreferredWidth, hints.FlexibleWidth) = (0, share));

    /// <summary>Takes the height that its group has to spare.</summary>
    public static SceneObject GrowTall(this SceneObject widget, float share = 1) =>
        widget.Set<LayoutHints>(hints => hints.FlexibleHeight = share);

    /// <summary>Covers the parent, outside any group; a negative margin reaches beyond it.</summary>
    public static SceneObject Fill(this SceneObject widget, float margin = 0) =>
        widget.Fill(margin, margin, margin, margin);

    public static SceneObject Fill(this SceneObject widget, float left, float top, float right, float bottom)
    {
        widget.Get<ContentFitter>()?.Remove();
        widget.Rect().Stretch(new Insets(left, top, right, bottom));
        return widget.Loose();
    }

    /// <summary>
    /// Pins the widget inside its parent, outside any group, with x to the right and y up.
    /// Where it has no size of its own it takes that of its content.
    /// </summary>
    public static SceneObject At(this SceneObject widget, Alignment anchor, float x = 0, float y = 0) =>
        widget.Pin(PointOf(anchor), PointOf(anchor), x, y);

    /// <summary>Like <see cref="At"/>, but with the widget's middle on that point: for badges on an edge.</summary>
    public static SceneObject Over(this SceneObject widget, Alignment anchor, float x = 0, float y = 0) =>
        widget.Pin(PointOf(anchor), PointOf(Alignment.Centre), x, y);

    /// <summary>Spans the parent's width along its top or bottom edge.</summary>
    public static SceneObject Dock(
        this SceneObject widget,
        Edge edge,
        float height,
        float distance = 0,
        float margin = 0
    )
    {
        var (y, bottom) = edge == Edge.Top ? (1, -distance - height) : (0, distance);
        widget.Get<ContentFitter>()?.Remove();
        widget.Rect().SetEdges(new(0, y), new(1, y), new(margin, bottom), new(-margin, bottom + height));
        return widget.Loose();
    }

    public static SceneObject Pad(this SceneObject group, float all) => group.Pad(all, all);

    public static SceneObject Pad(this SceneObject group, float horizontal, float vertical) =>
        group.Pad(horizontal, vertical, horizontal, vertical);

    public static SceneObject Pad(this SceneObject group, float left, float top, float right, float bottom)
    {
        group.Require<LayoutGroup>().Padding = new Insets(left, top, right, bottom);
        return group;
    }

    public static SceneObject Spaced(this SceneObject group, float spacing)
    {
        if (group.Get<GridLayout>() is { } grid)
        {
            grid.Spacing = new Vector2(spacing);
        }
        else
        {
            group.Require<LineLayout>().Spacing = spacing;
        }

        return group;
    }

    /// <summary>Aligns the text of a label, or the children of a group.</summary>
    public static SceneObject Align(this SceneObject widget, Alignment alignment)
    {
        if (widget.Get<Label>() is { } label)
        {
            label.Alignment = alignment;
        }
        else
        {
            widget.Require<LayoutGroup>().Alignment = alignment;
        }

        return widget;
    }

    public static SceneObject Left(this SceneObject widget) => widget.Align(Alignment.Left);

    public static SceneObject Right(this SceneObject widget) => widget.Align(Alignment.Right);

    public static SceneObject Centred(this SceneObject widget) => widget.Align(Alignment.Centre);

    private static SceneObject Loose(this SceneObject widget) => widget.Set<LayoutHints>(hints => hints.Ignored = true);

    private static SceneObject Pin(this SceneObject widget, Vector2 anchor, Vector2 pivot, float x, float y)
    {
        var rect = widget.Rect();
        var (hasWidth, hasHeight) = (rect.SizeOffset.X > 0, rect.SizeOffset.Y > 0);
        if (!hasWidth || !hasHeight)
        {
            widget.Set<ContentFitter>(fitter => (fitter.FitsWidth, fitter.FitsHeight) = (!hasWidth, !hasHeight));
        }

        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, pivot);
        rect.AnchoredPosition = new Vector2(x, y);
        return widget.Loose();
    }

    private static Vector2 PointOf(Alignment anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
