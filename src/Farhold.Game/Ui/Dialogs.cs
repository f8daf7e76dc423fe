/*
 * Keeps the open dialogs in a list whose last item is the top. Push adds and shows one; Pop and
 * PopAll go through Remove, which plays the closing and then has Discard drop and destroy the
 * dialog, renumber the rest and focus the new top. RefreshBackground runs after each change of the
 * list.
 */
namespace Farhold.Game.Ui;

/// <inheritdoc cref="IDialogs"/>
public sealed class Dialogs : IDialogs
{
    private readonly List<IDialog> _dialogs = [];
    /// <summary>
    /// Dialogs whose closing is under way, so that a second Remove waits for the first instead of
    /// closing twice.
    /// </summary>
    private readonly Dictionary<IDialog, Task> _closing = [];
    private SceneObject? _background;

    public IDialog? CurrentDialog => _dialogs.LastOrDefault();
    public int CurrentDepth => _dialogs.Count;

    public void SetDialogBackgroundElement(SceneObject background) => _background = background;

    public async Task Push(IDialog dialog, bool animate = true)
    {
        var previous = CurrentDialog;
        _dialogs.Add(dialog);
        RefreshBackground();
        dialog.SetLayerDepth(CurrentDepth);
        await dialog.ShowAsync(previous, animate);
        previous?.Unfocused(dialog);
    }

    public Task Pop() => CurrentDialog is { } top ? Remove(top) : Task.CompletedTask;

    public async Task PopAll()
    {
        for (var left = CurrentDepth; left > 0; left--)
            await Pop();
    }

    public async Task Remove(IDialog dialog, bool animate = true)
    {
        if (_closing.TryGetValue(dialog, out var underWay))
        {
            await underWay;
            return;
        }
        if (!_dialogs.Contains(dialog))
            return;

        var gone = new TaskCompletionSource();
        // Entered before the first await, so that a Remove called during the closing animation
        // finds it. If Close throws, the finally block still takes the dialog off the stack.
        _closing[dialog] = gone.Task;
        try
        {
            await dialog.Close(animate);
        }
        finally
        {
            Discard(dialog);
            gone.SetResult();
        }
    }

    private void Discard(IDialog dialog)
    {
        _closing.Remove(dialog);
        _dialogs.Remove(dialog);
        dialog.Destroy();
        // Taps run only at the stack's own depth, so those above the gap must move down.
        for (var i = 0; i < _dialogs.Count; i++)
            _dialogs[i].SetLayerDepth(i + 1);
        CurrentDialog?.Focused();
        RefreshBackground();
    }

    private void RefreshBackground()
    {
        if (_background is null)
            return;

        if (CurrentDialog is GameDialog { Root.Owner: { Parent: { } parent } top })
        {
            _background.SetParent(parent);
            // Going to the end first takes the background out of the top's index: from [A,
            // background, top], top becomes 1, and the background then takes 1, directly behind
            // it.
            _background.SiblingIndex = parent.Children.Count - 1;
            _background.SiblingIndex = top.SiblingIndex;
        }
        _background.Active = CurrentDialog is not null;
    }
}
