using Farhold.Game.App.Hosting;

namespace Farhold.Desktop.Launch;

/// <summary>Plays the game in a window, against a sandbox of its own unless a cloud is named.</summary>
internal static class PlayCommand
{
    public static async Task Run(PlayOptions options)
    {
        using var claim = DataFolder.Claim(options.DataFolder, "game");
        using var windowed = new WindowedApplication(options.DataFolder, typeof(FarholdGame).Assembly);
        var app = windowed.App;

        // The window takes about as long to open as the sandbox to start, so both happen at once.
        LocalSandbox? sandbox = null;
        var preparing = app.RunInBackground(Prepare).Unwrap();
        try
        {
            windowed.Run(options.Window, async () => FarholdGame.Start(app, await preparing));
        }
        finally
        {
            await Task.WhenAny(preparing);
            if (sandbox is not null)
                await sandbox.DisposeAsync();
        }

        async Task<GameOptions> Prepare()
        {
            var settings = DataFolder.LoadSettings(options.DataFolder);
            if (options.Cloud is null)
            {
                sandbox = await LocalSandbox.Start(new(options.DataFolder, options.ConfigFile), settings, Log.Warning);
                Log.Info($"Sandbox: cloud at {sandbox.CloudUrl}, game server on port {sandbox.GamePort}");
            }
            return new GameOptions
            {
                Settings = WithCloud(settings, options.Cloud ?? sandbox!.CloudUrl),
                WipeStoredSettings = options.Wipe,
            };
        }
    }

    /// <summary>Points the settings at another cloud for this run, and with them the links to the cloud's own pages.</summary>
    public static GameSettings WithCloud(GameSettings settings, Uri cloud)
    {
        var (from, to) = (settings.Sdk.CloudUrl.TrimEnd('/'), cloud.AbsoluteUri.TrimEnd('/'));
        return settings with
        {
            Sdk = settings.Sdk with { CloudUrl = to, StoreUrl = Moved(settings.Sdk.StoreUrl) },
            CommunityUrl = Moved(settings.CommunityUrl),
            FaqUrl = Moved(settings.FaqUrl),
            OpenSourceNoticesUrl = Moved(settings.OpenSourceNoticesUrl),
            LicenceAgreementUrl = Moved(settings.LicenceAgreementUrl),
            PrivacyUrl = Moved(settings.PrivacyUrl),
        };

        string Moved(string link) =>
            $"{link}/".StartsWith($"{from}/", StringComparison.Ordinal) ? to + link[from.Length..] : link;
    }
}
