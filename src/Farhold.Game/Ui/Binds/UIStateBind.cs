/*
 * Plays the datum's state on its layer in each listed animator when the datum changes, a null name
 * as an empty one.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Plays the named state of animators.</summary>
public sealed class UIStateBind : UIDataBind<(string? State, int Layer)>
{
    public List<Animator> AnimatorTargets { get; init; } = [];

    protected override void OnDataChanged() =>
        AnimatorTargets.ForEach(animator => animator.Play(TypedData.State ?? "", TypedData.Layer));
}
