using Farhold.Sdk.Native;

namespace Farhold.Game.Sdk.StandIns;

/// <summary>Stands in for the phone's native dialogs with a modal inside the window.</summary>
internal sealed class DesktopDialogs : INativeDialogs
{
    public void ShowDialog(string title, string body, IReadOnlyList<string> buttons, Action<int> onDialogDismissed) =>
        SystemModals.Dialog(title, body, buttons, onDialogDismissed);
}
