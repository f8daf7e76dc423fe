namespace Farhold.Sandbox.World;

/// <summary>Everything that outlives a restart. It is saved as JSON, so it holds plain settable data only.</summary>
public sealed class RealmState
{
    /// <summary>How often this world has been started; it keeps a restart from dealing the same ids again.</summary>
    public int Starts { get; set; }

    /// <summary>The players' heroes and the simulated ones.</summary>
    public List<Hero> Heroes { get; set; } = [];

    public List<Fellowship> Parties { get; set; } = [];

    public List<Guild> Guilds { get; set; } = [];
}
