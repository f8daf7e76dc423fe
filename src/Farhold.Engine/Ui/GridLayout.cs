/*
 * Lays members out in cells of one fixed size, filling each row before starting the next. Measure
 * reports the size wished for along an axis and Arrange sizes and places the members along it;
 * both count cells through ColumnCount and RowCount. Without fixed columns the row count follows
 * from the width, so the width must be settled before heights are measured or arranged.
 */
using Farhold.Engine.Text;

namespace Farhold.Engine.Ui;

/// <summary>Puts its children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Keeps a cell that fits exactly from being lost to rounding.
    private const float Slack = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => SetLayout(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The number of columns; 0 takes as many as fit.</summary>
    public int Columns
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>
    /// Each cell but the last brings a gap, so one gap is added to the room: 320 wide with cells of
    /// 100 and gaps of 10 gives 330 / 110 = 3.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.X) + Spacing.X + Slack) / (CellSize.X + Spacing.X)));

    /// <summary>
    /// Rounds up, so 7 members in 3 columns take 3 rows.
    /// </summary>
    private int RowCount => (Members.Count + ColumnCount - 1) / ColumnCount;

    internal override SizeWish Measure(int axis)
    {
        // A free width ranges from one column to all members in a single row.
        var (least, most) =
            axis == Axis.Y ? (RowCount, RowCount)
            : Columns > 0 ? (Columns, Columns)
            : (1, Members.Count);
        return new SizeWish(
            Span(least, axis) + Padding.Along(axis),
            Span(Math.Max(least, most), axis) + Padding.Along(axis)
        );
    }

    internal override void Arrange(int axis)
    {
        var columns = ColumnCount;
        // A lone row that is not full is aligned by the cells it really has.
        var used = Span(axis == Axis.X ? Math.Min(columns, Members.Count) : RowCount, axis);
        var start = (Room(axis) - used) * Alignment.FromTopLeft()[axis];
        for (var index = 0; index < Members.Count; index++)
        {
            var cell = axis == Axis.X ? index % columns : index / columns;
            Members[index].Drive(axis, CellSize[axis]);
            Put(Members[index], axis, start + cell * (CellSize[axis] + Spacing[axis]));
        }
    }

    private float Span(int cells, int axis) => cells * CellSize[axis] + Math.Max(0, cells - 1) * Spacing[axis];
}
