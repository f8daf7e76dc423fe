/*
 * Holds the ready-made looks that skills share, each an immutable combination of animation
 * sequence, projectile, effect, sound and element. A Skill carries one of them, reads its cast
 * time from ChargeFrames and names its Element in damage texts. Of picks the style for a hero's or
 * enemy's plain weapon blow.
 */
namespace Farhold.Sandbox.World.Skills;

/// <summary>How an attack looks and sounds, by the names of the client's content, and the element it carries.</summary>
public sealed record AttackStyle(
    string Sequence,
    string? Projectile,
    string HitEffect,
    string Sound,
    ElementType Element = ElementType.Physical
)
{
    /// <summary>
    /// A null Projectile means that the style names none. The sequence also sets the timing: Slash
    /// charges for 3 tenths of a second, while Cleave, alike but for "HeavyAttack", takes 5.
    /// </summary>
    public static readonly AttackStyle Slash = new("NormalAttack", null, "SlashRed1", "Slash");
    public static readonly AttackStyle Cleave = new("HeavyAttack", null, "SlashRed1", "Slash");
    public static readonly AttackStyle Bash = new("NormalAttack", null, "Smash", "Smash");
    public static readonly AttackStyle Crush = new("HeavyAttack", null, "Smash", "Smash");
    public static readonly AttackStyle Bite = new("NormalAttack", null, "SlashRed1", "Bite");
    public static readonly AttackStyle Sting = new("NormalAttack", null, "SmashGreen1", "Poison", ElementType.Nature);
    public static readonly AttackStyle Stone = new("RangedAttack", "SimpleProjectile", "Smash", "Smash");
    public static readonly AttackStyle Arrow = new("RangedAttack", "Arrow", "Pierce", "Arrow");
    public static readonly AttackStyle Venom = new(
        "RangedAttack",
        "PoisonArrow",
        "SmashGreen1",
        "Poison",
        ElementType.Nature
    );
    public static readonly AttackStyle Shot = new("RangedAttack", "Bullet", "Pierce", "Gun");
    public static readonly AttackStyle Fire = new("CastSpell", "Fireball", "FireBurst", "Fire", ElementType.Fire);
    /// <summary>
    /// Skill texts print the element and not the style's name, so damage in this style reads as
    /// "water damage".
    /// </summary>
    public static readonly AttackStyle Frost = new("CastSpell", "FrostBolt", "FrostBurst", "Frost", ElementType.Water);
    public static readonly AttackStyle Shadow = new(
        "CastSpell",
        "ShadowBolt",
        "ShadowBurst",
        "Shadow",
        ElementType.Shadow
    );
    /// <summary>
    /// Mend and Empower keep the default Physical element, which does not show in the texts of
    /// heals and auras, as those leave the element out.
    /// </summary>
    public static readonly AttackStyle Mend = new("CastSpell", null, "Heal", "Heal");
    public static readonly AttackStyle Empower = new("CastSpell", null, "Empower", "Empower");

    /// <summary>Tenths of a second from the start of the attack to its release.</summary>
    public int ChargeFrames => Sequence is "HeavyAttack" or "CastSpell" ? 5 : 3;

    /// <summary>
    /// Bare hands strike like a mace, and any weapon not listed falls through to Slash, so a new
    /// ranged type needs a case of its own.
    /// </summary>
    public static AttackStyle Of(WeaponType weapon) =>
        weapon switch
        {
            WeaponType.Bow => Arrow,
            WeaponType.Gun => Shot,
            WeaponType.Staff => Fire,
            WeaponType.Mace or WeaponType.None => Bash,
            _ => Slash,
        };
}
