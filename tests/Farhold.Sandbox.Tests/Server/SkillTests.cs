/*
 * Checks the skill requests end to end, from a real client through the sandbox to the hero's
 * state. Each test makes its own rig, joins one player and sends requests through the skill
 * controller, reading refusals by a word in their message. Between requests the hero is rearranged
 * on the server, so that one particular rule is the next to apply.
 */
namespace Farhold.Sandbox.Tests.Server;

public sealed class SkillTests
{
    [Fact]
    public void Ranks_need_the_class_the_level_and_the_gold_and_end_at_the_highest()
    {
        using var rig = new SandboxRig();
        var player = rig.Join(hero => hero.Gold(70));
        var skills = player.Client.HeroSkillProvider.Controller;

        Assert.Contains("no such skill", player.Refused(skills.LearnOrUpgradeSkill("fireball")));
        Assert.Contains("level 2", player.Refused(skills.LearnOrUpgradeSkill("cleave")));
        // The preview shows rank 2 because the hero already has shred at rank 1. The upgrade then
        // takes 60 of the 70 gold, and the 10 left cannot pay for another.
        Assert.Equal(2, player.Ok(skills.GetUpgradedVersionOfSkill("shred")).UpgradedAmount.Value);
        player.Ok(skills.LearnOrUpgradeSkill("shred"));
        Assert.Contains("gold", player.Refused(skills.LearnOrUpgradeSkill("shred")));
        Assert.Equal((2, 10), (player.Hero.SkillRanks["shred"], player.Gold));

        rig.Arrange(hero => hero.Gold(99_999).With(arranged => arranged.SkillRanks["shred"] = 10));
        Assert.Contains("highest", player.Refused(skills.LearnOrUpgradeSkill("shred")));
    }

    [Fact]
    public void The_rotation_takes_four_learned_skills_once_each_and_the_weapon_stays_last()
    {
        using var rig = new SandboxRig();
        var player = rig.Join(hero => hero.Level(30));
        var (skills, view) = (player.Client.HeroSkillProvider.Controller, player.Client.HeroSkillProvider.View);

        Assert.Contains("not learned", player.Refused(skills.SelectSkill("cleave")));
        Assert.Contains("already", player.Refused(skills.SelectSkill("shred")));
        rig.Arrange(hero => hero.Outfitted());
        Assert.Contains("full", player.Refused(skills.SelectSkill("execute")));
        player.Refused(skills.UnselectSkill("weapon_auto_attack"));

        // Dropping shred frees one of the four places. Execute joins behind the remaining three
        // but ahead of the weapon attack, which cannot be unselected.
        player.Ok(skills.UnselectSkill("shred"));
        player.Ok(skills.SelectSkill("execute"));
        Assert.Equal(
            ["cleave", "war_cry", "second_wind", "execute", "weapon_auto_attack"],
            view.SelectedHeroSkills.Select(skill => skill.Id.Value)
        );
    }
}
