using Farhold.Engine.Text;

namespace Farhold.Engine.Ui;

/// <summary>Lines its children up along one axis.</summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly int _direction;

    private protected LineLayout(int direction) => _direction = direction;

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Children without a fixed width fill a column, or share a row equally.</summary>
    public bool ExpandWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Children without a fixed height fill a row, or share a column equally.</summary>
    public bool ExpandHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>Lines the children up from the last to the first.</summary>
    public bool IsReversed
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>When off, children keep whatever width they have and are only moved.</summary>
    public bool ControlsWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    public bool ControlsHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    private float Gaps => Spacing * Math.Max(0, Members.Count - 1);

    internal override SizeWish Measure(int axis)
    {
        var (min, preferred) = axis == _direction ? (Gaps, Gaps) : (0, 0);
        foreach (var member in Members)
        {
            var wish = WishOf(member, axis);
            (min, preferred) =
                axis == _direction
                    ? (min + wish.Min, preferred + wish.Preferred)
                    : (Math.Max(min, wish.Min), Math.Max(preferred, wish.Preferred));
        }
        return new SizeWish(min + Padding.Along(axis), preferred + Padding.Along(axis));
    }

    internal override void Arrange(int axis)
    {
        if (axis == _direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    private bool Controls(UiRect member, int axis) =>
        (axis == Axis.X ? ControlsWidth : ControlsHeight) || LayoutSystem.IsFitted(member, axis);

    private SizeWish WishOf(UiRect member, int axis) =>
        (axis == Axis.X ? ControlsWidth : ControlsHeight)
            ? member.Wish
            : FixedAt(LayoutSystem.IsFitted(member, axis) ? member.Wish.Preferred : member.Size[axis]);

    private static SizeWish FixedAt(float size) => new(size, size, IsFixed: true);

    /// <summary>A member's wish once expansion is applied: it starts from nothing, so that shares come out equal.</summary>
    private SizeWish ClaimOf(UiRect member, int axis)
    {
        var wish = WishOf(member, axis);
        var expands = (axis == Axis.X ? ExpandWidth : ExpandHeight) && wish is { IsFixed: false, Flexible: 0 };
        return expands ? new SizeWish(0, 0, Flexible: 1) : wish;
    }

    private void ArrangeAcross(int axis)
    {
        var room = Room(axis);
        foreach (var member in Members)
        {
            var claim = ClaimOf(member, axis);
            if (Controls(member, axis))
                member.Drive(
                    axis,
                    Math.Max(
                        member.Wish.Min,
                        claim.Flexible > 0 ? room : Math.Max(claim.Min, Math.Min(claim.Preferred, room))
                    )
                );
            Put(member, axis, (room - member.Size[axis]) * Alignment.FromTopLeft()[axis]);
        }
    }

    private void ArrangeAlong(int axis)
    {
        var (spare, shares, flexibleGive, otherGive) = (Room(axis) - Gaps, 0f, 0f, 0f);
        foreach (var member in Members)
        {
            var claim = ClaimOf(member, axis);
            spare -= claim.Preferred;
            shares += claim.Flexible;
            (claim.Flexible > 0 ? ref flexibleGive : ref otherGive) += claim.Preferred - claim.Min;
        }

        // When room is short the flexible members shrink first, and the others only for what is still missing.
        var flexibleSqueeze = Maths.Clamp01(-spare / flexibleGive);
        var otherSqueeze = Maths.Clamp01((-spare - flexibleGive) / otherGive);
        var distance = shares > 0 ? 0 : Math.Max(0, spare) * Alignment.FromTopLeft()[axis];
        for (var i = 0; i < Members.Count; i++)
        {
            var member = Members[IsReversed ? Members.Count - 1 - i : i];
            var claim = ClaimOf(member, axis);
            var size = float.Lerp(claim.Preferred, claim.Min, claim.Flexible > 0 ? flexibleSqueeze : otherSqueeze);
            if (spare > 0 && claim.Flexible > 0)
                size += spare * claim.Flexible / shares;
            if (Controls(member, axis))
                member.Drive(axis, Math.Max(size, member.Wish.Min));
            Put(member, axis, distance);
            distance += member.Size[axis] + Spacing;
        }
    }
}
