namespace Farhold.Game.Sdk.StandIns;

/// <summary>
/// A window that on a phone the system would put over the game. It lies above every layer of the interface,
/// and its buttons act at once: they are no operations, because at login nothing performs those.
/// </summary>
public sealed class SystemModal : Component
{
    private const int CanvasOrder = 30_000;

    private bool _closed;

    /// <param name="overOthers">
    /// Keeps it above the system's windows that open after it, as a notice that answers one of them must stay in sight
    /// when that window comes back.
    /// </param>
    public static void Open(string name, Func<SystemModal, SceneObject> build, bool overOthers = false)
    {
        var modal = new SystemModal();
        GameApplication.Current.Scene.Add(
            Node(name, Scrim(), build(modal))
                .With(new UiCanvas { Order = overOthers ? CanvasOrder + 1 : CanvasOrder }, modal)
        );
    }

    /// <summary>Makes a button close the modal and then give its answer. Only the first answer counts.</summary>
    public SceneObject Answer(string name, SceneObject button, Action answer) =>
        button.Named(name).Set<Button>(control => control.Clicked += () => Close(answer));

    public void Close(Action answer)
    {
        if (_closed)
            return;

        _closed = true;
        Owner.Destroy();
        answer();
    }
}
