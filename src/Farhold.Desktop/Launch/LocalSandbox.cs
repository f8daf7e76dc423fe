/*
 * Starts a sandbox host under an exclusive claim on the "sandbox" subfolder of the data folder.
 * Start completes the options, takes the claim and then starts the host; the returned object owns
 * both until DisposeAsync. The failures it expects come out as a LaunchException.
 */
using System.Net.Sockets;
using Farhold.Game.App.Hosting;
using Farhold.Sandbox;
using Farhold.Sandbox.Cloud;

namespace Farhold.Desktop.Launch;

/// <summary>A running sandbox that saves in the data folder and accepts the client id and secret kept there.</summary>
internal sealed class LocalSandbox(SandboxHost host, IDisposable claim) : IAsyncDisposable
{
    public SandboxHost Host => host;
    public Uri CloudUrl => new(host.CloudUrl);
    public int GamePort => host.GamePort;

    /// <param name="tell">Hears what the player should be told, such as a save that could not be kept.</param>
    public static async Task<LocalSandbox> Start(
        SandboxLaunch launch,
        GameSettings settings,
        Action<string> log,
        Action<string>? tell = null
    )
    {
        var options = new SandboxOptions(
            new CloudOptions(settings.Sdk.ClientId, settings.Sdk.ClientSecret)
            {
                DataFolder = Path.Combine(launch.DataFolder, "sandbox"),
                ConfigService = settings.Sdk.ConfigService,
                EventsService = settings.Sdk.EventsService,
            }
        )
        {
            GamePort = launch.GamePort,
            CloudPort = launch.CloudPort,
            ConfigJson = launch.ConfigFile is { } file ? ReadConfig(file) : null,
            Log = log,
            Tell = tell,
        };

        // The claim comes after the options, so an unreadable configuration leaves nothing to
        // release, and before the host, so that no second sandbox starts on the same files.
        var claim = DataFolder.Claim(options.Cloud.DataFolder!, "sandbox");
        try
        {
            return new LocalSandbox(await SandboxHost.Start(options), claim);
        }
        catch (Exception failure)
            when (failure is IOException or SocketException or UnauthorizedAccessException or FormatException)
        {
            // No LocalSandbox exists yet to own the claim, so it is released here; otherwise the
            // folder would stay locked.
            claim.Dispose();
            // A FormatException is put down to the configuration, so the message then opens with
            // that file's name.
            var about = failure is FormatException ? launch.ConfigFile : "The sandbox cannot start";
            throw new LaunchException($"{about}: {failure.Message}", failure);
        }
    }

    public async ValueTask DisposeAsync()
    {
        // The host stops first. Were the claim released earlier, another sandbox could take the
        // folder while this one still uses it.
        await host.DisposeAsync();
        claim.Dispose();
    }

    private static string ReadConfig(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The configuration \"{file}\" cannot be read: {failure.Message}", failure);
        }
    }
}
