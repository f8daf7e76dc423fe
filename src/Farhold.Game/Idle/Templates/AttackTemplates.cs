/*
 * Builds the template objects that describe attack movements, one per attack kind. Each template
 * method supplies a charge curve, a recover curve and optional timed particle bursts; Lunge is a
 * shorthand for the two melee ones, and everything ends in Attack, which puts the emitters in a
 * group and hands them to a CurveAttackSequence. Curve values are shares of the way to the target,
 * and negative ones draw back. A recover curve starts at the value where its charge curve ends, or
 * the unit would jump between the two.
 */
using Farhold.Game.Idle.Combat;
using Farhold.Game.Idle.Combat.Attacks;
using Farhold.Game.Idle.Painting;
using static Farhold.Game.Idle.Templates.WorldPieces;

namespace Farhold.Game.Idle.Templates;

/// <summary>The ways in which a unit moves when it attacks.</summary>
internal static class AttackTemplates
{
    /// <summary>
    /// The burst time shared by the heavy and the ranged attack; changing it moves both.
    /// </summary>
    private const float Release = 0.97f;

    // A lunge heads for the middle of the stage, so the fighters at the ends of a row also move sideways. Beyond this
    // share of the way they would stand on their neighbours' names and bars.
    private const float Reach = 0.22f;

    [Template(CombatVisualRoot.AttackFolder + "NormalAttack")]
    private static SceneObject Normal() => Lunge(windUp: -0.12f, reach: Reach);

    /// <summary>
    /// Draws back two and a half times as far as the normal attack, yet reaches no further, because
    /// the reach is bound by the neighbours' space.
    /// </summary>
    [Template(CombatVisualRoot.AttackFolder + "HeavyAttack")]
    private static SceneObject Heavy() => Lunge(windUp: -0.3f, reach: Reach, Bursts.Flare(EffectTone.Steel.Ring, 2.6f));

    /// <summary>
    /// Leans forward to 0.14 while charging, then recoils to -0.14 within the first quarter of the
    /// recovery before settling at 0.
    /// </summary>
    [Template(CombatVisualRoot.AttackFolder + "RangedAttack")]
    private static SceneObject Ranged() =>
        Attack(
            Curve.Smooth((0, 0), (1, 0.14f)),
            Curve.Smooth((0, 0.14f), (0.25f, -0.14f), (1, 0)),
            heightOffset: 1,
            (Release, Bursts.Sparks(EffectTone.Steel, 5))
        );

    /// <summary>
    /// The ring starts with the charge and shrinks to 0.66 of its size while fading in, so it
    /// closes around the caster. The with expressions change copies of the styles, and whatever
    /// they leave out stays as Bursts made it.
    /// </summary>
    [Template(CombatVisualRoot.AttackFolder + "CastSpell")]
    private static SceneObject Cast() =>
        Attack(
            Curve.Smooth((0, 0), (0.7f, -0.06f), (1, 0.16f)),
            Curve.Smooth((0, 0.16f), (1, 0)),
            heightOffset: 0,
            (
                0,
                Bursts.Flare(EffectTone.Might.Ring, 2.9f, seconds: 0.5f) with
                {
                    SizeOverLife = Curve.Smooth((0, 1), (1, 0.66f)),
                    ColourOverLife = Gradient.Even(
                        Colour.White.WithAlpha(0),
                        Colour.White,
                        Colour.White.WithAlpha(0.4f)
                    ),
                    FollowsEmitter = true,
                }
            ),
            (0.3f, Bursts.Rising(EffectTone.Might.Sparkle, 6) with { Lifetime = (0.4f, 0.6f) })
        );

    /// <summary>
    /// The normal attack goes from 0 back to -0.12 at 0.55, then to 0.22 at 1. A straight line over
    /// that last stretch would have a slope of about 0.76; arriving with a slope of 5 packs most of
    /// the travel into the final moment, so the blow snaps. Without an impact there are no bursts
    /// and no emitters.
    /// </summary>
    private static SceneObject Lunge(float windUp, float reach, ParticleStyle? impact = null) =>
        Attack(
            new Curve(new(0, 0), new(0.55f, windUp), new(1, reach, InSlope: 5)),
            Curve.Smooth((0, reach), (1, 0)),
            heightOffset: 1,
            impact is null ? [] : [(Release, impact)]
        );

    private static SceneObject Attack(
        Curve charge,
        Curve recover,
        float heightOffset,
        params (float Time, ParticleStyle Style)[] bursts
    )
    {
        // The array matters: the emitters are enumerated twice, as children of the group and in
        // the Zip below. A lazy query would build a second set, and the sequence would then play
        // particles that are not in the group. They do not play at once, since the sequence is to
        // start them at their times.
        var emitters = bursts.Select(burst => Emitter(burst.Style, playsAtOnce: false).PlacedAt(0, 0, -1)).ToArray();
        return Group("Attack", emitters)
            .With(
                new CurveAttackSequence
                {
                    ChargeCurve = charge,
                    RecoverCurve = recover,
                    HeightOffset = heightOffset,
                    ParticleEntries =
                    [
                        .. bursts.Zip(
                            emitters,
                            (burst, emitter) =>
                                new CurveAttackSequence.Entry(burst.Time, emitter.Require<Particles>(), true)
                        ),
                    ],
                }
            );
    }
}
