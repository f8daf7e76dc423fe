using Farhold.Desktop.Windowing;

namespace Farhold.Desktop.Launch;

/// <summary>What the command line says about a run of the game.</summary>
internal sealed record PlayOptions(string DataFolder, WindowOptions Window)
{
    public bool Wipe { get; init; }

    /// <summary>The cloud to play against; without one the game brings its own sandbox.</summary>
    public Uri? Cloud { get; init; }

    public string? ConfigFile { get; init; }
}
