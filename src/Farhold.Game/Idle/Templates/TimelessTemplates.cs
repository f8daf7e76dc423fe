using Farhold.Game.Idle.Outcome;

namespace Farhold.Game.Idle.Templates;

/// <summary>What the player sees of a defeat in a timeless zone.</summary>
internal static class TimelessTemplates
{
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

    /// <summary>The ankh swells once when the delay is up, shortly before the panel goes.</summary>
    [Template("TimelessResurrection")]
    private static SceneObject Resurrection() =>
        Node(
                "TimelessResurrection",
                Column(
                        Gap.Large,
                        Row(Stack(Rays(Hues.Light).Fill(-110), Glyph("ankh", 200).Named("Ankh").Fill()).Size(200)),
                        Plate(
                                Title("Resurrected"),
                                Row(
                                    Picture("Items/ConsumableItems/scroll_resurrection").Size(56),
                                    Figure().BindText("RemainingScrolls")
                                )
                            )
                            .Pad(Gap.Large, Gap.Medium)
                    )
                    .Width(460)
                    .At(Alignment.Centre, 0, 230)
                    .Hidden()
                    .BindActive("Enabled")
            )
            .With(
                new Animator(
                    new Motion("Rest"),
                    new Motion("Swell", 0.8f).On(DelayedCueBind.Trigger).Scale("Ankh", 1, 1.3f, 1)
                ),
                new DelayedCueBind { Key = "Delay" }
            );
}
