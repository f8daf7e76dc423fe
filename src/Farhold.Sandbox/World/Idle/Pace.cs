namespace Farhold.Sandbox.World.Idle;

/// <summary>How long the steps between two fights take.</summary>
internal static class Pace
{
    public static readonly TimeSpan Search = TimeSpan.FromSeconds(1.2);

    /// <summary>The client clears the field three seconds after the last kill, and then drops the loot.</summary>
    public static readonly TimeSpan Aftermath = TimeSpan.FromSeconds(3.5);

    /// <summary>After a win the scenery stays while the loot lands.</summary>
    public static readonly TimeSpan Looting = TimeSpan.FromSeconds(1.5);

    // The client drops a won fight's rewards in one after another and keeps each for a while; the quest progress comes
    // after the last. The next fight waits until all of it has gone.
    private const double FirstDrop = 3;
    private const double DropStep = 0.3;
    private const double DropStays = 4.25;

    /// <summary>Brief, because the client shows it as a black screen.</summary>
    public static readonly TimeSpan Recover = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan Dead = TimeSpan.FromSeconds(6);

    /// <summary>Long enough for every reward of the outcome, and the quest progress after them, to leave the screen.</summary>
    public static TimeSpan LootingOf(CombatOutcomeEventDto outcome)
    {
        var rewards =
            new[] { outcome.Gold, outcome.Xp, outcome.Gems }.Count(amount => amount != 0) + outcome.Loot.Count;
        var gone = TimeSpan.FromSeconds(FirstDrop + DropStep * rewards + DropStays);
        var looting = gone - Aftermath - Recover - Search;
        return looting > Looting ? looting : Looting;
    }

    public static TimeSpan CycleOf(FightResult fight) =>
        Search + fight.Duration + Aftermath + Recover + (fight.Won ? Looting : Dead);
}
