namespace Farhold.Game.Idle.Report;

/// <summary>Shows a note in place of the rows, while the list on this object has none.</summary>
internal sealed class EmptyListNote : Component
{
    public required SceneObject Note { get; init; }

    protected override void OnChildrenChanged() => Note.Active = Owner.Children.Count == 0;
}
