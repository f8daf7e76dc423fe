using Farhold.Game.Idle.Painting;

namespace Farhold.DevTools.Hosting;

/// <summary>The furniture that the developer scenes have in common: a title strip, a desk of controls, a camera.</summary>
internal static class Bench
{
    public const float HeaderHeight = 150;

    private const int CanvasOrder = 100;
    private const float CameraDistance = 10;

    /// <summary>A scene that is all interface.</summary>
    public static SceneObject Sheet(string title, string hint, params SceneObject[] content) =>
        Canvas(
            Page(content)
                .Spaced(Gap.Large)
                .Pad(Metrics.PageMargin, HeaderHeight + Gap.Huge, Metrics.PageMargin, Gap.Huge),
            Header(title, hint)
        );

    /// <summary>The interface of a scene that shows a world between the title and a desk of this height.</summary>
    public static SceneObject Frame(string title, string hint, float deskHeight, params SceneObject[] desk) =>
        Canvas(
            Skin(Skins.BottomStrip, desk)
                .InColumn()
                .Spaced(Gap.Medium)
                .Pad(Metrics.PageMargin)
                .Solid()
                .Dock(Edge.Bottom, deskHeight),
            Header(title, hint)
        );

    /// <summary>A camera on the room that a <see cref="Frame"/> leaves, showing this many world units from side to side.</summary>
    public static SceneObject CameraAbove(float deskHeight, float width, Vector2 centre = default)
    {
        var height = Metrics.ScreenHeight - HeaderHeight - deskHeight;
        var camera = new Camera
        {
            Background = Palette.Night,
            Viewport = new(0, deskHeight / Metrics.ScreenHeight, 1, height / Metrics.ScreenHeight),
            OrthographicSize = width / 2 * height / Metrics.ScreenWidth,
        };
        return new SceneObject(nameof(Camera)) { Tag = Camera.MainTag }
            .With(camera)
            .PlacedAt(centre.X, centre.Y, -CameraDistance);
    }

    /// <summary>One of the fights' landscapes, behind everything else.</summary>
    public static SceneObject Landscape(float unitsPerScreenWidth = Metrics.ScreenWidth * ReferenceUnit)
    {
        var sprite = Backdrops.ByTheme[0].Sprites[0];
        return Shown("Background", sprite, sprite.Size * unitsPerScreenWidth / Metrics.ScreenWidth)
            .Set<SpriteRenderer>(renderer => renderer.SortingOrder = -1);
    }

    /// <summary>The newest lines of the application's log, which include the test server's.</summary>
    public static SceneObject LogLines(int count) =>
        Inset(
                BodyLine()
                    .Wrapped()
                    .Truncated()
                    .Literal()
                    .Align(Alignment.TopLeft)
                    .With(new LogTail(count))
                    .Fill(Gap.Medium)
            )
            .GrowTall();

    /// <summary>A caption and a figure between a minus and a plus, which report -1 and 1.</summary>
    public static SceneObject Stepper(string caption, Func<string> value, Action<int> step) =>
        Row(
            Gap.Medium,
            Heading(caption).Left().Grow(),
            RoundButton(Picture(Signs.Minus), size: Metrics.SmallButtonHeight).Named("Less").Doing(() => step(-1)),
            Figure().Width(Metrics.RoundButtonSize).Showing(value),
            RoundButton(Picture(Signs.Plus), size: Metrics.SmallButtonHeight).Named("More").Doing(() => step(1))
        );

    /// <summary>The scenes have no operation loop, so their buttons call straight into their components.</summary>
    public static SceneObject Doing(this SceneObject button, Action action) =>
        button.Set<Button>(control => control.Clicked += action);

    /// <summary>Asks for a label's text anew in each frame.</summary>
    public static SceneObject Showing(this SceneObject label, Func<string> text) =>
        label.With(new EachFrame(() => label.Require<Label>().Text = text()));

    private static SceneObject Canvas(params SceneObject[] children) =>
        new SceneObject("Bench").With(new UiCanvas { Order = CanvasOrder }).WithChildren(children);

    private static SceneObject Header(string title, string hint) =>
        Skin(Skins.TopStrip, Title(title), BodyLine(hint).Ink(Palette.Muted))
            .InColumn()
            .Centred()
            .Spaced(Gap.Tiny)
            .Pad(Metrics.PageMargin, 0)
            .Solid()
            .Dock(Edge.Top, HeaderHeight);
}
