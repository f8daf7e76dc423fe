/*
 * Opens one developer scene in a window and keeps its data in a subfolder of its own. StartPeer
 * starts the scene's server in the background and puts the connection settings into the
 * application's slots, and OpenScene waits for that before it opens the scene. Once the window is
 * done, Run stops whatever was started.
 */
using System.Net.Sockets;
using Farhold.DevTools.Hosting;
using Farhold.DevTools.Server;
using Farhold.Game.App.Hosting;

namespace Farhold.Desktop.Launch;

/// <summary>Shows one developer scene in a window, with whichever local server it talks to.</summary>
internal static class SceneCommand
{
    // The scenes boot parts of the game, and must not touch a player's saves.
    private const string SubFolder = "scenes";

    /// <summary>
    /// Names are padded to 15 characters, so after the indent of two the summaries line up at
    /// column 18, counted from one.
    /// </summary>
    public static string Listing =>
        string.Join(
            Environment.NewLine,
            DevScenes.All.Select(scene => $"  {scene.Name, -15}{scene.Summary}").Prepend("Scenes:")
        );

    public static async Task Run(SceneLaunch launch)
    {
        var folder = Path.Combine(launch.DataFolder, SubFolder);
        using var claim = DataFolder.Claim(folder, "scene");
        using var windowed = new WindowedApplication(folder, DevScenes.Content);
        var app = windowed.App;

        // The window has to open on this thread, so nothing is awaited before it has.
        TestServer? server = null;
        // StartPeer sets this local and the one above from the background, so they are read only
        // once preparing has ended.
        LocalSandbox? sandbox = null;
        // RunInBackground's own task yields the task of StartPeer; unwrapped, it ends when
        // StartPeer does and carries its failure.
        var preparing = app.RunInBackground(StartPeer).Unwrap();
        try
        {
            windowed.Run(launch.Window, OpenScene);
        }
        finally
        {
            // The window may close while the server is still starting, so this waits to learn what
            // there is to stop. WhenAny does not rethrow a failure of preparing, so the clean-up
            // below still runs.
            await Task.WhenAny(preparing);
            server?.Dispose();
            await (sandbox?.DisposeAsync() ?? ValueTask.CompletedTask);
        }

        async Task OpenScene()
        {
            await preparing;
            launch.Scene.Open(app);
        }

        async Task StartPeer()
        {
            if (launch.Scene.Peer == ScenePeer.TestServer)
            {
                var options = new DevOptions { Port = launch.Port };
                server = await StartTestServer(options, line => app.Log.Write(LogSeverity.Info, line));
                // With port 0 the system picks one, so the scene is given the port that the server
                // reports and not the one asked for.
                app.Slots.Set(options with { Port = server.Port });
            }
            else if (launch.Scene.Peer == ScenePeer.Cloud)
            {
                // The settings come from the scenes' folder, so the player's own are neither read
                // nor changed.
                var settings = DataFolder.LoadSettings(folder, Log.Warning, Log.Warning);
                sandbox = await LocalSandbox.Start(new(folder, ConfigFile: null), settings, Log.Warning);
                app.Slots.Set(new GameOptions { Settings = settings.WithCloud(sandbox.CloudUrl) });
            }
        }
    }

    private static async Task<TestServer> StartTestServer(DevOptions options, Action<string> log)
    {
        try
        {
            return await TestServer.Start(options, log);
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            throw new LaunchException($"The test server cannot start: {failure.Message} Try another --port.", failure);
        }
    }
}
