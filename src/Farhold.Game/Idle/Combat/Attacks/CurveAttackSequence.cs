using System.Numerics;
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Game.Idle.Combat.Attacks;

/// <summary>Moves the attacker along two curves, on which 0 is its place in the row and 1 the middle of the field.</summary>
public sealed class CurveAttackSequence : CombatAttackSequenceRunner
{
    // An attacker passes in front of those who stand.
    private const float Depth = -0.2f;

    private float _chargeDuration;
    private float _recoverDuration;
    private float _particleMarker = -1;

    public required Curve ChargeCurve { get; init; }
    public required Curve RecoverCurve { get; init; }

    /// <summary>Where this object rides between the attacker's centre (0) and its front (1).</summary>
    public float HeightOffset { get; init; }
    public IReadOnlyList<Entry> ParticleEntries { get; init; } = [];

    public override void Init(float chargeDuration, float recoverDuration, CombatAttackDto info) =>
        (_chargeDuration, _recoverDuration) = (chargeDuration, recoverDuration);

    public override IEnumerator<Wait> PerformSequence(
        CombatUnit? sourceUnit,
        CombatVisualRoot root,
        Func<bool> isCancelled
    )
    {
        if (sourceUnit is null)
            yield break;

        sourceUnit.Visual?.IsAttacking = true;
        yield return Wait.For(
            Timed.Over(_chargeDuration, t => Pose(sourceUnit, ChargeCurve.Evaluate(t), t), isCancelled)
        );
        if (!isCancelled())
            yield return Wait.For(
                Timed.Over(_recoverDuration, t => Pose(sourceUnit, RecoverCurve.Evaluate(t), 1 + t), isCancelled)
            );
        sourceUnit.Visual?.IsAttacking = false;
    }

    private void Pose(CombatUnit unit, float lunge, float phase)
    {
        Owner.Position = Vector3.Lerp(unit.CenterPosition, unit.FrontPosition, HeightOffset);
        SwitchParticles(phase);
        unit.Visual?.Owner.Position = (unit.BasePosition * (1 - lunge)) with { Z = Depth };
    }

    // At most one entry fires in a frame, so a template keeps its entries well apart.
    private void SwitchParticles(float phase)
    {
        var due = ParticleEntries.FirstOrDefault(entry => _particleMarker <= entry.Time && entry.Time < phase);
        if (due is { EmissionStatus: true })
            due.ParticleSystem.Play();
        else
            due?.ParticleSystem.Stop();
        _particleMarker = phase;
    }

    /// <summary>Starts or stops an emitter. The charge runs from time 0 to 1, the recovery from 1 to 2.</summary>
    public sealed record Entry(float Time, Particles ParticleSystem, bool EmissionStatus);
}
