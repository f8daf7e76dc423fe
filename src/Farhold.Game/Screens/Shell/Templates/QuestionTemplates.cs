/*
 * Builds the bodies of the question popups from two shared pieces, the question text and the
 * confirm button. Both confirmation variants therefore use the keys "Question", "ButtonText" and
 * "Confirm", and the one with an icon adds only "Icon". The variant with many buttons takes its
 * answers from the list "Buttons" instead.
 */
namespace Farhold.Game.Screens.Shell.Templates;

/// <summary>The contents of the popups that ask the player something.</summary>
internal static class QuestionTemplates
{
    [Template("ConfirmationPopup")]
    private static SceneObject Confirmation() => Column(Gap.Large, Question(), ConfirmButton());

    [Template("ConfirmationPopupWithIcon")]
    private static SceneObject ConfirmationWithIcon() =>
        Column(
            Gap.Medium,
            Stack(
                    Rays(Palette.Brass).Size(240).At(Alignment.Centre),
                    Picture().Size(140).At(Alignment.Centre).BindImage("Icon")
                )
                .Height(170),
            Question(),
            ConfirmButton()
        );

    // The ribbon already carries the title, so the header stays hidden.
    [Template("MultipleButtonsPopup")]
    private static SceneObject MultipleButtons() =>
        Column(Gap.Large, Heading().Hidden().BindText("Header"), Question(), Column(Gap.Medium).BindList("Buttons"));

    /// <summary>
    /// Width is fixed so that stacked answers line up whatever their captions.
    /// </summary>
    [Template("PopupButton")]
    private static SceneObject Choice() => SecondaryButton().Width(400).BindText("ButtonText").OnTap("Clicked");

    /// <summary>
    /// Also used by the credits popup, so a change to its keys or look reaches that popup too.
    /// </summary>
    public static SceneObject ConfirmButton() => PrimaryButton().BindText("ButtonText").OnTap("Confirm");

    private static SceneObject Question() =>
        Column(Paragraph().FontSize(26).BindText("Question")).Pad(Gap.Small, Gap.Small, Gap.Small, 0);
}
