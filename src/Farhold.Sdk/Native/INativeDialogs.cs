namespace Farhold.Sdk.Native;

/// <summary>The platform's own modal dialogs, which work whatever the game is doing.</summary>
public interface INativeDialogs
{
    bool IsSupported => true;

    /// <summary>Shows up to three buttons and reports the index of the pressed one, on any thread.</summary>
    void ShowDialog(string title, string body, IReadOnlyList<string> buttons, Action<int> onDialogDismissed);
}
