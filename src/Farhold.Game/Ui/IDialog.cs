namespace Farhold.Game.Ui;

/// <summary>One popup on the dialog stack.</summary>
public interface IDialog
{
    /// <param name="child">The dialog that was on top before this one.</param>
    Task ShowAsync(IDialog? child, bool animate);
    void Focused();
    void Unfocused(IDialog parent);
    Task Close(bool animate);
    void Destroy();
    void SetLayerDepth(int depth);

    /// <summary>Raised when the dialog has closed, whoever closed it.</summary>
    event Action? Closed;
}
