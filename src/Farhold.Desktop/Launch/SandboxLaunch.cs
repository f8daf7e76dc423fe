namespace Farhold.Desktop.Launch;

/// <summary>What the command line says about a sandbox. Port 0 is any free one.</summary>
internal sealed record SandboxLaunch(string DataFolder, string? ConfigFile, int GamePort = 0, int CloudPort = 0);
