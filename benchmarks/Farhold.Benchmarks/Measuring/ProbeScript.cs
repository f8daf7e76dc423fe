namespace Farhold.Benchmarks.Measuring;

/// <summary>What a <see cref="GameProbe"/> plays, and which figures it prints.</summary>
internal enum ProbeScript
{
    /// <summary>Up to the start prompt. Prints the seconds since the process began.</summary>
    Start,

    /// <summary>All screens, then minimised. Prints the peak of resident megabytes and the percentage of a core.</summary>
    Play,

    /// <summary>
    /// A bare frame (its own share, then the whole process's meanwhile), the title, the level-up popup over the map, the map, the fight and the bag, each left alone for
    /// a while. Prints the percentage of a core that each took.
    /// </summary>
    Shares,
}
