namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Shows the hero's skills and its rotation.</summary>
internal sealed class SkillHandler : Handler<HeroSkillProviderView>
{
    [Request]
    public SkillDataContainerDto GetAllStartingSkills() =>
        new([.. Classes.All.Select(calling => calling.Skills[0].ToData(calling.Class))]);

    protected override void Project(Hero hero, HeroSkillProviderView view)
    {
        var all = Classes
            .Of(hero.Class)
            .Skills.Select(skill => skill.AtRank(hero.SkillRanks.GetValueOrDefault(skill.Id)));
        view.AllHeroSkills.AddRange([.. all.Select(skill => skill.ToInfo().ToMessage())]);

        // The client takes the last entry for the weapon's slot.
        var used = hero.ToFighter().Skills;
        view.SelectedHeroSkills.AddRange([.. used.Skip(1).Append(used[0]).Select(skill => skill.ToInfo().ToMessage())]);
        view.SkillUpgradeCost.AddRange([.. Classes.SkillUpgradeCosts]);
        view.SkillBudget.Value = Levels.SkillPointGrants(hero.Level).Sum();
    }
}
