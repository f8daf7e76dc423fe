/*
 * Reads skills from the hero's class and keeps only ranks and the rotation on the hero. Find joins
 * the two by putting a class skill at the hero's rank, with 0 for one not learned. NextRankOf
 * builds on it for both previewing and buying an upgrade. The rotation holds ids, so costs are
 * worked out anew from current ranks.
 */
namespace Farhold.Sandbox.Server.Handlers;

/// <summary>Teaches and upgrades the hero's skills, and keeps its rotation within the slots and the points.</summary>
internal sealed class SkillHandler : Handler<HeroSkillProviderView>
{
    [Request]
    public SkillDataContainerDto GetAllStartingSkills() =>
        new([.. Classes.All.Select(calling => calling.Skills[0].ToData(calling.Class))]);

    /// <summary>
    /// Learning is the step from rank 0 to 1, so one request serves for both.
    /// </summary>
    [Request]
    public void LearnOrUpgradeSkill(Hero hero, StringMessageDto skillId)
    {
        var next = NextRankOf(hero, skillId);
        Refusal.Unless(hero.Level >= next.Level, $"You need to be level {next.Level} to learn that.");
        // Costs start at index 0 for rank 1, so going from rank 2 to 3 costs entry 2. The rank is
        // written only after Pay has returned.
        hero.Wallet.Pay(CurrencyType.Gold, Classes.SkillUpgradeCosts[next.Rank - 1]);
        hero.SkillRanks[next.Id] = next.Rank;
    }

    [Request]
    public SkillInfoDto GetUpgradedVersionOfSkill(Hero hero, StringMessageDto skillId) =>
        NextRankOf(hero, skillId).ToInfo();

    /// <summary>
    /// Adds a learned skill to the end of the rotation, if it is not there yet and a slot is free.
    /// </summary>
    [Request]
    public void SelectSkill(Hero hero, StringMessageDto skillId)
    {
        var skill = Find(hero, skillId.Msg);
        Refusal.Unless(skill.Rank > 0, "You have not learned that skill.");
        Refusal.Unless(!hero.Rotation.Contains(skill.Id), "That skill is already in your rotation.");
        Refusal.Unless(hero.Rotation.Count < Skill.RotationSlots, "Your rotation is full.");
        // With a budget of 10 and 7 spent, a skill that costs 3 still fits and one that costs 4
        // does not.
        Refusal.Unless(
            hero.Rotation.Sum(id => Find(hero, id).Cost) + skill.Cost <= BudgetOf(hero),
            "You do not have enough skill points."
        );
        hero.Rotation.Add(skill.Id);
    }

    [Request]
    public void UnselectSkill(Hero hero, StringMessageDto skillId) =>
        Refusal.Unless(hero.Rotation.Remove(skillId.Msg), "That skill is not in your rotation.");

    protected override void Project(Hero hero, HeroSkillProviderView view)
    {
        var all = Classes
            .Of(hero.Class)
            .Skills.Select(skill => skill.AtRank(hero.SkillRanks.GetValueOrDefault(skill.Id)));
        view.AllHeroSkills.AddRange([.. all.Select(skill => skill.ToInfo().ToMessage())]);

        // The client takes the last entry for the weapon's slot.
        var used = hero.ToFighter().Skills;
        // Moves the first skill to the end: A, B, C is sent as B, C, A. The fighter must have at
        // least one skill.
        view.SelectedHeroSkills.AddRange([.. used.Skip(1).Append(used[0]).Select(skill => skill.ToInfo().ToMessage())]);
        view.SkillUpgradeCost.AddRange([.. Classes.SkillUpgradeCosts]);
        view.SkillBudget.Value = BudgetOf(hero);
    }

    /// <summary>
    /// The budget is the sum of the grants for the hero's level, not a stored balance, so
    /// unselecting a skill frees its points without further bookkeeping.
    /// </summary>
    private static int BudgetOf(Hero hero) => Levels.SkillPointGrants(hero.Level).Sum();

    private static Skill Find(Hero hero, string? id)
    {
        var skill = Classes.Of(hero.Class).FindSkill(id) ?? throw new Refusal("Your class has no such skill.");
        return skill.AtRank(hero.SkillRanks.GetValueOrDefault(skill.Id));
    }

    /// <summary>
    /// Refuses at the highest rank, so callers can rely on a rank from 1 to Skill.MaxRank.
    /// </summary>
    private static Skill NextRankOf(Hero hero, StringMessageDto skillId)
    {
        var skill = Find(hero, skillId.Msg);
        Refusal.Unless(skill.Rank < Skill.MaxRank, "That skill is at its highest level.");
        return skill.AtRank(skill.Rank + 1);
    }
}
