namespace Farhold.Game.Screens.Quests.Encounters;

/// <summary>Prices the retries of world encounters.</summary>
public interface IWorldEncounterService
{
    /// <summary>Takes the prices from the configuration as it is now.</summary>
    void Init();

    /// <summary>The gems that a retry costs after so many skipped cooldowns; none where no prices are configured.</summary>
    int? GetCostForAttempt(int attempt);
}
