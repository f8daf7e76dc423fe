namespace Farhold.Sandbox.World.Combat;

/// <summary>What a unit brings to a fight. The first of its skills is its basic attack.</summary>
public sealed record FighterSheet(
    string Name,
    string Icon,
    string Frame,
    int Level,
    AttributesDto Attributes,
    IReadOnlyList<Skill> Skills
);
