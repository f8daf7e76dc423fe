/*
 * Wraps a loaded layout as a dialog that Dialogs can show, close and destroy. ShowAsync and Close
 * play a sound, run a scale tween if asked, wait for its length and then publish the tutorial
 * event; Close also raises Closed. Destroy unloads the root, after which the steps that need it
 * are skipped.
 */
namespace Farhold.Game.Ui;

/// <summary>A layout that pops in and out with a sound, and tells the tutorial when it has.</summary>
public sealed class GameDialog : IDialog
{
    private const float ShowSeconds = 0.5f;
    private const float CloseSeconds = 0.15f;
    private const float StartScale = 0.25f;

    private Tween? _tween;

    internal GameDialog(UINode root, string layoutName) => (Root, LayoutName) = (root, layoutName);

    public event Action? Closed;

    public string LayoutName { get; }

    /// <summary>None once the dialog is destroyed.</summary>
    public UINode? Root { get; private set; }

    public async Task ShowAsync(IDialog? child, bool animate)
    {
        AudioWrapper.Instance.PostEvent(Sounds.PanelOpen);
        if (animate && Root is { } root)
        {
            root.Owner.LocalScale = new Vector3(StartScale);
            _tween = Tween.Scale(root.Owner, 1, ShowSeconds, Ease.OutElastic(0.1f, 0.5f));
            await Frames.Seconds(ShowSeconds);
        }
        Services.Messenger.Publish(new PopupOpenedTutorialEvent { LayoutName = LayoutName });
    }

    public void Focused() { }

    public void Unfocused(IDialog parent) { }

    public async Task Close(bool animate)
    {
        AudioWrapper.Instance.PostEvent(Sounds.PanelClose);
        if (animate && Root is { } root)
        {
            // The pop-in may still be running; stopped here, it cannot keep driving the same scale
            // against the shrink.
            _tween?.Stop();
            _tween = Tween.Scale(root.Owner, 0, CloseSeconds, Ease.OutCubic);
            await Frames.Seconds(CloseSeconds);
        }
        Services.Messenger.Publish(new PopupClosedTutorialEvent { LayoutName = LayoutName });
        // Under Dialogs.Remove, handlers run while the dialog is still on the stack and its root
        // not yet unloaded.
        Closed?.Invoke();
    }

    public void Destroy()
    {
        Root?.Unload();
        Root = null;
    }

    public void SetLayerDepth(int depth) => Root?.Context.SetLayer(LayerName.Dialog, depth);
}
