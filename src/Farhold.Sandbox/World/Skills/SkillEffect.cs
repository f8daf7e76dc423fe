namespace Farhold.Sandbox.World.Skills;

/// <summary>One thing that a skill does. What <paramref name="Strength"/> is a share of depends on the kind.</summary>
public abstract record SkillEffect(float Strength);

/// <summary>The plain blow of a weapon.</summary>
public sealed record Swing() : SkillEffect(1);

/// <summary>Damage, as a share of the user's power.</summary>
public sealed record Strike(float Strength) : SkillEffect(Strength);

/// <summary>Damage every second, as a share of the user's power. It stacks.</summary>
public sealed record Affliction(float Strength, int Seconds) : SkillEffect(Strength);

/// <summary>Restores a share of the user's health.</summary>
public sealed record Heal(float Strength) : SkillEffect(Strength);

/// <summary>Raises an edge of the user's for a while or, when negative, lowers the target's.</summary>
public sealed record Aura(Edge Edge, float Strength, int Seconds) : SkillEffect(Strength);

/// <summary>Calls a companion with a share of the user's attributes, once in a fight.</summary>
public sealed record Summon(string Name, string Icon, float Strength) : SkillEffect(Strength);

/// <summary>What an aura can change.</summary>
public enum Edge
{
    Damage,
    Protection,
    Speed,
    Dodge,
}
