namespace Farhold.Sandbox.World.Idle;

/// <summary>How long the steps between two fights take.</summary>
internal static class Pace
{
    public static readonly TimeSpan Search = TimeSpan.FromSeconds(1.2);

    /// <summary>The client clears the field three seconds after the last kill, and then drops the loot.</summary>
    public static readonly TimeSpan Aftermath = TimeSpan.FromSeconds(3.5);

    /// <summary>After a win the scenery stays while the loot lands.</summary>
    public static readonly TimeSpan Looting = TimeSpan.FromSeconds(1.5);

    /// <summary>Brief, because the client shows it as a black screen.</summary>
    public static readonly TimeSpan Recover = TimeSpan.FromSeconds(1);

    public static readonly TimeSpan Dead = TimeSpan.FromSeconds(6);

    public static TimeSpan CycleOf(FightResult fight) =>
        Search + fight.Duration + Aftermath + Recover + (fight.Won ? Looting : Dead);
}
