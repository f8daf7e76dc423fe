/*
 * Builds the two answers to a defeat in a timeless zone: a popup that sends the hero back to the
 * world, and a notice that a scroll has raised him again. The popup is still and waits for its
 * button. The notice is run by an animator: UIEnableBind brings it in and out, and a
 * DelayedCueBind makes the wings swell in between. Each of these motions also plays its sound.
 */
using Farhold.Game.Audio.Hooks;
using Farhold.Game.Idle.Outcome;

namespace Farhold.Game.Idle.Templates;

/// <summary>What the player sees of a defeat in a timeless zone.</summary>
internal static class TimelessTemplates
{
    /// <summary>
    /// The motions find their nodes by these names. Notice is the whole panel, Wings the glyph
    /// inside it, so both can be scaled at the same time.
    /// </summary>
    private const string Notice = "Notice";
    private const string Wings = "Wings";

    /// <summary>
    /// The scrim comes before the frame so that it lies beneath it. The button is bound to Confirm,
    /// the same action as in the idle report.
    /// </summary>
    [Template("TimelessDeathPopup")]
    private static SceneObject DeathPopup() =>
        Node(
            "TimelessDeathPopup",
            CommonTemplates.DialogScrim(),
            SmallPopupFrame(
                "You Have Fallen",
                Row(
                    Stack(Rays(Hues.Arcane).Fill(-40), Glyph("death-skull", 170, Palette.Steel).At(Alignment.Centre))
                        .Size(220)
                ),
                Paragraph("The timeless realm does not forgive defeat. You have been cast back into the world."),
                Detail("Carry a resurrection scroll to rise again where you fall.").Wrapped(),
                Row(PrimaryButton("Continue").OnTap("Confirm"))
            )
        );

    /// <summary>The wings swell once when the delay is up, shortly before the panel goes.</summary>
    [Template("TimelessResurrection")]
    private static SceneObject Resurrection()
    {
        // Made before the animator because the motions' callbacks capture it. The same object must
        // be added to the node below, or the sounds would be asked of a component outside the
        // tree.
        var audio = new ResurrectionAnimationAudio();
        // Two layers run side by side: the first holds Hidden, In and Out, the second Rest and
        // Swell. In one layer the swell would have to take the place of In. In ends at scale 1,
        // where Out begins, so there is no jump, and Out passes on to Hidden, so the notice is not
        // left visible at scale 0.
        var animator = new Animator(
            new Motion("Hidden").Hide(Notice),
            new Motion("In", 0.4f)
                .On("BindEnable")
                .Show(Notice)
                .Scale(Notice, 0, 1.1f, 1)
                .Call(0, _ => audio.PlayInSound()),
            new Motion("Out", 0.25f)
                .On("BindDisable")
                .Then("Hidden")
                .Show(Notice)
                .Scale(Notice, 1, 0)
                .Call(0, _ => audio.PlayOutSound()),
            new Motion("Rest").InLayer(1),
            new Motion("Swell", 0.8f)
                .InLayer(1)
                .On(DelayedCueBind.Trigger)
                .Scale(Wings, 1, 1.3f, 1)
                .Call(0, _ => audio.PlayIdleSound())
        );
        var scrolls = Row(
            Picture("Items/ConsumableItems/scroll_resurrection").Size(56),
            Figure().BindText("RemainingScrolls")
        );
        // Stands at 230 above the centre, while a recovery's sign stands at 340 below it, so the
        // two can be seen together. The one animator serves as target for both enabling and
        // disabling, and its motions tell the two triggers apart.
        return Node(
                "TimelessResurrection",
                Column(
                        Gap.Large,
                        Row(
                            Stack(Rays(Hues.Light).Fill(-110), Glyph("angel-wings", 200).Named(Wings).Fill()).Size(200)
                        ),
                        Plate(Title("Resurrected"), scrolls).Pad(Gap.Large, Gap.Medium)
                    )
                    .Named(Notice)
                    .Width(460)
                    .At(Alignment.Centre, 0, 230)
            )
            .With(
                audio,
                animator,
                new UIEnableBind
                {
                    Key = "Enabled",
                    EnableTriggers = [animator],
                    DisableTriggers = [animator],
                },
                new DelayedCueBind { Key = "Delay" }
            );
    }
}
