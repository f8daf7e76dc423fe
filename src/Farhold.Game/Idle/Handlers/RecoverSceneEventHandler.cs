/*
 * Follows the hit point field of the local view from OnStart on and writes each value to a label
 * and a bar, until the cleanup passed to Own unsubscribes.
 */
namespace Farhold.Game.Idle.Handlers;

/// <summary>Shows the hero's hit points as they come back.</summary>
public sealed class RecoverSceneEventHandler : SceneEventHandler
{
    public required Label HpText { get; init; }
    public required Image HpBar { get; init; }

    protected override void OnStart()
    {
        var health = Services.LocalView.LastHpChanged;
        health.ModifiedValue += OnHpChanged;
        Own(() => health.ModifiedValue -= OnHpChanged);
        // Draws the present value without waiting for the next change; a missing one reads as 0/0.
        OnHpChanged(health.Value);
    }

    private void OnHpChanged(IdleHpChangeEvent? evt)
    {
        var (hp, maxHp) = (evt?.Hp.Value ?? 0, evt?.MaxHp.Value ?? 0);
        HpText.Text = $"{hp}/{maxHp}";
        HpBar.FillAmount = Shares.Of(hp, maxHp);
    }
}
