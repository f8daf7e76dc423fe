namespace Farhold.Game.Ui.Binds;

/// <summary>Hides objects by scaling them to nothing, so that they keep their place in a layout.</summary>
public sealed class UIVisibilityBind : UIDataBind<bool>
{
    public List<SceneObject> Targets { get; init; } = [];

    protected override void OnDataChanged() =>
        Targets.ForEach(target => target.LocalScale = TypedData ? Vector3.One : Vector3.Zero);
}
