/*
 * Lets ChestRows and ChestScreenFlow drive a chest by event name: Init registers a handler for
 * each name on the PrefabController, and the handlers pass the string they receive to the animator
 * or the glow.
 */
namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>Turns a flow's named events into the animation and the glow of a chest.</summary>
public sealed class UIChestPrefab : UIPrefabBase
{
    public const string AnimationTrigger = "AnimationTrigger";
    public const string AnimationState = "AnimationState";
    public const string SetGlow = "SetGlow";

    /// <summary>
    /// Hash of the animator state, saved by OnDisable and played again by OnEnable, so that a chest
    /// hidden while open comes back open. It is 0 before the first save or when there was no state.
    /// </summary>
    private int _currentAnimationState;

    public required Animator Animator { get; init; }

    /// <summary>The glow behind the chest.</summary>
    public required Image Image { get; init; }

    public override void Init(PrefabController config)
    {
        config.RegisterEvent(AnimationTrigger, name => Animator.SetTrigger(name as string));
        config.RegisterEvent(
            SetGlow,
            text => Image.Colour = Colour.TryParse(text as string, out var glow) ? glow : Colour.White
        );
        config.RegisterEvent(AnimationState, name => Animator.Play(name as string));
    }

    protected override void OnEnable() => Animator.Play(_currentAnimationState);

    protected override void OnDisable() => _currentAnimationState = Animator.State()?.Hash ?? 0;
}
