using Farhold.Engine.Text;

namespace Farhold.Engine.Ui;

/// <summary>Sizes and places its object's active children.</summary>
public abstract class LayoutGroup : UiComponent
{
    public Insets Padding
    {
        get;
        set => SetLayout(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The children that take part, as of the last layout.</summary>
    internal List<UiRect> Members { get; } = [];

    /// <summary>What the members need together, given what each asked for.</summary>
    internal abstract SizeWish Measure(int axis);

    internal abstract void Arrange(int axis);

    internal void GatherMembers()
    {
        Members.Clear();
        for (var index = 0; index < Owner.Children.Count; index++)
        {
            if (
                Owner.Children[index] is { Active: true, IsDoomed: false } child
                && child.Working<LayoutHints>() is not { Ignored: true }
            )
                Members.Add(child.Rect());
        }
    }

    protected override void OnChildrenChanged()
    {
        if (IsLive)
            Rect.MarkLayoutDirty();
    }

    private protected float Room(int axis) => Rect.Size[axis] - Padding.Along(axis);

    /// <summary>Puts a member at a distance from the padded left or top edge.</summary>
    private protected void Put(UiRect member, int axis, float distance)
    {
        distance += Padding.Leading(axis);
        member.MoveEdge(
            axis,
            axis == Axis.X ? Rect.Bounds.Min.X + distance : Rect.Bounds.Max.Y - distance - member.Height
        );
    }
}
