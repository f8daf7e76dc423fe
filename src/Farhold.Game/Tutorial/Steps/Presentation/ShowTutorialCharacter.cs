namespace Farhold.Game.Tutorial.Steps.Presentation;

/// <summary>Shows a text beside the player's hero. It stays until another step replaces or hides it.</summary>
public sealed class ShowTutorialCharacter(
    TutorialContext context,
    string text,
    bool showTapToContinueMessage = false,
    string image = ""
) : InstantStep($"Show Character({text})")
{
    public TutorialContext Context => context;

    protected override void Run() =>
        Services.Tutorial.ShowMessage(text, blockInput: false, showTapToContinueMessage, image);
}
