using System.Reflection;

namespace Farhold.Engine;

/// <summary>What a host hands to a new <see cref="GameApplication"/>.</summary>
public sealed record ApplicationOptions
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The assemblies whose templates, sprites and documents can be loaded.</summary>
    public IReadOnlyList<Assembly> Content { get; init; } = [];

    /// <summary>Where files are kept. Without one, a temporary folder is made on demand and removed at the end.</summary>
    public string? DataFolder { get; init; }

    public int? RandomSeed { get; init; }
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;

    /// <summary>Runs background work inside the frame loop, so that a run repeats exactly.</summary>
    public bool SingleThreaded { get; init; }

    /// <summary>Shows a checked link to the player.</summary>
    public LinkHandler? OpenLink { get; init; }
}
