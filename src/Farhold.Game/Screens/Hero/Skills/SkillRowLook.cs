/*
 * Chooses the texts, colours and button image of a skill's row from three facts: whether the
 * hero's level is below the requirement, whether the skill is learned and whether it is maxed.
 */
namespace Farhold.Game.Screens.Hero.Skills;

/// <summary>The words and colours of a skill's row, for a hero of some level.</summary>
public sealed record SkillRowLook(
    string Level,
    string LevelColor,
    string Button,
    string ButtonImage,
    string ButtonColor
)
{
    private const string Plain = "#DDDDDD";
    private const string Dimmed = "#A6A6A6";
    private const string OutOfReach = "#FF0000";

    public static SkillRowLook Of(SkillInfo skill, int heroLevel)
    {
        var isLocked = heroLevel < skill.LevelRequirement.Value;
        // Being locked outranks the rest for the button. A learned skill that requires level 10,
        // seen by a hero of level 8, still reads "Level 2" in the plain colour, but its button
        // says "Locked".
        return new(
            skill.IsLearned ? $"Level {skill.UpgradedAmount.Value}" : $"Required level {skill.LevelRequirement.Value}",
            isLocked && !skill.IsLearned ? OutOfReach : Plain,
            isLocked ? "Locked"
                : !skill.IsLearned ? "Learn"
                : skill.IsMaxed ? "Maxed"
                : "Upgrade",
            GetButtonIconPath(skill, isLocked),
            GetButtonColor(isLocked)
        );
    }

    /// <summary>
    /// The second image is left for the one case in which the button says "Learn".
    /// </summary>
    private static string GetButtonIconPath(SkillInfo skill, bool isLocked) =>
        isLocked || skill.IsLearned ? "UI/UiFrameWork/SkillButton00" : "UI/UiFrameWork/SkillButton02";

    private static string GetButtonColor(bool isLocked) => isLocked ? Dimmed : Plain;
}
