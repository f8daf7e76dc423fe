namespace Farhold.Engine.Scenes;

/// <summary>
/// A component that keeps its object's local x and y in terms of its own, such as anchors.
/// It calls <see cref="SceneObject.NotifyMoved"/> whenever the answer changes.
/// </summary>
public interface IPlacement
{
    Vector2 LocalPosition { get; set; }
}
