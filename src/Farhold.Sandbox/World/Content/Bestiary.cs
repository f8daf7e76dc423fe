/*
 * Defines the enemies as shared, read-only records, each put together from an attack style, a
 * material id and some of the private skills above the list. Ordinary enemies are written out
 * directly, while bosses pass through Boss, which gives them all the same frame, toughness and
 * ferocity. Other code reaches an enemy by its string id through Get, and the names in Habitats
 * are such ids, so renaming one here means renaming it there. Static initializers run from top to
 * bottom, so the skills must stay above All.
 */
using static Farhold.Sandbox.World.Skills.AttackStyle;

namespace Farhold.Sandbox.World.Content;

/// <summary>Every kind of enemy.</summary>
public static class Bestiary
{
    /// <summary>
    /// Declared before All on purpose: below it, this field would still be null while the list is
    /// being built, and the enemies would receive null in place of the skill. The same goes for
    /// each skill that follows.
    /// </summary>
    private static readonly Skill Rend = new("Rend", "bite", Bite, 9, new Strike(0.5f), new Affliction(0.12f, 4));
    private static readonly Skill Gore = new("Gore", "smash", Crush, 10, new Strike(1.4f));
    /// <summary>
    /// There is no Strike among its effects, so the affliction is all that this skill brings.
    /// </summary>
    private static readonly Skill Poison = new("Venom", "poison", Sting, 7, new Affliction(0.14f, 8));
    /// <summary>
    /// Only slows. As a buff in Fighter.SwingSeconds, -0.25 turns a divisor of 1 into 0.75, so the
    /// holder's swings take a third longer. The divisor never falls below 0.4, however many slows
    /// add up.
    /// </summary>
    private static readonly Skill Web = new("Clinging Web", "web", Stone, 12, new Aura(Edge.Speed, -0.25f, 5));
    /// <summary>
    /// On the unit that holds it, the aura cuts outgoing damage: Fighter.Suffer multiplies the
    /// attacker's blow by 1 - 0.15 = 0.85, with a floor of 0.2 when several such auras are summed.
    /// </summary>
    private static readonly Skill Hex = new(
        "Hex",
        "curse",
        Shadow,
        11,
        new Strike(0.6f),
        new Aura(Edge.Damage, -0.15f, 5)
    );
    /// <summary>
    /// A positive amount favours the holder: with no other speed bonus a swing takes 1 / 1.4, or
    /// about 71 percent, of its usual time.
    /// </summary>
    private static readonly Skill Frenzy = new("Frenzy", "rage", Empower, 15, new Aura(Edge.Speed, 0.4f, 6));
    /// <summary>
    /// Fighter.Suffer multiplies a blow on the holder by 1 - 0.3 = 0.7, after armor and resistance
    /// have been taken off.
    /// </summary>
    private static readonly Skill Harden = new("Harden", "guard", Empower, 15, new Aura(Edge.Protection, 0.3f, 5));
    private static readonly Skill Regrow = new("Regrow", "regrowth", Mend, 18, new Heal(0.12f));
    /// <summary>
    /// With no other speed bonus, -0.2 leaves a divisor of 0.8, so the holder's swings take 1.25
    /// times as long.
    /// </summary>
    private static readonly Skill Chill = new(
        "Bitter Cold",
        "frost",
        Frost,
        10,
        new Strike(0.9f),
        new Aura(Edge.Speed, -0.2f, 4)
    );
    /// <summary>
    /// The only skill in this class that sets HitsAll. An enemy given it threatens the whole
    /// opposing side, which matters when it is added to further entries.
    /// </summary>
    private static readonly Skill Blaze = new(
        "Blaze",
        "fire_breath",
        Fire,
        10,
        new Strike(0.8f),
        new Affliction(0.12f, 4)
    )
    {
        HitsAll = true,
    };

