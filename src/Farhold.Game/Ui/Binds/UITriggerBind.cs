/*
 * Sets the trigger named by each new datum on the listed animators, with null passed as an empty
 * name.
 */
namespace Farhold.Game.Ui.Binds;

/// <summary>Fires the named trigger of animators.</summary>
public sealed class UITriggerBind : UIDataBind<string>
{
    public List<Animator> AnimatorTargets { get; init; } = [];

    protected override void OnDataChanged() =>
        AnimatorTargets.ForEach(animator => animator.SetTrigger(TypedData ?? ""));
}
