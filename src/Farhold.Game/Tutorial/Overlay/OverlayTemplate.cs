/*
 * Builds the tutorial's overlay as one tree of nodes whose visibility, text and pictures come from
 * bindings. An invisible target node follows the bound finger position, and both the spotlight and
 * the hand are given that node, so they agree on the spot. Speech and finger have separate
 * switches: a message can show without a hand, and a hand without a message. The input blocker has
 * its own switch too, apart from the tap area that moves the text on.
 */
using Farhold.Game.Tutorial.Overlay.Painting;

namespace Farhold.Game.Tutorial.Overlay;

/// <summary>The tutorial's layer: darkness with a light on one spot, the hero's speech, and a pointing hand.</summary>
internal static class OverlayTemplate
{
    private const float PanelWidth = 848;
    private const float PanelMargin = 20;
    private const float HeroWidth = 270;
    private const float HeroHeight = 232;
    private const float HintHeight = 52;
    private const float HandSize = 170;
    private const float RippleSize = 190;
    private const float TapSeconds = 1.1f;

    [Template("TutorialOverlay")]
    private static SceneObject Overlay()
    {
        // A one-unit anchor without a picture. It stays outside the Finger binding, unlike the
        // shade and hand that refer to it.
        var target = Node("Target").Size(1).Over(Alignment.BottomLeft);
        target.With(new UIScreenPositionBind { Key = "FingerPosition" });
        var shade = Node("Shade").With(new Spotlight { Target = target });
        return Node(
            "TutorialOverlay",
            Node("Blocker").Solid().BindActive("BlockInput"),
            target,
            shade.BindActive("Finger"),
            Node("Message", Speech(), NextArea()).BindActive("TutorialEnabled"),
            Hand(target).BindActive("Finger")
        );
    }

    // It covers the screen, so it exists only while a tap anywhere is what the text asks for.
    private static SceneObject NextArea() =>
        Node("Next")
            .Set<Button>(button => button.Looks = ControlLooks.Plain)
            .OnTap("Next")
            .BindActive("ShowTapToContinueMessage");

    private static SceneObject Speech()
    {
        // Kept in a variable because SpeechPlacement below needs this very node, besides its place
        // in the panel.
        var illustration = Picture()
            .Height(Illustrations.Height)
            .BindImage("TutorialImage")
            .BindActive("TutorialImageEnabled");
        // The first padding equals the hero's width and keeps the text clear of the figure at the
        // left. The minimum height, 232 * 0.7 or about 162, leaves room for the figure beside a
        // short text.
        var words = Row(Paragraph().FontSize(27).Left().Grow().BindText("Description"))
            .Pad(HeroWidth, Gap.Small, Gap.Tiny, Gap.Medium)
            .MinHeight(HeroHeight * 0.7f);
        return Panel(illustration, words, Hero(), Hint())
            .Pad(PanelMargin)
            .Width(PanelWidth)
            .At(Alignment.Top)
            .With(new SpeechPlacement { Illustration = illustration });
    }

    // The panel's edge cuts the figure off at the belt.
    private static SceneObject Hero() =>
        Node(
                "Hero",
                Picture()
                    .Size(HeroWidth + Gap.Medium, HeroWidth * 1.43f)
                    .At(Alignment.Top, 0, -Gap.Tiny)
                    .BindImage("Character")
            )
            .Size(HeroWidth + Gap.Medium, HeroHeight)
            .At(Alignment.BottomLeft, -4, 3)
            .With(new Clip());

    /// <summary>
    /// Bound to the same flag as the tap area in NextArea, so the invitation and the button that
    /// answers it come and go together.
    /// </summary>
    private static SceneObject Hint() =>
        Skin(
                Skins.Ribbon(Palette.Green),
                Caption("Tap to continue").Ink(Palette.Cream).Fill(Gap.Large, 0, Gap.Large, 0).Named("Words")
            )
            .Size(330, HintHeight)
            .Over(Alignment.BottomRight, -220, -4)
            .With(new Animator(new Motion("Beckon", 1.4f).Looping().Fade("Words", 1, 0.55f, 1)))
            .BindActive("ShowTapToContinueMessage");

    /// <summary>
    /// PointingHand receives the wrist while the looping motion names the glove inside it, so the
    /// two work on different nodes. The glove's centre sits 170 / 2 + 26 = 111 units off the
    /// target, which leaves the spot itself uncovered. The ripple grows from 0.35 to full size,
    /// about 66 to 190 units, as it fades.
    /// </summary>
    private static SceneObject Hand(SceneObject target) =>
        Node(
                "Finger",
                Skin(HandSprites.Ripple).Size(RippleSize).Over(Alignment.Centre).Named("Ripple"),
                Node(
                        "Wrist",
                        Picture(HandSprites.Glove)
                            .Size(HandSize)
                            .Over(Alignment.Centre, 0, -HandSize / 2 - 26)
                            .Named("Glove")
                    )
                    .As(out var wrist)
            )
            .Size(1)
            .Over(Alignment.BottomLeft)
            .With(
                new PointingHand { Target = target, Wrist = wrist },
                new Animator(
                    new Motion("Tap", TapSeconds)
                        .Looping()
                        .MoveY("Glove", 0, -26, -20, 0)
                        .Scale("Ripple", Curve.Lines((0, 0.35f), (1, 1)))
                        .Fade("Ripple", 1, 0.7f, 0)
                )
            );
}
