namespace Farhold.Game.Ui.Kit;

/// <summary>Invisible containers: groups, overlays and scrolling lists.</summary>
public static class Boxes
{
    /// <summary>Keeps the shadows and halos of rows from being cut by the edge of their list.</summary>
    private const float ScrollMargin = 8;

    /// <summary>A named object that fills its parent; its children lie on top of each other.</summary>
    public static SceneObject Node(string name, params SceneObject?[] children)
    {
        var node = new SceneObject(name);
        node.Rect();
        return node.WithChildren(children);
    }

    /// <summary>Children on top of each other. In a group it needs a size.</summary>
    public static SceneObject Stack(params SceneObject?[] children) => Node(nameof(Stack), children);

    /// <summary>Children side by side at their own widths, centred on the middle line.</summary>
    public static SceneObject Row(params SceneObject?[] children) => Row(Gap.Small, children);

    public static SceneObject Row(float spacing, params SceneObject?[] children) =>
        Node(nameof(Row), children).InRow(spacing);

    /// <summary>Children side by side in equal shares of the width, as buttons and tabs are.</summary>
    public static SceneObject EvenRow(params SceneObject?[] children) =>
        Row(Gap.Medium, [.. children.Select(child => child?.Grow())]);

    /// <summary>Children from the top down; those without a width of their own are stretched.</summary>
    public static SceneObject Column(params SceneObject?[] children) => Column(Gap.Small, children);

    public static SceneObject Column(float spacing, params SceneObject?[] children) =>
        Node(nameof(Column), children).InColumn(spacing);

    /// <summary>Equal cells, as many in a row as fit.</summary>
    public static SceneObject Cells(float width, float height, params SceneObject?[] children) =>
        Node(nameof(Cells), children)
            .With(
                new GridLayout
                {
                    CellSize = new(width, height),
                    Spacing = new(Gap.Small),
                    Alignment = Alignment.Top,
                }
            );

    /// <summary>Takes whatever room its group has to spare.</summary>
    public static SceneObject Spacer() => Node(nameof(Spacer)).Grow().GrowTall();

    public static SceneObject Spacer(float size) => Node(nameof(Spacer)).Size(size);

    /// <summary>A column that scrolls. It takes the spare height of its group, or give it one.</summary>
    public static SceneObject ScrollList(params SceneObject?[] rows) =>
        Scrolling(Column(rows).Pad(Gap.Tiny, ScrollMargin));

    public static SceneObject ScrollCells(float width, float height, params SceneObject?[] cells) =>
        Scrolling(Cells(width, height, cells).Pad(0, ScrollMargin));

    /// <summary>A row that scrolls sideways.</summary>
    public static SceneObject ScrollRow(float height, params SceneObject?[] cells)
    {
        var content = Row(cells)
            .Left()
            .Pad(ScrollMargin)
            .Named(Inner.Content)
            .With(new ContentFitter { FitsWidth = true, FitsHeight = false });
        return Node(nameof(ScrollRow), content)
            .With(
                new ScrollView
                {
                    Content = content.Rect(),
                    Vertical = false,
                    Horizontal = true,
                }
            )
            .Height(height + 2 * ScrollMargin);
    }

    /// <summary>Makes a vertical scroll view of any group, which becomes its <see cref="Inner.Content"/>.</summary>
    public static SceneObject Scrolling(SceneObject group)
    {
        group.Named(Inner.Content).With(new ContentFitter { FitsWidth = false, FitsHeight = true });
        return Node("Scroll", group).With(new ScrollView { Content = group.Rect() }).GrowTall();
    }

    /// <summary>Lets a vertical scroll view grow with its content, so that it scrolls only beyond a height.</summary>
    public static SceneObject AsTallAsItsRows(this SceneObject scroll, float least, float most)
    {
        var content = scroll.Require<ScrollView>().Content!;
        content.Resized += () => scroll.Height(Math.Clamp(content.Height, least, most));
        return scroll.Height(least);
    }

    /// <summary>Lays the children of any widget out side by side.</summary>
    public static SceneObject InRow(this SceneObject widget, float spacing = Gap.Small) =>
        widget.With(new RowLayout { Spacing = spacing, Alignment = Alignment.Centre });

    /// <summary>Lays the children of any widget out from the top down.</summary>
    public static SceneObject InColumn(this SceneObject widget, float spacing = Gap.Small) =>
        widget.With(new ColumnLayout { Spacing = spacing, Alignment = Alignment.Top });
}
