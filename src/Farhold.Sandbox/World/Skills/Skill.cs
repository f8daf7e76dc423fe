/*
 * Describes a skill as a list of effects with a style, and turns it into the texts and data
 * objects that the client shows. A skill is immutable: AtRank makes a copy with another rank, and
 * StrengthOf scales each effect by that rank when asked. Description is built from the same scaled
 * figures, so the numbers a player reads follow the rank. Effects keep their base strength
 * throughout.
 */
namespace Farhold.Sandbox.World.Skills;

/// <summary>A skill of a hero or an enemy, at one rank. Its cooldown is in seconds.</summary>
public sealed record Skill(string Name, string Icon, AttackStyle Style, float Cooldown, params SkillEffect[] Effects)
{
    public const int MaxRank = 10;
    public const int RotationSlots = 4;

    private const float StrengthPerRank = 0.1f;

    /// <summary>
    /// Derived from the name with spaces and apostrophes handled, so "Hunter's Mark" becomes
    /// "hunters_mark". Renaming a skill therefore changes its id, and with it the key under which
    /// heroes hold their SkillRanks. Copies made by AtRank keep the id.
    /// </summary>
    public string Id { get; init; } = Name.ToLowerInvariant().Replace(' ', '_').Replace("'", "");

    /// <summary>The hero level from which it can be learned.</summary>
    public int Level { get; init; } = 1;

    /// <summary>The skill points that it takes in a rotation.</summary>
    public int Cost { get; init; }

    public bool HitsAll { get; init; }

    public int Rank { get; private init; } = 1;

    /// <summary>
    /// True only when a Swing is the sole effect; a swing combined with anything else does not
    /// count.
    /// </summary>
    public bool IsSwing => Effects is [Swing];

    /// <summary>
    /// An aura is hostile only when it lowers something; heals, summons and raising auras are not.
    /// </summary>
    public bool IsHostile => Effects.Any(effect => effect is Swing or Strike or Affliction or Aura { Strength: < 0 });

    public string Description => string.Join(' ', Effects.Select(Describe));

    /// <summary>The client knows the basic attack by this name, this icon and "_auto_attack" in its id.</summary>
    public static Skill WeaponSwing(WeaponStatsDto weapon) =>
        new("Weapon Swing", "_weapon", AttackStyle.Of(weapon.WeaponType), weapon.Speed, new Swing())
        {
            Id = "weapon_auto_attack",
        };

    /// <summary>
    /// Does not limit the rank to MaxRank; that is up to the caller.
    /// </summary>
    public Skill AtRank(int rank) => this with { Rank = rank };

    /// <summary>
    /// Each rank above the first adds a tenth of the base: 0.5 stays 0.5 at rank 1 and becomes 0.6
    /// at rank 3 and 0.95 at rank 10. Rank 0 counts as rank 1, so an unlearned skill shows what its
    /// first rank would do.
    /// </summary>
    public float StrengthOf(SkillEffect effect) => effect.Strength * (1 + StrengthPerRank * Math.Max(0, Rank - 1));

    /// <summary>The skill as the skills screens list it; rank 0 is not learned yet.</summary>
    public SkillInfoDto ToInfo() =>
        new(
            Name,
            Description,
            Cooldown,
            Style.ChargeFrames / 10f,
            Cost,
            Level,
            "",
            IsSwing ? 1 : MaxRank,
            Rank,
            Icon,
            Id
        );

    public SkillDataDto ToData(HeroClass heroClass = HeroClass.Unknown) =>
        new()
        {
            Id = Id,
            Name = Name,
            Icon = Icon,
            Description = Description,
            CastTime = Style.ChargeFrames / 10f,
            Cooldown = Cooldown,
            Cost = Cost,
            HeroRequirement = heroClass,
            LevelRequirement = Level,
            TalentIdRequirement = "",
            UpgradingAmount = MaxRank,
            UpgradedAmount = Rank,
            AttackSequenceVisual = Style.Sequence,
            CastSoundId = Style.Sound,
        };

    private string Describe(SkillEffect effect)
    {
        // The sign is dropped because the sentence says "Lowers" or "Raises" itself: an aura of
        // -0.2 at rank 3 is -0.24 and reads "24%".
        var share = $"<color=#FFDE02>{Math.Abs(StrengthOf(effect)) * 100:0}%</color>";
        var damage = $"{share} {Style.Element.ToString().ToLowerInvariant()} damage";
        var foe = HitsAll ? "every enemy" : "the target";
        // The case for negative auras has to stand before the general one, which would match them
        // too. Swing reaches the last case.
        return effect switch
        {
            Strike => $"Deals {damage} to {foe}.",
            Affliction affliction => $"Afflicts {foe} with {damage} a second for {affliction.Seconds} seconds.",
            Heal => $"Restores {share} of full health.",
            Aura { Strength: < 0 } aura =>
                $"Lowers the {Word(aura.Edge)} of {foe} by {share} for {aura.Seconds} seconds.",
            Aura aura => $"Raises {Word(aura.Edge)} by {share} for {aura.Seconds} seconds.",
            Summon summon => $"Calls a {summon.Name} with {share} of its master's strength.",
            _ => "Attacks with whatever weapon is at hand.",
        };
    }

    private static string Word(Edge edge) => edge == Edge.Speed ? "attack speed" : edge.ToString().ToLowerInvariant();
}
