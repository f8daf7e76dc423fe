/*
 * Shows the hero's skills as a list of rows, with the details of one chosen skill beside it.
 * Create fills the context and hands HeroSkillModified to Show, which runs it after each change of
 * the skills view until the page is replaced. A click on a row changes the details, while its
 * upgrade button learns the skill directly or opens SkillUpgradePopupFlow. The chosen skill is
 * remembered by id in _lastSkillId, which both the details and the marking of the rows go by.
 */
using Farhold.Game.App.Badges;

namespace Farhold.Game.Screens.Hero.Skills;

/// <summary>The page that lists the hero's skills, on which they are learned and upgraded.</summary>
public sealed class SkillsPopupFlow(CancellationToken cancellationToken) : SkillPageFlow(cancellationToken)
{
    private const string RowsKey = "SkillList/SkillItems";

    /// <summary>
    /// An id and not the skill itself, so that the choice can be found again in the list after the
    /// server has changed it. It is null until the first details are shown.
    /// </summary>
    private string? _lastSkillId;

    public override Task Create()
    {
        Context.AddStaticData("Popup/Title", "Skills");
        Context.AddInteraction("SkillInventory/SkillRotation", ShowSkillRotation);
        // Run before the rows are mapped, because it sets _lastSkillId and RowOf compares with
        // that to mark the chosen row.
        RefreshDetails();
        Context.AddTransformedFieldData(
            RowsKey,
            View.AllHeroSkills,
            all => all.Where(skill => !skill.IsAutoAttack).Copies()
        );
        Context.AddItemMapping<SkillInfo>(RowsKey, "Item_SkillListItem", (_, skill) => RowOf(skill));
        Show("UI_Skills", HeroSkillModified);

        Services.PipService.AcknowledgePip(PipId.SkillPointsModified);
        Analytics.Send(new UIActionMessage(UIActionId.SkillsVisited));
        return Task.CompletedTask;
    }

    private UIContext RowOf(SkillInfo skill)
    {
        var look = SkillRowLook.Of(skill, LevelData.Level.Value);
        var row = new UIContext();
        row.AddStaticData("SkillItem/SkillName", skill.Name.Value);
        row.AddStaticData("SkillItem/SkillLevel", look.Level);
        row.AddStaticData("SkillItem/SkillLevelColor", look.LevelColor);
        row.AddStaticData("SkillItem/UpgradeUnlock", look.Button);
        row.AddStaticData("SkillItem/UpgradeButtonImage", look.ButtonImage);
        row.AddStaticData("SkillItem/UpgradeButtonColor", look.ButtonColor);
        // Worked out once, when the row is built. A new choice is therefore not visible in the
        // list until the rows are built again.
        row.AddStaticData("SkillItem/Selected", skill.Id.Value == _lastSkillId);
        row.AddInteraction("SkillItem/SkillButton", ShowSkillDetails, skill);
        row.AddInteraction("SkillItem/UpgradeButton", OpenSkillUpgrade, skill);
        row.AddSkillIcon("SkillIcon/Icon", "SkillIcon/SkillHold", skill);
        return row;
    }

    private void HeroSkillModified()
    {
        RefreshDetails();
        // Also when nothing is left to learn: no other screen puts this badge out.
        Services.PipService.AcknowledgePip(PipId.SkillUnlocked);
    }

    private void RefreshDetails()
    {
        var all = View.AllHeroSkills;
        // The earlier choice is kept if it is still in the list, otherwise the first listed skill
        // is taken. The automatic attack, which has no row, is used only if nothing else is there.
        // An empty list leaves the details untouched.
        var shown =
            all.FirstOrDefault(skill => skill.Id.Value == _lastSkillId)
            ?? all.FirstOrDefault(skill => !skill.IsAutoAttack)
            ?? all.FirstOrDefault();
        if (shown is not null)
            SetDetailedSkill(shown);
    }

    private void SetDetailedSkill(SkillInfo skill)
    {
        _lastSkillId = skill.Id.Value;
        Context.AddSkillCard("Skill", skill);
        Context.AddStaticData("SkillIcon/Icon", skill.IconPath);
    }

    private Task ShowSkillDetails(SkillInfo skill)
    {
        SetDetailedSkill(skill);
        // The list itself hasn't changed, so the rows are told to renew by hand. The new id has to
        // be stored by then, or the mark would stay on the old row.
        Context.Notify(RowsKey);
        return Task.CompletedTask;
    }

    // The level and the gold are the server's to judge, so even a locked skill is asked for.
    private async Task OpenSkillUpgrade(SkillInfo skill)
    {
        if (skill.IsMaxed)
            return;

        // A skill not yet learned is asked for at once, with no popup. For a learned one the
        // server first supplies the next level to compare with, and without a successful answer no
        // popup opens.
        if (!skill.IsLearned)
            await Controller.LearnOrUpgradeSkill(skill.Id.Value);
        else if (await Controller.GetUpgradedVersionOfSkill(skill.Id.Value) is { Success: true } preview)
            await new SkillUpgradePopupFlow(skill, preview.Payload, CancellationToken).Create();
    }

    private Task ShowSkillRotation() => new SkillsRotationPopupFlow(CancellationToken).Create();
}
