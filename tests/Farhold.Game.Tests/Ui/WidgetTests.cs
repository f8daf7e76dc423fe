/*
 * Checks single widgets by their visible result: positions, glyph corners, fill amounts, texts and
 * active flags. Apart from the pure TimeLerpValue case, each test opens its own stage, builds a
 * small tree in code, mounts it with Show and then moves time on with Frames or Wait. The stage's
 * clock drives the widgets, so the order of waits and reads is part of each expectation.
 */
namespace Farhold.Game.Tests.Ui;

public sealed class WidgetTests
{
    /// <summary>
    /// The value runs from 10 at the start time to 30 at the end time, so 150 lies halfway and
    /// gives 20, while 50 and 900 are held at the ends. With both times at 100 the span is zero: 99
    /// still gives 10 and 100 already gives 30.
    /// </summary>
    [Theory]
    [InlineData(100, 200, 50, 10)]
    [InlineData(100, 200, 150, 20)]
    [InlineData(100, 200, 900, 30)]
    [InlineData(100, 100, 99, 10)]
    [InlineData(100, 100, 100, 30)]
    public void A_timed_value_stays_between_its_ends(long from, long to, long now, float expected) =>
        Assert.Equal(expected, new TimeLerpValue(10, from, 30, to).Get(now));

    /// <summary>
    /// Positions count from the bar's centre with Y upwards, so the 200 by 100 bar spans -100 to
    /// 100 and -50 to 50. A quarter from the left is -100 + 50 = -50 on the top edge, a quarter
    /// from the top is 50 - 25 = 25 on the right edge, and a quarter turn from the bottom ends at
    /// the middle of the left edge.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, Edge.Left, 0.25f, -50, 50)]
    [InlineData(FillMode.Vertical, Edge.Top, 0.25f, 100, 25)]
    [InlineData(FillMode.Radial360, Edge.Bottom, 0.25f, -100, 0)]
    public void A_marker_rides_the_edge_of_the_fill(FillMode mode, Edge origin, float amount, float x, float y)
    {
        using var stage = TestTemplates.Stage();
        var bar = Node("Bar", Node("Spark").Size(4).At(Alignment.Centre).As(out var spark))
            .Size(200, 100)
            .At(Alignment.Centre)
            .With(
                new Image
                {
                    Fill = mode,
                    FillOrigin = origin,
                    FillAmount = amount,
                },
                new UIImageFillPoint()
            );

        Show(stage, bar);

        Assert.Equal(x, spark.LocalPosition.X, 0.1f);
        Assert.Equal(y, spark.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void Curved_text_lifts_and_turns_its_letters_along_the_curve()
    {
        using var stage = TestTemplates.Stage();
        var text = new CurvedText
        {
            Text = "HHHHHHH",
            Style = TypeScale.Figure,
            Curvature = Curve.Lines((0, 0), (0.5f, 1), (1, 0)),
            CurveScale = 30,
        };

        Show(stage, Node("Arch").With(text));

        var glyphs = text.Glyphs.ToArray();
        // The curve peaks at half the width with a lift of 30, where the middle one of seven equal
        // letters sits. The first letter stands near the foot of the curve, so a gap of 15 leaves
        // room for its own small lift.
        Assert.True(glyphs[3].BottomLeft.Y > glyphs[0].BottomLeft.Y + 15);
        Assert.True(glyphs[0].BottomRight.Y > glyphs[0].BottomLeft.Y);
        Assert.True(glyphs[6].BottomRight.Y < glyphs[6].BottomLeft.Y);
    }

    [Fact]
    public void Tabs_show_one_page_at_a_time()
    {
        using var stage = TestTemplates.Stage();
        SceneObject[] pages = [Heading("First page").Hidden(), Heading("Second page").Hidden()];
        SceneObject[] buttons = [PrimaryButton("One"), PrimaryButton("Two")];
        // Zip is lazy: the tab components are added when the spread below enumerates it. A second
        // enumeration would add another set to the same buttons.
        var tabs = buttons.Zip(
            pages,
            (button, page) => button.Add(new UITabButton { Button = button.Get<Button>(), ToggleObjects = [page] })
        );
        Show(stage, Column([.. buttons, .. pages]).With(new UITabSystem { TabButtons = [.. tabs] }));
        Assert.Equal([true, false], pages.Select(page => page.Active));

        stage.TapText("Two");

        Assert.Equal([false, true], pages.Select(page => page.Active));
    }

    [Fact]
    public void A_countdown_keeps_its_first_interval()
    {
        using var stage = TestTemplates.Stage();
        var timer = new CountdownTimer();
        Show(stage, Node("Buff", Node("Dial").With(new Image { Fill = FillMode.Radial360 }, timer), Figure()));

        // The first interval has run 10 of its 40 minutes, which gives a fill of 0.25 and just
        // under 30 minutes left, shown as 29M. Had the second call replaced it, the fill would be
        // near 0.
        timer.Init(Services.Time.UtcNow.AddMinutes(-10), 40);
        timer.Init(Services.Time.UtcNow, 5);
        stage.Frames();

        Assert.Equal(0.25f, timer.Image!.FillAmount, 0.01f);
        Assert.Equal(["29M"], stage.Texts);
    }

    [Fact]
    public void Dots_cycle_behind_a_caption_that_changes()
    {
        using var stage = TestTemplates.Stage();
        var label = Heading("Wait").Require<Label>();
        Show(stage, label.Owner.With(new DotDotDot { Text = label }));
        var seen = new List<string>();

        // The text is read before each wait, and the fourth wait still runs after the last read.
        // That moves the cycle on to two dots, so the new caption gets three after the next half
        // second: the cycle carries on and does not restart.
        for (var step = 0; step < 4; step++, stage.Wait(0.5))
            seen.Add(label.Text);
        label.Text = "Go";
        stage.Wait(0.5);

        Assert.Equal(["Wait.", "Wait..", "Wait...", "Wait."], seen);
        Assert.Equal("Go...", label.Text);
    }

    [Fact]
    public void A_delayed_tween_waits_and_skips_a_destroyed_target()
    {
        using var stage = TestTemplates.Stage();
        var buttons = Enumerable
            .Range(0, 2)
            .Select(_ =>
                Node("Button").With(new ScaleTween { WaitsAtStart = true, PlaysOnEnable = false }, new TweenDelay())
            )
            .ToArray();
        Show(stage, Node("Bar", buttons));

        stage.Do(() => Array.ForEach(buttons, button => button.Require<TweenDelay>().Init(0.5f)));
        // Destroyed while its delay is pending, so the waits below pass the 0.5 mark with the
        // target gone.
        buttons[1].Destroy();
        stage.Wait(0.4);
        Assert.Equal(0, buttons[0].LocalScale.X);
        stage.Wait(1);
        Assert.Equal(1, buttons[0].LocalScale.X);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("short", false)]
    [InlineData("a text that is far too long for one line of so narrow a box", true)]
    public void A_text_box_grows_only_for_text_that_was_cut_off(string text, bool grows)
    {
        using var stage = TestTemplates.Stage();
        var box = Paragraph().Size(200, 40).MinHeight(40).Truncated().Set<Label>(label => label.MinFontSize = 0);
        var bind = box.Add(
            new UITextBind
            {
                Key = "Text",
                TextTargets = [box.Require<Label>()],
                ShouldRescale = true,
            }
        );
        Show(stage, box);

        stage.Do(() => bind.Data = text);
        stage.Frames(2);

        // MinHeight starts at 40, so any other value means that the box has been rescaled.
        Assert.Equal(grows, box.Require<LayoutHints>().MinHeight != 40);
    }

    /// <summary>
    /// Mounts the tree under "Center" and runs three frames, so that callers read the widgets after
    /// they have started updating.
    /// </summary>
    private static void Show(LayoutStage stage, SceneObject tree)
    {
        stage.Host.Add(tree, stage.App.Scene.Find("Center"));
        stage.Frames(3);
    }
}
