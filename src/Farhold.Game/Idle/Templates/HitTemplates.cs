/*
 * Lists the hit effects by id and mixes each from particle styles. AtCentre and Hit wrap the
 * styles in a template under the hit folder, whose builder makes one emitter per style in a group.
 * A SpawnParticlesHitEffect on that group carries how long the effect lasts and where it appears.
 * The styles are made when the table is read, the scene objects inside the builder.
 */
using Farhold.Game.Idle.Combat;
using Farhold.Game.Idle.Combat.Hits;
using Farhold.Game.Idle.Painting;
using static Farhold.Game.Idle.Templates.Bursts;
using static Farhold.Game.Idle.Templates.WorldPieces;

namespace Farhold.Game.Idle.Templates;

/// <summary>What bursts on a unit that is struck, healed or strengthened.</summary>
internal static class HitTemplates
{
    /// <summary>
    /// An id becomes the end of the template's path, so a renamed effect must be renamed wherever
    /// it is asked for too.
    /// </summary>
    [TemplateTable]
    private static IEnumerable<Template> All() =>
        [
            AtCentre("SlashRed1", Cut(-40, 2.7f), Cut(35, 2.2f), Drops(EffectTone.Blood, 10)),
            AtCentre("SmashGreen1", Flare(EffectTone.Poison.Star, 2.2f), Drops(EffectTone.Poison, 12)),
            AtCentre("Smash", Flare(EffectTone.Steel.Star, 2.3f), Sparks(EffectTone.Steel, 10)),
            Hit(
                "Pierce",
                atFront: true,
                Flare(EffectTone.Steel.Star, 1.5f, 0.2f),
                Sparks(EffectTone.Steel, 6),
                Drops(EffectTone.Blood, 6)
            ),
            Hit(
                "FireBurst",
                atFront: true,
                Flare(EffectTone.Fire.Star, 2.6f),
                Sparks(EffectTone.Fire, 12),
                Rising(EffectTone.Fire.Mote, 5)
            ),
            Hit(
                "FrostBurst",
                atFront: true,
                Flare(EffectTone.Frost.Star, 2.4f),
                Sparks(EffectTone.Frost, 8),
                Scatter(EffectTone.Frost.Sparkle, 8)
            ),
            Hit("ShadowBurst", atFront: true, Flare(EffectTone.Shadow.Star, 2.4f), Scatter(EffectTone.Shadow.Mote, 14)),
            AtCentre("Heal", Flare(EffectTone.Life.Ring, 2.4f, 0.5f), Rising(CombatSprites.Cross, 8)),
            AtCentre(
                "Empower",
                Flare(EffectTone.Might.Ring, 2.6f, 0.45f),
                Rising(EffectTone.Might.Spark, 12) with
                {
                    FacesTravel = true,
                    Speed = (2, 4),
                }
            ),
        ];

    /// <summary>
    /// Leaves 14 degrees of play to each side, so that a cut at -40 lands between -54 and -26 and
    /// repeated strikes differ. Flare's IsStamped is switched off here.
    /// </summary>
    private static ParticleStyle Cut(float degrees, float size) =>
        Flare(EffectTone.Blood.Slash, size, 0.3f) with
        {
            IsStamped = false,
            Rotation = (degrees - 14, degrees + 14),
        };

    private static Template AtCentre(string id, params ParticleStyle[] styles) => Hit(id, atFront: false, styles);

    /// <summary>
    /// The effect lasts as long as its longest-lived particle can: FireBurst has a flare of 0.26 s,
    /// sparks of up to 0.4 s and rising motes of up to 0.8 s, so Duration is 0.8. At least one
    /// style is needed, since Max throws on an empty list.
    /// </summary>
    private static Template Hit(string id, bool atFront, params ParticleStyle[] styles) =>
        new(
            CombatVisualRoot.HitFolder + id,
            () =>
                Group(id, [.. styles.Select(style => Emitter(style))])
                    .With(
                        new SpawnParticlesHitEffect
                        {
                            Duration = styles.Max(style => style.Lifetime.Max),
                            SpawnAtFrontPosition = atFront,
                        }
                    )
        );
}
