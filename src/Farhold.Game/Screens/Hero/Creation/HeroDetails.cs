/*
 * Holds the creation screen's fixed texts per class in one switch, which
 * CreateHeroInteractionBlockingFlow reads whenever the selection changes.
 */
namespace Farhold.Game.Screens.Hero.Creation;

/// <summary>What the creation screen tells of a class: its text, and the name and icon of its starting skill.</summary>
public sealed record HeroDetails(string? Description = null, string? SkillName = null, string? Icon = null)
{
    /// <summary>
    /// A class without an arm gets a record of three nulls instead of an exception, unlike in
    /// ClassArt.GetBackgroundString, so a forgotten class shows only as missing text. Skill names
    /// and icons are written out here, while the preview on hold takes its skill from the server's
    /// answer; when a class's starting skill changes, its arm must change too or the two will
    /// disagree.
    /// </summary>
    public static HeroDetails GetHeroDescription(HeroClass heroClass) =>
        heroClass switch
        {
            HeroClass.Unknown => new("Coming soon...", "Nothing", "Skills/red_16"),
            HeroClass.FlameWeaver => new(
                "Using their inner fire and arcane energies to create explosions and ignite energies in others to "
                    + "evaporate their foes.\n\nCan use <b>Staffs</b>, <b>Swords</b>, <b>Daggers</b> & <b>Maces</b>",
                "Fireball",
                "Skills/red_16"
            ),
            HeroClass.NightHunter => new(
                "Using their survival skills and arcane afflictions to summon spiritual beasts and magic to defeat "
                    + "their enemies.\n\nCan use <b>Bows</b>, <b>Guns</b>, <b>Swords</b> & <b>Daggers</b>",
                "Poison Arrow",
                "Skills/green_Arrow01"
            ),
            HeroClass.Banshee => new("", "Frozen Blade", "Skills/green_Arrow01"),
            HeroClass.Savage => new(
                "Using their powerful fangs and claws to crush their enemies and their massive stature to protect "
                    + "allies.\n\nCan use <b>Axes</b>, <b>Maces</b>, <b>Swords</b> & <b>Guns</b>",
                "Shred",
                "Skills/red_33"
            ),
            _ => new(),
        };
}
