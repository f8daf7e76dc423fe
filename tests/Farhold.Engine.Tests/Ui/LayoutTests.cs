/*
 * Checks where anchors and layout groups put things, by comparing whole rectangles in screen
 * pixels. Each test shows a small tree, reads the bounds, then changes something and reads again.
 * Most changes take effect by running a frame, while RebuildLayoutNow and reading bounds after a
 * resize do without one. The screen is 900 by 1600 with y growing upwards, so the first row of a
 * grid has the larger y.
 */
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Text;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Ui;

public class LayoutTests : UiStage
{
    /// <summary>
    /// The panel's upper right corner is at (850, 1500). Taking off the offset and the size gives
    /// 850 - 10 - 100 = 740 and 1500 - 20 - 50 = 1430. At half the screen size every number halves.
    /// </summary>
    [Fact]
    public void Anchors_follow_the_parent_and_the_screen_even_through_a_plain_object()
    {
        var corner = Node();
        corner.Rect().Place(Vector2.One, new(-10, -20), new(100, 50));
        var panel = Node().WithChildren(Node().WithChildren(corner));
        panel.Rect().Stretch(new Insets(50, 100));
        Show(panel);
        Assert.Equal(Area(740, 1430, 100, 50), corner.Rect().ScreenBounds);

        Host.App.Screen.Resize(450, 800);
        Assert.Equal(Area(370, 715, 50, 25), corner.Rect().ScreenBounds);

        // Position places the pivot, here the upper right corner, in screen pixels: 100 - 50 = 50
        // and 200 - 25 = 175.
        corner.Position = new Vector3(100, 200, 0);
        Assert.Equal(Area(50, 175, 50, 25), corner.Rect().ScreenBounds);
    }

    /// <summary>
    /// Padding leaves 480, and the fixed 80 and two gaps of 20 leave 360 to share 1 to 3, as 90 and
    /// 270. The ignored badge keeps its place and adds no gap. Heights of 40 and 20 are centred in
    /// the inner 80.
    /// </summary>
    [Fact]
    public void A_row_shares_out_spare_room_and_skips_what_takes_no_part()
    {
        var row = Show(
            Sized(
                    500,
                    100,
                    new RowLayout
                    {
                        Padding = 10,
                        Spacing = 20,
                        Alignment = Alignment.Left,
                    }
                )
                .WithChildren(
                    Sized(80, 40).As(out var first),
                    At(1, 2, 3, 4, new LayoutHints { Ignored = true }).As(out var badge),
                    Node(new LayoutHints { FlexibleWidth = 1, FlexibleHeight = 1 }),
                    Node(new LayoutHints { FlexibleWidth = 3, MinHeight = 20 })
                )
        );
        Assert.Equal(
            [Area(10, 30, 80, 40), Area(1, 2, 3, 4), Area(110, 10, 90, 80), Area(220, 40, 270, 20)],
            AreasIn(row)
        );

        // Without the first child one gap is left, so 460 is shared as 115 and 345.
        first.Active = false;
        Host.RunFrames();
        Assert.Equal([Area(10, 10, 115, 80), Area(145, 40, 345, 20)], AreasIn(row)[2..]);
    }

    [Fact]
    public void When_room_is_short_the_flexible_label_gives_way()
    {
        var name = new Label
        {
            Text = "A name far too long for its row",
            Wraps = false,
            Overflow = TextOverflow.Ellipsis,
        };
        var price = new Label { Text = "1,250 gold" };
        Show(
            Sized(260, 40, new RowLayout()).WithChildren(Node(name, new LayoutHints { FlexibleWidth = 1 }), Node(price))
        );

        // The price keeps its full width on one line and the name gets the rest, so the widths
        // still add up to 260 and the name loses characters.
        Assert.Equal((1, false), (price.LineCount, price.Overflows));
        Assert.Equal(260, name.Rect.Width + price.Rect.Width, 0.01f);
        Assert.InRange(name.ShownCharacterCount, 1, name.Text.Length - 1);
    }

    [Fact]
    public void A_fitted_column_grows_and_shrinks_with_wrapped_text_deep_inside()
    {
        var label = new Label { Text = "Short" };
        var popup = Show(
            Sized(200, 10, new ColumnLayout { Padding = 10 }, new ContentFitter { FitsHeight = true })
                .WithChildren(Node(new ColumnLayout()).WithChildren(Node(label)), Sized(50, 30))
        );
        var low = popup.Rect().Height;

        label.Text = "Far too long a text for one line of this box";
        popup.Rect().RebuildLayoutNow();
        Assert.Equal((3, false), (label.LineCount, label.Overflows));
        // Three lines instead of one add two line heights at the default size of 24, and the
        // growth must pass from the label through the inner column to the popup.
        Assert.Equal(low + 2 * 24 * label.Style.LineSpacing, popup.Rect().Height, 0.01f);

        label.Owner.Destroy();
        Host.RunFrames();
        // What remains is the box of 30 and the padding of 10 above and below.
        Assert.Equal(50, popup.Rect().Height);
    }

    /// <summary>
    /// With its control on, the row gives each child a third of 300. Afterwards widths stay as they
    /// are or as set by hand, but the row still places children side by side, so the others move to
    /// 140 and 240.
    /// </summary>
    [Fact]
    public void Children_keep_their_widths_when_a_row_lets_go_of_them()
    {
        var layout = new RowLayout { ExpandWidth = true, ExpandHeight = true };
        var row = Show(Sized(300, 50, layout).WithChildren(Node(new Label { Text = "Unequal" }), Node(), Node()));

        layout.ControlsWidth = false;
        row.Children[0].Rect().Width = 140;
        Host.RunFrames();

        Assert.Equal([Area(0, 0, 140, 50), Area(140, 0, 100, 50), Area(240, 0, 100, 50)], AreasIn(row));
    }

    /// <summary>
    /// Two columns need 2 * 100 + 10 = 210, so they just fit. The two rows make the grid 110 high,
    /// with the first at y 60. At 320 three columns fit exactly and the third cell joins the first
    /// row.
    /// </summary>
    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        var layout = new GridLayout { CellSize = new(100, 50), Spacing = new(10) };
        var grid = Show(
            Sized(210, 1, layout, new ContentFitter { FitsHeight = true }).WithChildren(Node(), Node(), Node())
        );
        Assert.Equal([Area(0, 60, 100, 50), Area(110, 60, 100, 50), Area(0, 0, 100, 50)], AreasIn(grid));

        grid.Rect().Width = 320;
        Host.RunFrames();
        Assert.Equal(Area(220, 0, 100, 50), AreasIn(grid)[2]);
    }

    /// <summary>
    /// Lists children in tree order, including inactive and ignored ones, so an index means the
    /// same child before and after a change.
    /// </summary>
    private static Box[] AreasIn(SceneObject group) => [.. group.Children.Select(child => child.Rect().ScreenBounds)];
}
