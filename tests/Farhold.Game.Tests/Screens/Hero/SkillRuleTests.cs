/*
 * Checks, without a running client, how a skill row looks for a hero's level and rank and where
 * the add marker stands among the four rotation slots.
 */
using Farhold.Game.Screens.Hero.Skills;

namespace Farhold.Game.Tests.Screens.Hero;

public sealed class SkillRuleTests
{
    /// <summary>
    /// The skill needs level 7 and ends at rank 3. Red ink marks an unlearned skill out of reach;
    /// once learned, the row shows its rank even at level 5, though the button stays locked.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "Required level 7", "#FF0000", "Locked", "00", "#A6A6A6")]
    [InlineData(7, 0, "Required level 7", "#DDDDDD", "Learn", "02", "#DDDDDD")]
    [InlineData(7, 2, "Level 2", "#DDDDDD", "Upgrade", "00", "#DDDDDD")]
    [InlineData(7, 3, "Level 3", "#DDDDDD", "Maxed", "00", "#DDDDDD")]
    [InlineData(5, 1, "Level 1", "#DDDDDD", "Locked", "00", "#A6A6A6")]
    public void A_row_tells_what_can_be_done_with_its_skill(
        int heroLevel,
        int rank,
        string level,
        string ink,
        string button,
        string image,
        string tint
    )
    {
        var skill = new SkillInfoDto
        {
            LevelRequirement = 7,
            UpgradedAmount = rank,
            UpgradingAmount = 3,
        };

        Assert.Equal(
            new(level, ink, button, $"UI/UiFrameWork/SkillButton{image}", tint),
            SkillRowLook.Of(skill.ToMessage(), heroLevel)
        );
    }

    /// <summary>
    /// Slots fill from the right, so "a b c" gives "+ c b a". The auto attack takes no slot, a full
    /// row has no marker, and an empty list has none either.
    /// </summary>
    [Theory]
    [InlineData("", "_ _ _ _")]
    [InlineData("x_auto_attack", "_ _ _ +")]
    [InlineData("a auto_attack", "_ _ + a")]
    [InlineData("a b c auto_attack", "+ c b a")]
    [InlineData("a b c d auto_attack", "d c b a")]
    public void The_add_marker_stands_beside_the_filled_slots(string selected, string expected)
    {
        var skills = selected
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => new SkillInfoDto { Id = id }.ToMessage());

        var slots = RotationSlot.Of([.. skills]).Select(slot => slot.Skill?.Id.Value ?? (slot.IsNext ? "+" : "_"));

        Assert.Equal(expected, string.Join(' ', slots));
    }
}
