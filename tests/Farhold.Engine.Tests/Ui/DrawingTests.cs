/*
 * Checks what reaches the screen, and often that the pointer agrees with it: tests read single
 * pixels and hit-test the same spots. Scenes are built with the helpers of UiStage on a black 900
 * by 1600 screen whose y grows upwards. Further tests cover redrawing a label after a change and a
 * still frame that must not allocate. LiftedLabel exists for the former, as a label whose glyphs a
 * subclass moves.
 */
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Text;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Ui;

public class DrawingTests : UiStage
{
    /// <summary>
    /// Order outweighs the order of showing. At 5 the red canvas lies over the blue square shown
    /// after it, and at -5 it lies beneath, for pixels and pointer alike.
    /// </summary>
    [Fact]
    public void A_nested_canvas_is_drawn_and_hit_in_its_own_order()
    {
        var raised = Show(Sized(100, 100, new UiCanvas { Order = 5 }, Solid(Colour.Red)));
        var later = Show(Sized(100, 100, Solid(Colour.Blue)));
        Assert.Equal((SKColors.Red, raised), (Host.PixelAt(50, 50), Host.App.Ui.HitTest(new(50))));

        raised.Require<UiCanvas>().Order = -5;
        Assert.Equal((SKColors.Blue, later), (Host.PixelAt(50, 50), Host.App.Ui.HitTest(new(50))));
    }

    /// <summary>
    /// A quarter of 100 covers 25 pixels from the origin's edge, so 10 is inside and 40 is not.
    /// Round fills run clockwise: from the top the first quarter is the upper right, and the upper
    /// left would be filled only last, which catches a reversed direction.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, Edge.Left, 10, 50, 40, 50)]
    [InlineData(FillMode.Horizontal, Edge.Right, 90, 50, 60, 50)]
    [InlineData(FillMode.Vertical, Edge.Bottom, 50, 10, 50, 40)]
    [InlineData(FillMode.Vertical, Edge.Top, 50, 90, 50, 60)]
    [InlineData(FillMode.Radial360, Edge.Top, 95, 95, 5, 95)]
    [InlineData(FillMode.Radial360, Edge.Bottom, 5, 5, 5, 95)]
    public void A_quarter_fill_starts_at_its_origin(FillMode mode, Edge origin, int inX, int inY, int outX, int outY)
    {
        Show(
            Sized(
                100,
                100,
                new Image
                {
                    Sprite = Sprite.White,
                    Fill = mode,
                    FillOrigin = origin,
                    FillAmount = 0.25f,
                }
            )
        );

        Assert.Equal((SKColors.White, SKColors.Black), (Host.PixelAt(inX, inY), Host.PixelAt(outX, outY)));
    }

    /// <summary>
    /// The circle has its centre at (50, 50) and a radius of 50. The first point is 45 away and
    /// inside, the second about 64 away and outside, though still within the square and the larger
    /// face.
    /// </summary>
    [Fact]
    public void A_round_clip_cuts_both_the_picture_and_the_pointer()
    {
        Show(
            Sized(100, 100, new Clip { Shape = ClipShape.Round })
                .WithChildren(Sized(300, 300, Solid(Colour.Red)).As(out var face))
        );

        Assert.Equal((SKColors.Red, face), (Host.PixelAt(50, 95), Host.App.Ui.HitTest(new(50, 95))));
        Assert.Equal((SKColors.Black, null), (Host.PixelAt(95, 95), Host.App.Ui.HitTest(new(95, 95))));
    }

    [Fact]
    public void A_group_fades_and_disables_what_is_below_it()
    {
        var (group, button, clicks) = (new UiGroup { Alpha = 0.5f }, new Button(), 0);
        button.Clicked += () => clicks++;
        Show(
            Node(group).WithChildren(Sized(100, 100, button, new Image { Sprite = Sprite.White, Colour = Colour.Red }))
        );
        // Half of 255 over black is about 127.5, and the range leaves room for rounding.
        Assert.InRange(Host.PixelAt(50, 50).Red, 126, 129);

        group.Interactable = false;
        Tap(50, 50);
        var grey = Host.PixelAt(50, 50);
        // Equal red and blue mean that the red tint has turned grey, and a value above zero rules
        // out a button that simply vanished.
        Assert.True(grey.Red > 0 && grey.Red == grey.Blue);
        Assert.Equal(0, clicks);
    }

