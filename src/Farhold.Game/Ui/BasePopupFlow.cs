namespace Farhold.Game.Ui;

/// <summary>A flow that shows one dialog: fill <see cref="Context"/>, then <see cref="Show"/> it.</summary>
public abstract class BasePopupFlow(CancellationToken cancellationToken) : BaseInteractionFlow(cancellationToken)
{
    protected const string CloseKey = "CloseButton/Close";

    protected UIContext Context { get; set; } = new();

    /// <summary>None before the popup is shown and once it has begun to close itself.</summary>
    protected IDialog? Dialog { get; private set; }

    /// <param name="onClosed">Runs when the dialog has closed, also when someone else popped it.</param>
    protected Task Show(string layout, bool animate = true, Action? onClosed = null)
    {
        Dialog = UiService.Build(layout, Context);
        Dialog.Closed += onClosed;
        return UiService.Dialogs.Push(Dialog, animate);
    }

    /// <summary>Removes the dialog, and tells whether this call was the one that did.</summary>
    protected async Task<bool> Dismiss(bool animate = true)
    {
        if (Dialog is not { } dialog)
            return false;

        Dialog = null;
        await UiService.Dialogs.Remove(dialog, animate);
        return true;
    }

    public virtual Task Close() => Dismiss();

    /// <summary>Closes first, so that what follows may open the next popup.</summary>
    protected async Task CloseThen(Func<Task>? callback)
    {
        await Close();
        if (callback is not null)
            await callback();
    }
}
