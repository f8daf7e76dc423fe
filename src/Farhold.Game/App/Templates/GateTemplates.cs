/*
 * Builds two popups of one look: Notice puts an emblem over a bound text and a row of buttons, and
 * the templates choose only the icon and the buttons.
 */
namespace Farhold.Game.App.Templates;

/// <summary>The popups that keep a player out of the game.</summary>
internal static class GateTemplates
{
    private const float EmblemSize = 200;

    [Template("ForceUpdate")]
    private static SceneObject ForceUpdatePopup() =>
        Notice("scroll-unfurled", Row(Captioned(PrimaryButton(""), "Button")));

    [Template("MaintenanceMode")]
    private static SceneObject MaintenanceModePopup() =>
        Notice(
            "anvil-impact",
            EvenRow(Captioned(SecondaryButton(""), "DiscordButton"), Captioned(PrimaryButton(""), "RetryButton"))
        );

    private static SceneObject Notice(string icon, SceneObject buttons) =>
        Column(Gap.Large, Emblem(icon), Paragraph().Centred().BindText("Text"), buttons);

    /// <summary>
    /// The glyph measures 140 in a box of 200, and the negative margin lets the rays reach beyond
    /// that box.
    /// </summary>
    private static SceneObject Emblem(string icon) =>
        Stack(Rays(Palette.Brass).Fill(-Gap.Large), Glyph(icon, EmblemSize * 0.7f, Palette.Gold).At(Alignment.Centre))
            .Size(EmblemSize);

    /// <summary>
    /// One key names two bindings: "RetryButton" takes its caption from "RetryButtonText" and
    /// reports its tap as "RetryButton". The callers create their buttons with an empty caption
    /// because this binding supplies it.
    /// </summary>
    private static SceneObject Captioned(SceneObject button, string key) => button.BindText($"{key}Text").OnTap(key);
}
