/*
 * Shows a buff's picture, stack count and elapsed time. Init sets the look, Refresh corrects count
 * and time, and OnUpdate advances the shade between those calls. Running out of time just stops
 * the shade; CombatBuff removes the icon.
 */
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Buffs;

/// <summary>The icon of a buff, with its number of stacks and a shade that grows as its time runs out.</summary>
public sealed class CombatBuffVisual : Component
{
    private float _cooldown;
    private float _timePassed;

    public required Image BuffImage { get; init; }
    public required Image CooldownImage { get; init; }
    public required Image Frame { get; init; }
    public required Label NumberText { get; init; }
    public int BuffId { get; private set; }

    public void Init(CombatApplyBuffDto info)
    {
        (BuffId, _cooldown) = (info.BuffId, info.Duration);
        Frame.Colour = UIHelper.GetEffectGradeColor(info.Grade);
        // If no sprite is found, the image keeps the one it has.
        BuffImage.Sprite = App.Resources.LoadSprite($"Skills/{info.BuffInfoId}") ?? BuffImage.Sprite;
    }

    /// <param name="timePassed">0 keeps the shade as it is.</param>
    public void Refresh(int numberOfBuffs, float timePassed)
    {
        NumberText.Text = $"{numberOfBuffs}";
        NumberText.Owner.Active = numberOfBuffs > 1;
        if (timePassed != 0)
            _timePassed = timePassed;
    }

    public IEnumerator<Wait> BeginSequence(CombatUnit targetUnit)
    {
        // Without a visual or a grid the icon is not placed in a row, but the sequence goes on.
        targetUnit.Visual?.Owner.GetInChildren<CombatBuffGrid>()?.AddItem(Owner);
        NumberText.Owner.Active = false;
        yield return Wait.Frame;
    }

    protected override void OnUpdate()
    {
        // A duration of 0 or less means no shade. The check precedes the addition, so the last
        // step may overshoot: 4.98 of 5 seconds plus 0.05 gives 5.03, then updates stop.
        if (_cooldown <= 0 || _timePassed > _cooldown)
            return;

        _timePassed += Clock.Delta;
        CooldownImage.FillAmount = Shares.Of(_timePassed, _cooldown);
    }
}
