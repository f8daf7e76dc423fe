using Farhold.Sandbox.Cloud;

namespace Farhold.Sandbox;

/// <summary>How a sandbox is to run. The world is saved in the cloud's data folder, or in memory if that has none.</summary>
public sealed record SandboxOptions(CloudOptions Cloud)
{
    /// <summary>0 takes any free port.</summary>
    public int GamePort { get; init; }

    /// <summary>0 takes any free port.</summary>
    public int CloudPort { get; init; }

    /// <summary>A remote configuration document to serve in place of the default one.</summary>
    public string? ConfigJson { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>How many simulated heroes walk the map, up to ten.</summary>
    public int Bots { get; init; } = 10;

    /// <summary>Serves the Debug pair, AddItem, AddXp and SetPosition, which are refused otherwise.</summary>
    public bool AllowDebug { get; init; }

    /// <summary>Hears of what has gone wrong, such as an unreadable save or a failing handler, on any thread.</summary>
    public Action<string> Log { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears, besides the log, what the player must be told: a save lost for good, so that all starts afresh.</summary>
    public Action<string>? Tell { get; init; }
}
