/*
 * Looks up the gem price of a retry in a list of costs that Init reads from the configuration.
 */
namespace Farhold.Game.Screens.Quests.Encounters;

/// <inheritdoc cref="IWorldEncounterService"/>
public sealed class WorldEncounterService : IWorldEncounterService
{
    /// <summary>
    /// Until Init has run there are no costs, so every lookup gives null.
    /// </summary>
    private WorldEncounterConfiguration _config = new();

    public void Init() => _config = Services.Config.Get<WorldEncounterConfiguration>();

    /// <summary>
    /// The attempt is clamped to the list: costs of 5, 10 and 20 give 5 for attempt 0, and 20 for
    /// attempts 2 and 7. A null or empty list gives null.
    /// </summary>
    public int? GetCostForAttempt(int attempt) =>
        _config.Costs is [_, ..] costs ? costs[Math.Clamp(attempt, 0, costs.Count - 1)] : null;

    [Config("WorldEncounter")]
    public sealed class WorldEncounterConfiguration
    {
        public bool Enabled { get; set; }

        /// <summary>The last one is also the price of every later retry.</summary>
        public List<int>? Costs { get; set; }
    }
}