    /// <summary>
    /// The stem of a centred "I" covers the middle of the box, so one pixel tells its colour.
    /// Lifting by 200 moves that stem from y 50 to 250.
    /// </summary>
    [Fact]
    public void A_label_is_drawn_anew_when_its_colour_changes_or_its_glyphs_are_moved()
    {
        var label = new LiftedLabel
        {
            Text = "I",
            Style = new TextStyle(Font.Bold, 100, SKColors.Red),
            Alignment = Alignment.Centre,
        };
        Show(Sized(100, 100, label));
        Assert.Equal(SKColors.Red, Host.PixelAt(50, 50));

        label.Colour = Colour.Blue;
        Assert.Equal(SKColors.Blue, Host.PixelAt(50, 50));

        label.Lift(200);
        Assert.Equal((SKColors.Black, SKColors.Blue), (Host.PixelAt(50, 50), Host.PixelAt(50, 250)));
    }

    [Fact]
    public void A_world_canvas_is_seen_and_hit_through_its_camera()
    {
        // An orthographic size of 8 is half the view's height, so 1600 pixels show 16 units at 100
        // pixels each. The marker is 1 unit right of and 2 above the camera, which gives (450 +
        // 100, 800 + 200).
        var camera = new Camera { OrthographicSize = 8 };
        var marker = Node(new UiCanvas { Space = CanvasSpace.World }, Solid(Colour.Red));
        marker.Rect().Size = new(100);
        marker.PlacedAt(2, 3).LocalScale = new(0.01f);
        Host.Add(Node().WithChildren(Node(camera).PlacedAt(1, 1, -10), marker));

        var seenAt = new Vector2(550, 1000);
        Assert.Equal(0, Vector2.Distance(seenAt, marker.Rect().ScreenCentre), 0.01f);
        Assert.Equal((SKColors.Red, marker), (Host.PixelAt(seenAt.X, seenAt.Y), Host.App.Ui.HitTest(seenAt)));

        camera.Enabled = false;
        Assert.Equal((SKColors.Black, null), (Host.PixelAt(seenAt.X, seenAt.Y), Host.App.Ui.HitTest(seenAt)));
    }

    [Fact]
    public void A_still_screen_allocates_nothing()
    {
        var rows = Node(new ColumnLayout()).WithChildren(Enumerable.Range(0, 20).Select(Row));
        Show(Sized(400, 400, new ScrollView { Content = rows.Rect() }).WithChildren(rows));
        // Drawing twice beforehand lets first-time work such as layout and caching happen outside
        // the measurement. The canvas and the scope are also obtained before the count starts, so
        // that their cost isn't included.
        Host.Draw();
        var canvas = Host.Draw().Canvas;
        using var scope = Host.App.Enter();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.App.RunFrame();
        Host.App.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // Each row brings together a clip, a round fill and marked-up text, and the first button
        // is disabled, so that the greyed look is measured too.
        static SceneObject Row(int index) =>
            Sized(400, 60, new Button { Interactable = index > 0 }, new Clip { CornerRadius = 8 })
                .WithChildren(
                    Node(
                        new Image
                        {
                            Sprite = Sprite.White,
                            Fill = FillMode.Radial360,
                            FillAmount = 0.5f,
                        }
                    ),
                    Node(new Label { Text = $"<b>Row</b> {index}" })
                );
    }

    private sealed class LiftedLabel : Label
    {
        private float _height;

        /// <summary>
        /// Sets the height rather than adding to it. The base class can't see the field, so
        /// ReplaceGlyphs must follow for the change to show.
        /// </summary>
        public void Lift(float height)
        {
            _height = height;
            ReplaceGlyphs();
        }

        protected override void MoveGlyphs(Span<GlyphQuad> glyphs)
        {
            // The ref makes Move act on the glyphs in the span itself.
            foreach (ref var glyph in glyphs)
                glyph.Move(Matrix3x2.CreateTranslation(0, _height));
        }
    }
}
