using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Game.App.Hosting;
using Farhold.Sandbox;

namespace Farhold.Desktop.Launch;

/// <summary>Plays the game in a window, against a sandbox of its own unless a cloud is named.</summary>
internal static class PlayCommand
{
    public static Task Run(PlayOptions options) => Run(options, (_, _) => Task.CompletedTask);

    /// <param name="accompany">Runs beside the game from its start, as a benchmark's script does.</param>
    public static async Task Run(PlayOptions options, Func<GameApplication, SandboxHost?, Task> accompany)
    {
        using var claim = DataFolder.Claim(options.DataFolder, "game");
        using var windowed = new WindowedApplication(options.DataFolder, typeof(FarholdGame).Assembly);
        var app = windowed.App;

        // Opening the window, starting the sandbox and indexing the content each take a while, so they happen at once.
        LocalSandbox? sandbox = null;
        var preparing = app.RunInBackground(Prepare).Unwrap();
        var indexing = app.RunInBackground(() =>
            app.Resources.Paths<Template>().Concat(app.Resources.Paths<Sprite>()).Count()
        );
        try
        {
            windowed.Run(options.Window, StartGame);
        }
        finally
        {
            await Task.WhenAny(preparing);
            if (sandbox is not null)
                await sandbox.DisposeAsync();
        }

        async Task StartGame()
        {
            await Task.WhenAll(preparing, indexing);
            // The sandbox of its own serves only this game, so nobody sees its world while the game is minimised.
            if (sandbox is not null)
                app.PauseChanged += paused => sandbox.Host.Server.IsUnwatched = paused;
            FarholdGame.Start(app, await preparing);
            await accompany(app, sandbox?.Host);
        }

        async Task<GameOptions> Prepare()
        {
            List<string> notices = [];
            var settings = DataFolder.LoadSettings(options.DataFolder, Log.Warning, notices.Add);
            if (options.Cloud is null)
            {
                sandbox = await LocalSandbox.Start(
                    new(options.DataFolder, options.ConfigFile),
                    settings,
                    Log.Warning,
                    notices.Add
                );
                Log.Info($"Sandbox: cloud at {sandbox.CloudUrl}, game server on port {sandbox.GamePort}");
            }
            return new GameOptions
            {
                Settings = settings.WithCloud(options.Cloud ?? sandbox!.CloudUrl),
                WipeStoredSettings = options.Wipe,
                Notices = notices,
            };
        }
    }
}
