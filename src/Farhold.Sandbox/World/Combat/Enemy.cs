namespace Farhold.Sandbox.World.Combat;

/// <summary>A kind of enemy. Its attributes follow from the level at which it is met.</summary>
public sealed record Enemy(string Id, string Name, AttackStyle Style, string Material, params Skill[] Skills)
{
    private const float SwingSeconds = 2;

    public string Icon { get; init; } = Id;

    public string Frame { get; init; } = "enemy";

    /// <summary>Its health, and so its worth, against the ordinary for its level.</summary>
    public float Toughness { get; init; } = 1;

    /// <summary>Its damage against the ordinary for its level.</summary>
    public float Ferocity { get; init; } = 1;

    public FighterSheet At(int level)
    {
        var grown = level - 1;
        var damagePerSecond = (2.8f + 1.75f * grown) * Ferocity;
        var attributes = new AttributesDto
        {
            Health = (int)((64 + 34 * grown + 0.55f * grown * grown) * Toughness),
            Attack = (int)MathF.Ceiling(damagePerSecond * 0.8f),
            Armor = 4 + level,
            Dodge = 5 + level / 2,
            CriticalChance = 6 + level / 2,
            Weapon = new((int)damagePerSecond, (int)(damagePerSecond * 1.4f) + 1, SwingSeconds, WeaponType.None),
        };
        var swing = Skill.WeaponSwing(attributes.Weapon) with { Style = Style, Icon = "claw" };
        return new(Name, Icon, Frame, level, attributes, [swing, .. Skills]);
    }

    /// <summary>The enemy as the popups of encounters and towers show it.</summary>
    public CombatMobDataDto ToMobData(int level)
    {
        var sheet = At(level);
        return new(
            Id,
            Name,
            Icon,
            Frame,
            new(),
            sheet.Attributes,
            [.. sheet.Skills.Select(skill => skill.ToData())],
            sheet.Skills[0].Id
        );
    }
}
