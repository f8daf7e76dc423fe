namespace Farhold.Game.Ui.Binds;

/// <summary>Embeds the template that a <see cref="PrefabController"/> names and drives.</summary>
public sealed class UIPrefabBind : UIDataBind<PrefabController>
{
    private UIPrefabBase? _instance;

    protected override void OnDataChanged()
    {
        _instance?.Owner.Destroy();
        _instance = null;
        if (TypedData is not { } controller)
            return;

        _instance = LayoutLoader.RequireTemplate(controller.PrefabPath).Instantiate<UIPrefabBase>(Owner);
        _instance.Owner.LocalPosition = Vector3.Zero;
        _instance.Init(controller);
        controller.CalledQueuedEvents();
    }
}
