/*
 * Lists the projectiles by id and builds each as a head with a tail behind it. Plain shots fly at
 * an even pace and draw a streak, with motes as well for the poisoned arrow. Spells go through
 * Bolt, which speeds up on the way and sheds motes instead of a streak. Both end in Missile, which
 * groups the parts and adds the sequence that flies them.
 */
using Farhold.Game.Idle.Combat;
using Farhold.Game.Idle.Combat.Projectiles;
using Farhold.Game.Idle.Painting;
using static Farhold.Game.Idle.Templates.WorldPieces;

namespace Farhold.Game.Idle.Templates;

/// <summary>What flies from one unit to another.</summary>
internal static class ProjectileTemplates
{
    /// <summary>
    /// The camera stands on the negative side of the stage, so this brings the parts nearer to it
    /// than units at depth 0.
    /// </summary>
    private const float Depth = -0.8f;

    // A spell gathers speed, so that the eye catches it before it is gone.
    private static readonly Curve Gathering = new(new(0, 0, 0.5f, 0.5f), new(1, 1, 1.5f, 1.5f));

    [TemplateTable]
    private static IEnumerable<Template> All() =>
        [
            Named("SimpleProjectile", () => Missile(CombatSprites.Stone, Curve.Linear, Streak(EffectTone.Dust, 0.36f))),
            Named("Arrow", () => Missile(CombatSprites.Arrow, Curve.Linear, Streak(EffectTone.Steel, 0.16f))),
            Named(
                "PoisonArrow",
                () =>
                    Missile(
                        CombatSprites.PoisonArrow,
                        Curve.Linear,
                        Streak(EffectTone.Poison, 0.2f),
                        Emitter(Bursts.Wake(EffectTone.Poison.Mote))
                    )
            ),
            Named("Bullet", () => Missile(EffectTone.Steel.Spark, Curve.Linear, Streak(EffectTone.Fire, 0.18f))),
            Named("Fireball", () => Bolt(EffectTone.Fire, EffectTone.Fire.Mote)),
            Named("FrostBolt", () => Bolt(EffectTone.Frost, EffectTone.Frost.Sparkle)),
            Named("ShadowBolt", () => Bolt(EffectTone.Shadow, EffectTone.Shadow.Mote)),
        ];

    private static Template Named(string id, Func<SceneObject> build) =>
        new(CombatVisualRoot.ProjectileFolder + id, build);

    /// <summary>
    /// The wake sprite is passed apart from the tone because it is not the same for each spell:
    /// frost sheds its Sparkle, fire and shadow their Mote.
    /// </summary>
    private static SceneObject Bolt(EffectTone tone, Sprite wake) =>
        Missile(tone.Comet, Gathering, Emitter(Bursts.Wake(wake)));

    /// <summary>
    /// The trail keeps 0.14 s of the flight, so a faster missile draws a longer streak.
    /// </summary>
    private static SceneObject Streak(EffectTone tone, float width) =>
        new SceneObject(nameof(Streak)).With(
            new Trail
            {
                Lifetime = 0.14f,
                Width = width,
                Colour = tone.Bright,
            }
        );

    /// <summary>
    /// The head is appended after the tail, so it is the last child. Only the tail is listed in
    /// DisjointBeforeDestroy: it is parted from the missile before that is destroyed, so a streak
    /// or wake need not vanish at the moment of impact, while the head goes with the missile.
    /// </summary>
    private static SceneObject Missile(Sprite head, Curve flight, params SceneObject[] tail) =>
        Group("Missile", [.. tail.Append(Shown("Head", head).Scaled(0.85f)).Select(part => part.PlacedAt(0, 0, Depth))])
            .With(new CurveProjectileSequence { Curve = flight, DisjointBeforeDestroy = tail });
}
