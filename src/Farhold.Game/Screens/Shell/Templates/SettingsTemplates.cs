/*
 * Builds the settings popup, the credits popup and one line of the credits. The settings are rows
 * of buttons made by small helpers, nearly all of which end in IconButton. Each helper turns its
 * arguments into binding keys, so the strings passed in Settings are a contract with the context
 * behind the popup. The credits borrow their confirm button from QuestionTemplates.
 */
namespace Farhold.Game.Screens.Shell.Templates;

/// <summary>The settings and the credits.</summary>
internal static class SettingsTemplates
{
    private const float GlyphSize = 46;

    /// <summary>
    /// Switch derives its keys from its first argument: "Music" gives "MusicOn", "MusicText" and
    /// "MusicToggle". Link and SmallPrint use their last argument unchanged as the tap key, so
    /// "Terms &amp; Privacy" answers to "TP".
    /// </summary>
    [Template("SettingsPopup")]
    private static SceneObject Settings() =>
        Column(
            Gap.Medium,
            Divider("Audio"),
            EvenRow(Switch("Music", "lyre"), Switch("Sound", "speaker")),
            Divider("Account"),
            IconButton(Palette.Green, "gamepad", "Connect to Google Play")
                .Width(520)
                .OnTap("ConnectToGooglePlay")
                .BindInteractable("ConnectToGooglePlayEnable"),
            Divider("Help"),
            EvenRow(Link("help", "FAQ", "FAQ"), Link("envelope", "Support", "Support")),
            EvenRow(Link("conversation", "Discord", "Discord"), Link("laurels", "Credits", "Credits")),
            EvenRow(SmallPrint("Terms & Privacy", "TP"), SmallPrint("Open Source", "OSS"))
        );

    /// <summary>
    /// The confirm button sits in a node of its own named "ConfirmationPopup", which keeps its
    /// "ButtonText" and "Confirm" keys under that name instead of among those of the credits.
    /// </summary>
    [Template("CreditsPopup")]
    private static SceneObject Credits() =>
        Node(
            "CreditsPopup",
            CommonTemplates.DialogScrim(),
            PopupFrame(
                    "Credits",
                    Parchment(
                        ScrollList().Height(620).Its(Inner.Content, lines => lines.Spaced(Gap.None)).BindList("Credits")
                    ),
                    Column(QuestionTemplates.ConfirmButton()).AsNode("ConfirmationPopup")
                )
                .WithCorner(CommonTemplates.CloseButton())
        );

    [Template("CreditsItem")]
    private static SceneObject CreditsLine() => Paragraph().OnPaper().MinHeight(40).BindText("Text");

    /// <summary>Grey while off, with a green face laid over it while on.</summary>
    private static SceneObject Switch(string source, string glyph) =>
        IconButton(Palette.Ash, glyph, "")
            .Its(Inner.Face, face => face.WithChildren(Skin(Skins.ButtonFace(Palette.Green)).BindActive($"{source}On")))
            .BindText($"{source}Text")
            .OnTap($"{source}Toggle");

    /// <summary>
    /// Caption and key are separate, so the wording can change without touching the tap handler.
    /// </summary>
    private static SceneObject Link(string glyph, string caption, string key) =>
        IconButton(Palette.Blue, glyph, caption).OnTap(key);

    private static SceneObject SmallPrint(string caption, string key) =>
        TextButton(Palette.Slate, caption).Compact().OnTap(key);

    /// <summary>
    /// The caption may be empty, as it is for Switch, which binds its text afterwards.
    /// </summary>
    private static SceneObject IconButton(Brush face, string glyph, string caption) =>
        FaceButton(face, Glyph(glyph, GlyphSize, Palette.Pale), Heading(caption)).Spaced(Gap.Small);
}
