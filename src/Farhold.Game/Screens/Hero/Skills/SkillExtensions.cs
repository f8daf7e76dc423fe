namespace Farhold.Game.Screens.Hero.Skills;

/// <summary>What the skill pages read from a skill, and how they describe it.</summary>
internal static class SkillExtensions
{
    extension(SkillInfo skill)
    {
        /// <summary>The weapon's own attack, which is never listed as a skill.</summary>
        public bool IsAutoAttack => skill.Id.Value?.Contains("auto_attack", StringComparison.Ordinal) ?? false;
        public bool IsLearned => skill.UpgradedAmount.Value != 0;
        public bool IsMaxed => skill.UpgradedAmount.Value >= skill.UpgradingAmount.Value;
        public string IconPath => UIHelper.GetSkillIconPath(skill.Icon.Value);
    }

    // The server refills its lists in place, so whatever outlives a change is a copy.
    public static List<SkillInfo> Copies(this IEnumerable<SkillInfo> skills) =>
        [.. skills.Select(skill => skill.Clone())];

    /// <summary>Writes the keys of a skill's card under its node.</summary>
    public static void AddSkillCard(this UIContext context, string node, SkillInfo skill)
    {
        context.AddStaticData($"{node}/SkillName", skill.Name.Value);
        context.AddStaticData($"{node}/SkillDesc", skill.Description.Value);
        context.AddStaticData($"{node}/SkillCooldown", $"{skill.Cooldown.Value:G7} sec cooldown");
        context.AddStaticData(
            $"{node}/SkillLevel",
            skill.IsLearned ? $"Level {skill.UpgradedAmount.Value}" : "Not learned"
        );
        context.AddStaticData($"{node}/SkillCost", skill.Cost.Value);
    }

    /// <summary>Writes a skill's icon, and its tooltip for as long as a control is held.</summary>
    public static void AddSkillIcon(this UIContext context, string iconKey, string holdKey, SkillInfo skill)
    {
        context.AddStaticData(iconKey, skill.IconPath);
        context.AddHoldInteraction(holdKey, hold => UIHelper.InspectSkillHold(hold, skill));
    }
}
