namespace Farhold.Benchmarks.Measuring;

/// <summary>What a <see cref="GameProbe"/> plays, and which figures it prints.</summary>
internal enum ProbeScript
{
    /// <summary>Up to the start prompt. Prints the seconds since the process began.</summary>
    Start,

    /// <summary>All screens, then minimised. Prints the peak of resident megabytes and the percentage of a core.</summary>
    Play,
}
