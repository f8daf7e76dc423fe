namespace Farhold.Game.Screens.Quests.Towers;

/// <summary>The backdrop of a tower. When it is shown again it goes on with the motion it was hidden in.</summary>
public sealed class UITowerBackgroundPrefab : UIPrefabBase
{
    private int? _currentAnimationState;

    public required Animator Animator { get; init; }
    public required SceneObject Foreground { get; init; }
    public required SceneObject Background { get; init; }

    public override void Init(PrefabController config)
    {
        config.RegisterEvent("Up", trigger => Animator.SetTrigger(trigger as string));
        config.RegisterEvent("Down", state => Animator.Play(state as string));
    }

    protected override void OnEnable()
    {
        if (_currentAnimationState is { } state)
            Animator.Play(state);
    }

    protected override void OnDisable() => _currentAnimationState = Animator.State()?.Hash;
}
