namespace Farhold.Game.Ui.Binds;

/// <summary>
/// Embeds the template that a <see cref="PrefabController"/> names and drives. The server names these templates, so
/// a name without a template leaves the place empty.
/// </summary>
public sealed class UIPrefabBind : UIDataBind<PrefabController>
{
    private UIPrefabBase? _instance;

    protected override void OnDataChanged()
    {
        _instance?.Owner.Destroy();
        _instance = null;
        if (TypedData is not { } controller)
            return;

        if (GameApplication.Current.Resources.Find<Template>(controller.PrefabPath) is not { } template)
        {
            controller.IsMissing = true;
            BadData.Report("the pictures of chests", $"there is no template \"{controller.PrefabPath}\"");
            return;
        }

        _instance = template.Instantiate<UIPrefabBase>(Owner);
        _instance.Owner.LocalPosition = Vector3.Zero;
        _instance.Init(controller);
        controller.CalledQueuedEvents();
    }
}
