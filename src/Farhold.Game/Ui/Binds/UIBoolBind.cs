/*
 * Passes the delivered name and value to each target animator; a datum of another type sends false
 * under an empty name.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Sets the named switch of animators.</summary>
public sealed class UIBoolBind : UIDataBind<(string? Name, bool Value)>
{
    public List<Animator> AnimatorTargets { get; init; } = [];

    protected override void OnDataChanged() =>
        AnimatorTargets.ForEach(animator => animator.SetBool(TypedData.Name ?? "", TypedData.Value));
}
