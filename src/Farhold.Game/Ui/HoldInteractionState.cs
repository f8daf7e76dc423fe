namespace Farhold.Game.Ui;

/// <summary>Tells the task of a hold when the player has let go.</summary>
public sealed class HoldInteractionState
{
    private TaskCompletionSource<bool> _release = new();

    public bool IsReleased => _release.Task.IsCompleted;

    public Task WaitForRelease() => _release.Task;

    public void OnEndHold() => _release.TrySetResult(true);

    /// <summary>Releases whoever still waits on the last hold, and arms the next.</summary>
    public void Reset()
    {
        OnEndHold();
        _release = new TaskCompletionSource<bool>();
    }
}
