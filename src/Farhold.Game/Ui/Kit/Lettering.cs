namespace Farhold.Game.Ui.Kit;

/// <summary>Labels in the styles of the type scale. Single lines are centred and shrink to fit.</summary>
public static class Lettering
{
    private const float SmallestShare = 0.6f;

    public static SceneObject Banner(string text = "") => Line(TypeScale.Banner, text);

    public static SceneObject Title(string text = "") => Line(TypeScale.Title, text);

    public static SceneObject Heading(string text = "") => Line(TypeScale.Heading, text);

    public static SceneObject Caption(string text = "") => Line(TypeScale.Caption, text);

    public static SceneObject BodyLine(string text = "") => Line(TypeScale.Body, text);

    public static SceneObject Detail(string text = "") => Line(TypeScale.Detail, text);

    public static SceneObject Counter(string text = "") => Line(TypeScale.Counter, text);

    public static SceneObject Figure(string text = "") => Line(TypeScale.Figure, text);

    public static SceneObject SmallFigure(string text = "") => Line(TypeScale.Small, text);

    /// <summary>Body text that wraps and is as tall as it needs to be.</summary>
    public static SceneObject Paragraph(string text = "") => BodyLine(text).Wrapped();

    /// <summary>A paragraph in ink, set to the left, for <see cref="Surfaces.Parchment"/>.</summary>
    public static SceneObject Script(string text = "") => Paragraph(text).OnPaper().Align(Alignment.TopLeft);

    public static SceneObject Line(TextStyle style, string text = "") =>
        Node(nameof(Inner.Label))
            .With(
                new Label
                {
                    Style = style,
                    Text = text,
                    Alignment = Alignment.Centre,
                    Wraps = false,
                    MinFontSize = style.Size * SmallestShare,
                }
            );

    /// <summary>Lets a label run over several lines; in a box of fixed height it still shrinks to fit.</summary>
    public static SceneObject Wrapped(this SceneObject label) => label.Change(text => text.Wraps = true);

    /// <summary>Ends in an ellipsis where even the smallest size does not fit: for text of any length.</summary>
    public static SceneObject Truncated(this SceneObject label) =>
        label.Change(text => text.Overflow = TextOverflow.Ellipsis);

    /// <summary>Gives a label a colour, or a ramp such as <see cref="Palette.Gold"/>.</summary>
    public static SceneObject Ink(this SceneObject label, Brush fill) => label.Restyle(style => style.In(fill));

    /// <summary>Shades a label from light to dark, in whichever colour it is given later.</summary>
    public static SceneObject Shaded(this SceneObject label) =>
        label.Ink(Brush.Down(0xffffffff, 0xffffffff, 0xffb4b4b4));

    public static SceneObject OnPaper(this SceneObject label, SKColor? ink = null) =>
        label.Restyle(style => style.OnPaper(ink));

    public static SceneObject FontSize(this SceneObject label, float size) =>
        label.Restyle(style => style with { Size = size }).Change(text => text.MinFontSize = size * SmallestShare);

    /// <summary>Shows tags as they were typed: for what other players wrote.</summary>
    public static SceneObject Literal(this SceneObject label) => label.Change(text => text.IsLiteral = true);

    private static SceneObject Restyle(this SceneObject label, Func<TextStyle, TextStyle> change) =>
        label.Change(text => text.Style = change(text.Style));

    private static SceneObject Change(this SceneObject label, Action<Label> change)
    {
        change(label.Require<Label>());
        return label;
    }
}