    /// <summary>
    /// The string after the attack style is the id of a material in ItemCatalog, so a new one has
    /// to exist there too. Skills come last and may be left out, as for the goblin and the rat.
    /// Bosses that set Icon borrow a picture under another name; the setting survives because Boss
    /// copies the record and replaces only three properties.
    /// </summary>
    public static IReadOnlyList<Enemy> All { get; } =
    [
        new("goblin", "Goblin", Slash, "cloth"),
        new("goblin_shaman", "Goblin Shaman", Stone, "herb", Hex) { Toughness = 0.8f },
        new("rat", "Barn Rat", Bite, "bone") { Toughness = 0.6f, Ferocity = 0.7f },
        new("wolf", "Grey Wolf", Bite, "fang", Rend) { Toughness = 0.9f },
        new("spider", "Thicket Spider", Bite, "silk", Web) { Toughness = 0.8f },
        new("boar", "Wild Boar", Bash, "hide", Gore) { Toughness = 1.2f, Ferocity = 0.8f },
        new("bandit", "Bandit", Arrow, "cloth", Frenzy),
        new("crab", "Shore Crab", Bash, "scale", Harden) { Ferocity = 0.8f },
        new("pirate", "Wrecker", Shot, "cloth", Frenzy),
        new("slime", "Bog Slime", Sting, "mushroom", Regrow) { Ferocity = 0.8f },
        new("lizardman", "Fen Stalker", Slash, "scale", Poison),
        new("skeleton", "Drowned Soldier", Slash, "bone", Harden),
        new("cultist", "Hollow Cultist", Shadow, "dust", Hex) { Toughness = 0.85f },
        new("snake", "Dune Viper", Bite, "fang", Poison) { Toughness = 0.75f },
        new("scorpion", "Amber Scorpion", Sting, "scale", Poison),
        new("mummy", "Vault Keeper", Bash, "cloth", Hex) { Toughness = 1.2f, Ferocity = 0.85f },
        new("treant", "Strangler Fig", Crush, "wood", Regrow) { Toughness = 1.3f, Ferocity = 0.8f },
        new("orc", "Greyhorn Orc", Slash, "ore", Frenzy) { Toughness = 1.1f },
        new("harpy", "Harpy", Slash, "feather", Rend) { Toughness = 0.8f, Ferocity = 1.1f },
        new("bat", "Cave Bat", Bite, "hide") { Toughness = 0.6f },
        new("golem", "Ore Golem", Crush, "stone", Harden) { Toughness = 1.3f, Ferocity = 0.85f },
        new("bear", "Snow Bear", Bite, "hide", Gore) { Toughness = 1.2f, Ferocity = 0.9f },
        new("werewolf", "Moonbitten", Bite, "fang", Frenzy, Rend),
        new("ice_golem", "Rime Golem", Crush, "crystal", Chill) { Toughness = 1.3f, Ferocity = 0.8f },
        new("imp", "Cinder Imp", Fire, "ember") { Toughness = 0.7f, Ferocity = 1.1f },
        new("fire_elemental", "Living Flame", Fire, "ember", Blaze),
        new("dark_knight", "Ashen Knight", Cleave, "ingot", Harden, Gore) { Toughness = 1.2f },
        new("ghost", "Lost Moment", Shadow, "dust", Hex),
        new("demon", "Hour Eater", Cleave, "crystal", Frenzy) { Toughness = 1.2f, Ferocity = 1.2f },
        Boss(new("goblin_chief", "Chief Snagtooth", Cleave, "cloth", Frenzy) { Icon = "orc" }),
        Boss(new("old_greyfang", "Old Greyfang", Bite, "fang", Rend, Frenzy) { Icon = "werewolf" }),
        Boss(new("fen_witch", "Mother Mirelight", Shadow, "dust", Hex, Regrow) { Icon = "medusa" }),
        Boss(new("scorpion_queen", "The Amber Queen", Sting, "scale", Poison, Harden) { Icon = "scorpion" }),
        Boss(new("deep_troll", "Grum the Deep", Crush, "ore", Gore, Regrow) { Icon = "troll" }),
        Boss(new("frost_giant", "Hrimgar", Crush, "crystal", Chill, Gore) { Icon = "ogre" }),
        Boss(new("dragon", "Vaelthrax", Cleave, "ember", Blaze, Frenzy)),
        Boss(new("lich", "The Last Hour", Shadow, "dust", Hex, Chill)),
    ];

    /// <summary>
    /// Takes the first entry with exactly this id and throws InvalidOperationException for an
    /// unknown one, so it suits ids written in the code rather than text from a player.
    /// </summary>
    public static Enemy Get(string id) => All.First(enemy => enemy.Id == id);

    /// <summary>
    /// Works on a copy, and its values win over any Toughness or Ferocity set in the entry itself.
    /// A boss that needs numbers of its own cannot get them by setting those two before the call.
    /// </summary>
    private static Enemy Boss(Enemy enemy) => enemy with { Frame = "boss", Toughness = 4.5f, Ferocity = 1.9f };
}
