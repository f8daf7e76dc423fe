namespace Farhold.Game.App.Templates;

/// <summary>What lies over the splash during the login.</summary>
internal static class LoadingTemplates
{
    private const float StatusHeight = 84;
    private const float StatusAboveBottom = 128;
    private const float BreathSeconds = 2.4f;

    // A slow fade of the status line, which shows no step at this rate.
    private const int BreathPictureRate = 15;

    private static readonly Sprite Shade = Painted.Surface(
        0,
        (canvas, box) => canvas.Vignette(box, Palette.Ink.WithAlpha(70))
    );

    [Template("LoadingStatus")]
    private static SceneObject LoadingStatus() =>
        Node(
                "LoadingStatus",
                Title()
                    .FontSize(46)
                    .Wrapped()
                    .Truncated()
                    .Named("Status")
                    .Paced(BreathPictureRate)
                    .BindLiteralText("Status")
                    .Dock(Edge.Bottom, StatusHeight, StatusAboveBottom, Gap.Huge),
                Divider().Size(420, 16).At(Alignment.Bottom, 0, StatusAboveBottom - Gap.Medium),
                Footnote().Left().BindLiteralText("CustomerId").At(Alignment.BottomLeft, Gap.Large, Gap.Medium),
                Footnote().Right().BindText("ClientVersion").At(Alignment.BottomRight, -Gap.Large, Gap.Medium)
            )
            .With(new Animator(new Motion("Breathe", BreathSeconds).Looping().Fade("Status", 1, 0.75f, 1)));

    // The splash is this screen's heading, so its title is bound but not shown.
    [Template("LoadingScreen")]
    private static SceneObject LoadingScreen() =>
        Node("Popup", Caption().BindText("Title").Hidden(), Node("Content").AsNode("Content"));

    [Template("Vignette")]
    private static SceneObject Vignette() => Node("Vignette", Skin(Shade).Fill());

    private static SceneObject Footnote() => Detail().Size(400, 32);
}
