/*
 * Init sets the text, its colour and its animation; PerformSequence then places it near the unit's
 * centre and drives its alpha.
 */
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Texts;

/// <summary>Places a floating text and fades it; its animator moves it.</summary>
public sealed class CombatTextEffectVisual : Component
{
    public const string NormalState = "ScrollingCombatTextAnim";
    public const string CriticalState = "ScrollingCombatTextCritAnim";

    public required float Duration { get; init; }
    public required Curve AlphaCurve { get; init; }
    public required WorldText TextElement { get; init; }
    public required Animator Animator { get; init; }

    public void Init(string? text, Colour colour, bool critHappened)
    {
        TextElement.Text = $"<i>{Markup.Literal(text ?? "")}</i>";
        TextElement.Colour = colour;
        Animator.Play(critHappened ? CriticalState : NormalState);
    }

    public IEnumerator<Wait> PerformSequence(CombatUnit targetUnit)
    {
        // This method has no yield of its own, so the position is set once, during the call, and
        // the text does not follow the unit afterwards.
        Owner.Position = targetUnit.CenterPosition + App.Random.InUnitCircle().WithZ(-1);
        // The last share can exceed 1: with a Duration of 1 and frames of 0.3 seconds it is 1.2.
        return Timed.Over(Duration, t => TextElement.Colour = TextElement.Colour.WithAlpha(AlphaCurve.Evaluate(t)));
    }
}
