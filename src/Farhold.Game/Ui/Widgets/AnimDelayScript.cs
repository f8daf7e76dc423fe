namespace Farhold.Game.Ui.Widgets;

/// <summary>Starts an animator at a random point and pace, so that neighbours do not move in step.</summary>
public sealed class AnimDelayScript : Component
{
    public float MinSpeedMultiplier { get; init; } = 1;
    public float MaxSpeedMultiplier { get; init; } = 1;

    protected override void OnStart()
    {
        var animator = Owner.Require<Animator>();
        animator.SetFloat("Offset", App.Random.Value);
        animator.SetFloat("Speed", App.Random.Range(MinSpeedMultiplier, MaxSpeedMultiplier));
    }
}
