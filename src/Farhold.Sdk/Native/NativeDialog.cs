namespace Farhold.Sdk.Native;

/// <summary>Opens a native dialog for a service and runs the pressed button's action on the main thread.</summary>
internal static class NativeDialog
{
    private const int MaxButtons = 3;

    public static void Show(
        AsyncService owner,
        string title,
        string body,
        params (string Text, Action Pressed)[] buttons
    )
    {
        if (buttons.Length > MaxButtons)
            throw new ArgumentException("The dialog doesn't support more than three action buttons!");

        owner.Context.Host.Dialogs.ShowDialog(
            title,
            body,
            [.. buttons.Select(button => button.Text)],
            index => owner.PostEvent(buttons[index].Pressed)
        );
    }
}
