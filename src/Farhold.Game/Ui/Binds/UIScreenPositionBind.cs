/*
 * Moves Target, or the bind's owner, to each new datum's position in local or world space.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Moves an object to a local or a world position.</summary>
public sealed class UIScreenPositionBind : UIDataBind<(Vector3 Position, bool Local)>
{
    /// <summary>This object unless set.</summary>
    public SceneObject? Target { get; init; }
    public bool LockX { get; init; }
    public bool LockY { get; init; }

    protected override void OnDataChanged()
    {
        var target = Target ?? Owner;
        var (position, local) = TypedData;
        var current = local ? target.LocalPosition : target.Position;
        // A locked axis keeps its value from the same space that is written: with LockX, current
        // (5, 1, 0) and datum (2, 3, 0) give (5, 3, 0).
        position = new Vector3(LockX ? current.X : position.X, LockY ? current.Y : position.Y, position.Z);
        if (local)
            target.LocalPosition = position;
        else
            target.Position = position;
    }
}
