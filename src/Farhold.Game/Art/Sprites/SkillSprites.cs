/*
 * Turns a table of skills and buffs into square tiles, one for each row. All puts the row's name
 * under Skills and has the canvas draw a tile with the row's icon and colour across the whole
 * icon-sized picture. The name is the only link between a skill and its picture, so rows can be
 * reordered freely but not renamed without changing whatever asks for them.
 */
namespace Farhold.Game.Art;

/// <summary>Skills and buffs, as tiles without a rim.</summary>
internal static class SkillSprites
{
    /// <summary>
    /// Names follow no single pattern: red_16, green_Arrow01 and _weapon stand beside plain words,
    /// and each goes into the path exactly as written, capitals and underscores included. A colour
    /// word in a name does not set the tile's colour; only the third column does, so yellow_10 is
    /// drawn in Gilt because its row says so, and fire_shield in Water.
    /// </summary>
    private static readonly (string Name, string Icon, SKColor Color)[] Skills =
    [
        ("red_16", "fireball", Hues.Fire),
        ("red_33", "triple-scratches", Hues.Blood),
        ("green_Arrow01", "chemical-arrow", Hues.Poison),
        ("yellow_10", "punch", Hues.Gilt),
        ("flame", "flame", Hues.Fire),
        ("fire_wave", "fire-wave", Hues.Blood),
        ("fire_shield", "fire-shield", Hues.Water),
        ("meteor", "burning-meteor", Hues.Arcane),
        ("fire_breath", "fire-breath", Hues.Fire),
        ("eruption", "eruption", Hues.Fire),
        ("phoenix", "condor-emblem", Hues.Gilt),
        ("ember_ray", "fire-ray", Hues.Fire),
        ("arrow_rain", "striking-arrows", Hues.Nature),
        ("aimed_shot", "bullseye", Hues.Bronze),
        ("piercing_arrow", "supersonic-arrow", Hues.Frost),
        ("trap", "wolf-trap", Hues.Leather),
        ("shadow_step", "hooded-assassin", Hues.Shadow),
        ("knives", "thrown-daggers", Hues.Iron),
        ("evasion", "dodging", Hues.Frost),
        ("poison", "poison-bottle", Hues.Poison),
        ("poison_cloud", "poison-gas", Hues.Poison),
        ("spirit_beast", "wolf-howl", Hues.Frost),
        ("cleave", "axe-swing", Hues.Bronze),
        ("whirlwind", "sword-spin", Hues.Iron),
        ("war_cry", "shouting", Hues.Fire),
        ("rage", "enrage", Hues.Blood),
        ("smash", "hammer-drop", Hues.Stone),
        ("quake", "quake-stomp", Hues.Leather),
        ("execute", "decapitation", Hues.Blood),
        ("bleed", "drop", Hues.Blood),
        ("might", "muscle-up", Hues.Nature),
        ("guard", "shield-reflect", Hues.Water),
        ("heal", "healing", Hues.Nature),
        ("regrowth", "heart-plus", Hues.Nature),
        ("haste", "sprint", Hues.Gilt),
        ("stun", "knocked-out-stars", Hues.Gilt),
        ("weaken", "broken-shield", Hues.Shadow),
        ("curse", "cursed-star", Hues.Shadow),
        ("drain", "life-tap", Hues.Arcane),
        ("wail", "screaming", Hues.Arcane),
        ("frost_blade", "ice-spear", Hues.Frost),
        ("frost", "snowflake-2", Hues.Frost),
        ("lightning", "focused-lightning", Hues.Water),
        ("holy_light", "sunbeams", Hues.Light),
        ("bite", "fangs", Hues.Blood),
        ("claw", "claw-slashes", Hues.Leather),
        ("web", "spider-web", Hues.Stone),
        ("slash", "saber-slash", Hues.Iron),
        ("summon", "raise-skeleton", Hues.Shadow),
        ("_weapon", "crossed-swords", Hues.Stone),
    ];

    /// <summary>
    /// The row heal gives Skills/heal, with the healing icon in Nature. Select is lazy, so a tile
    /// is requested only when the caller enumerates the result.
    /// </summary>
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All() =>
        Skills.Select(skill =>
            (
                $"Skills/{skill.Name}",
                Painted.Picture(
                    Painted.IconSize,
                    Painted.IconSize,
                    (canvas, box) => canvas.Tile(new(skill.Icon, skill.Color), box)
                )
            )
        );
}
