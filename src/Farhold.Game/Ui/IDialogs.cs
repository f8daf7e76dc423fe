namespace Farhold.Game.Ui;

/// <summary>The stack of popups. Only the taps of the top one are carried out.</summary>
public interface IDialogs
{
    IDialog? CurrentDialog { get; }
    int CurrentDepth { get; }

    /// <summary>Names an object to keep directly behind the top dialog.</summary>
    void SetDialogBackgroundElement(SceneObject background);
    Task Push(IDialog dialog, bool animate = true);
    Task Pop();
    Task PopAll();
    Task Remove(IDialog dialog, bool animate = true);
}
