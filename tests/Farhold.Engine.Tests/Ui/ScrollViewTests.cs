/*
 * Drives a scroll view with queued pointer and wheel input and checks where its content ends up.
 * The constructor stacks twenty rows of 100 in a view 500 high, so the content can travel 1500.
 * Scrolled reads that travel from 0 at the top to 1500 at the bottom, while VerticalPosition runs
 * the other way, from 1 to 0.
 */
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Ui;

public class ScrollViewTests : UiStage
{
    private readonly ScrollView _view;
    private readonly SceneObject _rows;
    private int _clicks;

    public ScrollViewTests()
    {
        _rows = Node(new ColumnLayout()).WithChildren(Enumerable.Range(0, 20).Select(_ => Row()));
        _view = new ScrollView { Content = _rows.Rect() };
        Show(Sized(400, 500, _view).WithChildren(_rows));
    }

    private float Scrolled => _rows.Rect().AnchoredPosition.Y;

    [Fact]
    public void A_drag_on_a_row_scrolls_and_coasts_instead_of_clicking()
    {
        Pull(new(50, 100), new(50, 300));
        Assert.Equal(200, Scrolled, 0.1f);

        LetGo();
        Host.RunUntil(() => !_view.IsMoving);
        Assert.InRange(Scrolled, 400, 1500);
        Assert.Equal(0, _clicks);

        Tap(50, 100);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void Content_pulled_past_its_end_resists_and_springs_back()
    {
        Pull(new(50, 400), new(50, 100));
        // Pulled 300 down from the top, content that followed freely would stand at -300; the
        // range demands that it moves, but by less.
        Assert.InRange(Scrolled, -200, -50);

        LetGo();
        Host.RunUntil(() => !_view.IsMoving, seconds: 1);
        Assert.Equal(1, _view.VerticalPosition);
    }

    [Fact]
    public void A_drag_ends_even_if_the_row_that_passed_it_on_is_gone()
    {
        var row = _rows.Children[0].With(new ScrollView { Vertical = false, Horizontal = true });
        // The press at y 450 lands on the first row, whose own view scrolls only sideways, so this
        // vertical drag has to reach the outer view.
        Pull(new(50, 450), new(50, 350));
        Assert.True(_view.IsDragged);

        row.Destroy();
        Host.RunFrames();
        LetGo();
        Host.RunUntil(() => !_view.IsMoving, seconds: 1);
        Tap(50, 100);

        Assert.Equal((1, 1), (_view.VerticalPosition, _clicks));
    }

    [Fact]
    public void The_wheel_stops_at_the_ends()
    {
        Queue.Wheel(new(50), new(0, -100));
        Host.RunFrames();

        Assert.Equal(1500, Scrolled);
    }

    [Fact]
    public void The_bottom_includes_rows_just_added_and_follows_when_they_go()
    {
        var newest = Host.Add(Row(), _rows);
        // No frame is run after the row is added, so the setter itself must count the new row's
        // height.
        _view.VerticalPosition = 0;
        Assert.Equal(0, newest.Rect().ScreenBounds.Min.Y);

        newest.Destroy();
        Host.RunFrames();
        Assert.Equal(1500, Scrolled);
    }

    [Fact]
    public void A_row_is_out_of_reach_until_it_is_revealed()
    {
        var row = _rows.Children[10];
        Assert.False(row.Require<Label>().IsVisible);

        _view.Reveal(row.Rect());
        Assert.True(row.Require<Label>().IsVisible);
        Assert.Equal(row, Host.App.Ui.HitTest(new(50)));
        // Rows scrolled out above the view still have a place there, but the view's height of 500
        // cuts them off from hits.
        Assert.Null(Host.App.Ui.HitTest(new(50, 550)));
    }

    private SceneObject Row()
    {
        var button = new Button();
        button.Clicked += () => _clicks++;
        return Sized(400, 100, button, new Label());
    }
}
