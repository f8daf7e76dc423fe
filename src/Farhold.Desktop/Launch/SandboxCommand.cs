/*
 * Runs a sandbox until SIGINT or SIGTERM arrives. Connection details go to standard output, log
 * lines and notices to standard error.
 */
using Farhold.Game.App.Hosting;

namespace Farhold.Desktop.Launch;

/// <summary>Runs the sandbox alone until it is interrupted.</summary>
internal static class SandboxCommand
{
    public static async Task Run(SandboxLaunch launch)
    {
        // Listening begins before the sandbox starts, so an early Ctrl+C is remembered and ends
        // the wait below at once. Being declared first, it is disposed last and still listens
        // while the sandbox stops.
        using var signals = new StopSignals();
        var settings = DataFolder.LoadSettings(launch.DataFolder, Console.Error.WriteLine, Console.Error.WriteLine);
        await using var sandbox = await LocalSandbox.Start(
            launch,
            settings,
            Console.Error.WriteLine,
            Console.Error.WriteLine
        );
        var settingsFile = Path.GetFullPath(Path.Combine(launch.DataFolder, GameSettings.FileName));
        Console.WriteLine(
            $"""
            Game server: 127.0.0.1:{sandbox.GamePort}
            Cloud:       {sandbox.CloudUrl}
            Play with:   farhold --cloud {sandbox.CloudUrl}
            A game with its own --data needs the client id and secret from {settingsFile}
            Ctrl+C saves and stops.
            """
        );
        await signals.Received;
    }
}
