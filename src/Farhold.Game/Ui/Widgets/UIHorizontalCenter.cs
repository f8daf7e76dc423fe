namespace Farhold.Game.Ui.Widgets;

/// <summary>Keeps an object in the middle of the screen's width.</summary>
public sealed class UIHorizontalCenter : Component
{
    /// <summary>This object unless set.</summary>
    public SceneObject? RootTransform { get; init; }

    protected override void OnLateUpdate()
    {
        var root = RootTransform ?? Owner;
        root.Position = root.Position with { X = App.Screen.Width * 0.5f };
    }
}
