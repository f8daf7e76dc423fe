/*
 * Shows the level-up screen and keeps Create running until the player is done. Create fills the
 * Context from the hero's level data, shows the layout and then performs dialog operations for as
 * long as _running holds. Confirming, or the dialog being closed in another way, clears that flag;
 * the loop then ends and Create dismisses the screen.
 */
using Farhold.Game.Screens.Hero.Skills;

namespace Farhold.Game.Screens.Hero;

/// <summary>Celebrates a new level. Unlike other popups it holds up whoever opened it until it is confirmed.</summary>
public sealed class LevelUpScreenFlow(CancellationToken cancellationToken) : BasePopupFlow(cancellationToken)
{
    /// <summary>
    /// Cleared by Close and by the closed callback and never set again, so an instance serves for
    /// one showing.
    /// </summary>
    private bool _running = true;

    public override async Task Create()
    {
        // The level data must have arrived before this screen is created.
        var data = GameClient.Hero.View.LevelData.Value!.ToDto();
        // At the highest level there is no next one, so the experience is left blank and the
        // caption says so.
        var isHighest = data.Level == data.MaxLevel;
        ShowUnlockedSkills(data.Level);
        ShowAttributes(data);
        Context.AddStaticData("LevelUp/Level", data.Level);
        Context.AddStaticData("LevelUp/NextLevelXp", isHighest ? "" : $"{data.NextLevelXp}xp");
        Context.AddStaticData("LevelUp/NextLevelAtText", isHighest ? "Max level reached" : "Next level at");
        Context.AddInteraction("LevelUp/Confirm", Close);

        await Show("Popups/UI_LevelUp", onClosed: () => _running = false);
        // Holds back Create, and with it whoever awaits it, while the screen's own buttons still
        // work.
        await Operations.PerformUntil(() => !_running, LayerName.Dialog, CancellationToken);
        await Dismiss();
    }

    /// <summary>
    /// Only ends the loop; the dismissal is left to Create, so it happens in one place.
    /// </summary>
    public override Task Close()
    {
        _running = false;
        return Task.CompletedTask;
    }

    /// <summary>
    /// The label is both the text and the icon's name: "Attack" with 5 gives "+Attack", "+5" and
    /// the icon UI/Icons/CharacterScreen/Attack. A new label therefore needs an icon of exactly
    /// that name.
    /// </summary>
    private static UIContext GainRow(string label, int value)
    {
        var row = new UIContext();
        row.AddStaticData("StatContainer/Stat", $"+{label}");
        row.AddStaticData("StatContainer/StatIcon", $"UI/Icons/CharacterScreen/{label}");
        row.AddStaticData("StatContainer/Attribute", $"+{value}");
        return row;
    }

    private void ShowAttributes(LevelDataDto data)
    {
        List<(string, int)> gains = [];
        if (data.Attributes is { } attributes)
            gains.AddRange([("Attack", attributes.Attack), ("Health", attributes.Health)]);
        else
            BadData.Report("the level-up screen", "a level without attributes");
        // Takes the last entry only, and only if it is not zero: [0, 2] adds a row of 2, while [1,
        // 0], an empty list or null adds none.
        if (data.SkillPoints is [.., var points and not 0])
            gains.Add(("Skill Points", points));

        Context.AddStaticData("LevelUp/HeroClass", ClassArt.Full(GameClient.Hero.View.HeroClass.Value));
        Context.AddStaticData("LevelUp/Stats", gains);
        Context.AddItemMapping<(string Label, int Value)>(
            "LevelUp/Stats",
            "Item_Attribute",
            (_, gain) => GainRow(gain.Label, gain.Value)
        );
    }

    /// <summary>
    /// Lists the skills whose required level equals the new one. Without any, none of the section's
    /// keys are published.
    /// </summary>
    private void ShowUnlockedSkills(int level)
    {
        var skills = GameClient.HeroSkillProvider.View.AllHeroSkills;
        var unlocked = skills.Where(skill => skill.LevelRequirement.Value == level).Copies();
        if (unlocked.Count == 0)
            return;

        // The screen is not shown yet, so its dialog will lie one above the current depth. The
        // rows must carry that depth for their holds to be performed.
        var depth = UiService.Dialogs.CurrentDepth + 1;
        Context.AddStaticData("LevelUp/LevelUpBot", true);
        Context.AddStaticData("LevelUp/LearnedSkills", unlocked);
        Context.AddItemMapping<SkillInfo>(
            "LevelUp/LearnedSkills",
            "Item_LevelUpLearnedSkill",
            (_, skill) => SkillRow(skill, depth)
        );
    }

    private static UIContext SkillRow(SkillInfo skill, int dialogDepth)
    {
        // This screen's loop performs nothing but operations of its own dialog, and a row has no layer by itself.
        var row = new UIContext { Layer = LayerName.Dialog, LayerDepth = dialogDepth };
        row.AddStaticData("LevelUpLearnedSkill/SkillName", $"{skill.Name.Value} unlocked!");
        row.AddSkillIcon("LevelUpLearnedSkill/SkillIcon", "LevelUpLearnedSkill/SkillHold", skill);
        return row;
    }
}
