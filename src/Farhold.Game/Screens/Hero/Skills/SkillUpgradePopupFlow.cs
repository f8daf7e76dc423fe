/*
 * A popup that sets the current skill and its next level side by side, with the price in gold.
 * Create fills the context and shows the layout, unless the price list has no entry for the
 * skill's level. Confirming runs UpgradeSkill, which asks the server and, if it agrees, plays the
 * purchase sound, reports the spending and closes the popup.
 */
namespace Farhold.Game.Screens.Hero.Skills;

/// <summary>Shows a skill beside its next level, and buys that level.</summary>
public sealed class SkillUpgradePopupFlow(
    SkillInfo currentSkill,
    SkillInfo upgradedSkill,
    CancellationToken cancellationToken
) : BasePopupFlow(cancellationToken)
{
    private const string Affordable = "#FFED00";
    private const string TooDear = "#FF0000";

    /// <summary>
    /// The current level is the index, so a skill at level 2 costs what entry 2 holds. IsPriced has
    /// to be true before this is read, or the index may lie outside the list.
    /// </summary>
    private int Cost => GameClient.HeroSkillProvider.View.SkillUpgradeCost[currentSkill.UpgradedAmount.Value];

    private bool IsPriced =>
        currentSkill.UpgradedAmount.Value is >= 0 and var level
        && level < GameClient.HeroSkillProvider.View.SkillUpgradeCost.Count;

    public override Task Create()
    {
        // A level that the price list lacks can't be offered.
        if (!IsPriced)
        {
            BadData.Report("the skill upgrade popup", $"no price for level {currentSkill.UpgradedAmount.Value}");
            return Task.CompletedTask;
        }

        var gold = GameClient.Wallet.View.AmountOf(CurrencyType.Gold);
        Context.AddStaticData("Popup/Title", "");
        Context.AddInteraction(CloseKey, Close);
        Context.AddStaticData("SkillContent/Cost", Cost);
        Context.AddSkillCard("CurrentSlot/Skill", currentSkill);
        Context.AddStaticData("SkillIcon/Icon", currentSkill.IconPath);
        Context.AddSkillCard("NewSlot/Skill", upgradedSkill);
        // Gold that matches the cost exactly is enough. The colour only informs: the confirm
        // action is registered either way.
        Context.AddStaticData("SkillContent/CostColor", Cost > gold ? TooDear : Affordable);
        Context.AddInteraction("SkillContent/ConfirmUpgrade", UpgradeSkill);
        return Show("Popups/UI_SkillUpgrade");
    }

    private async Task UpgradeSkill()
    {
        // Taken before the request, so that the amount reported doesn't depend on what the view
        // holds once the answer is in. It is sent as a loss: a cost of 100 is reported as -100.
        var cost = IsPriced ? Cost : 0;
        var response = await GameClient.HeroSkillProvider.Controller.LearnOrUpgradeSkill(currentSkill.Id.Value);
        // A refusal leaves the popup open, with no sound and no report.
        if (!response.Success)
            return;

        Services.Audio.PostEventArgs(AudioEvents.Purchase, new PurchaseAudioEventArgs(nameof(CurrencyType.Gold)));
        Analytics.Send(
            new CurrencyChangeMessage(
                new CurrencyValueDto(CurrencyType.Gold, -cost),
                upgradedSkill.Id.Value,
                CurrencyChangeSource.SkillScreen,
                $"Upgraded {currentSkill.Id.Value} to level {upgradedSkill.UpgradedAmount.Value}"
            )
        );
        await Close();
    }
}
