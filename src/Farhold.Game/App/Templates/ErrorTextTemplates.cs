/*
 * Builds the "ErrorText" template from three independent parts, each driven by its own binding.
 * "Reconnect" and "BadConnection" show their parts for as long as they hold, while the "Play"
 * trigger runs the toast's motion once and then returns it to "Rest". The motions find their
 * targets by name, so "Toast", "Spinner" and "Sign" must match the names given to the nodes.
 */
namespace Farhold.Game.App.Templates;

/// <summary>The error overlay: a passing text, and the two signs of a troubled connection. None of it takes taps.</summary>
internal static class ErrorTextTemplates
{
    private const float ToastWidth = 720;
    private const float ToastAboveMiddle = 380;
    private const float SpinnerSize = 96;

    // As long as the service keeps a text, so the toast has faded by the time its text is cleared.
    private const float ToastSeconds = 3;

    private static readonly Sprite Alert = Skins.Rounded(
        16,
        Brush.Down(Palette.Rust.Darker(0.35f).WithAlpha(245), Palette.Rust.Darker(0.75f).WithAlpha(245)),
        Brush.Line(Palette.Bad.WithAlpha(190), 2)
    );

    private static readonly Sprite Spinner = Painted.Picture(SpinnerSize, SpinnerSize, PaintSpinner);

    [Template("ErrorText")]
    private static SceneObject ErrorText() => Node("ErrorText", Reconnecting(), BadConnection(), Toast());

    private static SceneObject Toast()
    {
        var words = Column(Paragraph().FontSize(28).Centred().BindText("Text")).Grow();
        var toast = Row(Gap.Medium, Skin(Alert).Fill(), Glyph("hazard-sign", 48, Palette.Flame), words)
            .Pad(Gap.Medium)
            .Named("Toast")
            .Width(ToastWidth)
            .At(Alignment.Centre, 0, ToastAboveMiddle)
            .With(new UiGroup { BlocksPointer = false })
            .Hidden();
        // Curve times are fractions of ToastSeconds. The toast grows from 0.8 to 1.04 in 0.12
        // seconds and settles at 1 by 0.24; it is opaque from 0.12 to 2.7 seconds and gone at 3.
        // It is built hidden, so Show is what makes it appear.
        var play = new Motion("Play", ToastSeconds)
            .On("Play")
            .Show("Toast")
            .Scale("Toast", Curve.Smooth((0, 0.8f), (0.04f, 1.04f), (0.08f, 1), (1, 1)))
            .Fade("Toast", Curve.Lines((0, 0), (0.04f, 1), (0.9f, 1), (1, 0)))
            .Then("Rest");

        // The service offers the text twice; one label is enough for this look.
        return Node("Message", toast, Detail().BindText("ErrorTextMsg").Hidden())
            .With(new Animator(new Motion("Rest"), play))
            .BindTrigger("Play");
    }

    /// <summary>
    /// The spinner makes one full turn every 1.1 seconds and ends where it began, so the loop shows
    /// no jump.
    /// </summary>
    private static SceneObject Reconnecting() =>
        Node(
                "Reconnecting",
                Wash(Palette.Scrim).Fill(),
                Panel(
                        Picture(Spinner).Named("Spinner").Size(SpinnerSize),
                        Title("Reconnecting"),
                        Detail("Your hero carries on meanwhile.")
                    )
                    .Width(480)
                    .At(Alignment.Centre)
            )
            .With(new UiGroup { BlocksPointer = false })
            .With(new Animator(new Motion("Spin", 1.1f).Looping().Spin("Spinner", -360)))
            .BindActive("Reconnect");

    /// <summary>
    /// Offsets count upwards, so the negative one moves the sign down from the top edge. Only the
    /// glyph blinks; the words stay steady and readable.
    /// </summary>
    private static SceneObject BadConnection() =>
        Row(
                Gap.Small,
                Skin(Alert).Fill(),
                Glyph("unplugged", 36, Palette.Flame).Named("Sign"),
                Column(Gap.None, Figure("Bad connection"), Detail("Waiting for the account service to answer."))
            )
            .Pad(Gap.Medium, Gap.Small)
            .At(Alignment.Top, 0, -Gap.Huge)
            .With(new Animator(new Motion("Blink", 1.2f).Looping().Fade("Sign", 1, 0.3f, 1)))
            .BindActive("BadConnection");

    private static void PaintSpinner(SKCanvas canvas, SKRect box)
    {
        const int Sparks = 10;
        // Counting from 1 gives strengths of 0.1 to 1, which places the sparks 36 degrees apart.
        // From 0, the first would be fully transparent and lie under the last, since 0 and 360
        // degrees are the same place.
        for (var spark = 1; spark <= Sparks; spark++)
        {
            // Drives angle, size and opacity together: the first spark has radius 3.5 and a tenth
            // of the opacity, the last radius 8 and all of it, which gives the ring a bright head
            // and a fading tail.
            var strength = (float)spark / Sparks;
            var at = box.Middle() + Shapes.Polar(360 * strength, box.Width * 0.4f);
            canvas.Disc(at, 3 + 5 * strength, Palette.GoalOpen.WithAlpha(strength));
        }
    }
}
