using System.Numerics;
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Projectiles;

/// <summary>Flies from the front of one unit to that of another, with its right side ahead.</summary>
public sealed class CurveProjectileSequence : CombatProjectileSequenceRunner
{
    private const float LingerSeconds = 5;

    private float _duration;

    /// <summary>The share of the way, by the share of the time.</summary>
    public Curve Curve { get; init; } = Curve.Linear;

    /// <summary>Trails and emitters that fade out where the flight has ended.</summary>
    public IReadOnlyList<SceneObject> DisjointBeforeDestroy { get; init; } = [];

    public override void Init(float duration, CombatProjectileDto info) => _duration = duration;

    public override IEnumerator<Wait> PerformSequence(
        CombatUnit? targetUnit,
        CombatUnit? sourceUnit,
        CombatVisualRoot root
    )
    {
        if (sourceUnit is null || targetUnit is null)
            yield break;

        void Fly(float t)
        {
            var (from, to) = (sourceUnit.FrontPosition, targetUnit.FrontPosition);
            Owner.Position = Vector3.Lerp(from, to, Maths.Clamp01(Curve.Evaluate(t)));
            Owner.LocalRotation = (to - from).XY().Angle();
        }
        Fly(0);
        yield return Wait.For(Timed.Over(_duration, Fly));
    }

    public override void OnBeforeDestroy()
    {
        foreach (var part in DisjointBeforeDestroy)
        {
            part.SetParent(Owner.Parent, keepWorldPosition: true);
            part.Get<Particles>()?.Stop();
            part.Destroy(LingerSeconds);
        }
    }
}
