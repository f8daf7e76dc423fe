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
}
