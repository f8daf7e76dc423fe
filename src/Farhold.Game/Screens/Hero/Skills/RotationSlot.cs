namespace Farhold.Game.Screens.Hero.Skills;

/// <summary>One place in the rotation: filled with a skill, or empty and perhaps the next to be filled.</summary>
public sealed record RotationSlot(SkillInfo? Skill, bool IsNext = false)
{
    public const int MaxSelectedSkills = 4;

    /// <summary>The empty slots first, then the skills from the last selected to the first.</summary>
    public static List<RotationSlot> Of(IReadOnlyCollection<SkillInfo> selected)
    {
        var skills = selected.Where(skill => !skill.IsAutoAttack).Reverse().Copies();

        // The automatic attack counts here, which puts the marker beside the filled slots.
        var next = MaxSelectedSkills - selected.Count;
        var empty = Enumerable.Range(0, Math.Max(0, MaxSelectedSkills - skills.Count));
        return
        [
            .. empty.Select(index => new RotationSlot(null, index == next)),
            .. skills.Select(skill => new RotationSlot(skill)),
        ];
    }
}
