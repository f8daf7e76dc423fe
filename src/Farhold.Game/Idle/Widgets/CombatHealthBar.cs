namespace Farhold.Game.Idle.Widgets;

/// <summary>A health bar for panels, with a second bar that trails behind a loss.</summary>
public sealed class CombatHealthBar : Component
{
    public required Image Bar { get; init; }
    public required Image DelayedBar { get; init; }

    /// <summary>The share of the bar that the second one catches up each second.</summary>
    public float CatchUpSpeed { get; init; } = 0.5f;

    public void SetHealth(int hp, int maxHp) => Bar.FillAmount = Shares.Of(hp, maxHp);

    protected override void OnUpdate() =>
        DelayedBar.FillAmount = MathF.Max(Bar.FillAmount, DelayedBar.FillAmount - CatchUpSpeed * Clock.Delta);
}
