/*
 * Routes a combat outcome: a win opens the loot panel, a defeat with a used consumable opens the
 * resurrection panel, and any other defeat shows nothing.
 */
namespace Farhold.Game.Idle.Outcome;

/// <summary>What follows the end of a fight.</summary>
internal static class OutcomePanels
{
    /// <param name="host">Runs the routines of the panel.</param>
    public static void Present(CombatOutcomeEventDto outcome, Component host)
    {
        // Stands apart from the choice below, so tower rewards are reported for a defeat too,
        // provided that their amounts aren't zero.
        if (outcome.EncounterType == EncounterType.Tower)
        {
            ReportTowerReward(CurrencyType.Gem, outcome.Gems);
            ReportTowerReward(CurrencyType.Gold, outcome.Gold);
        }

        if (outcome.Winner)
            LootPanel.Show(outcome);
        else if (!string.IsNullOrEmpty(outcome.UsedConumableId))
            ResurrectionPanel.Show(host);
    }

    private static void ReportTowerReward(CurrencyType currency, int amount)
    {
        if (amount != 0)
            Analytics.Send(
                new CurrencyChangeMessage(
                    new(currency, amount),
                    "reward",
                    CurrencyChangeSource.Tower,
                    "",
                    groupContext: $"{Guid.Empty}"
                )
            );
    }
}
