/*
 * Starts the game against a sandbox of its own and runs and draws its frames at up to 60 a second,
 * onto a surface in memory, until the start prompt is on screen. Run then prints Arrived and
 * returns 0, or returns 1 once the game's clock passes the patience. The sandbox has to be up
 * before the game starts, because the settings handed to the game carry the sandbox's address.
 */
using Farhold.Engine;
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;
using Farhold.Game.App.Hosting;
using Farhold.Sandbox;
using Farhold.Sandbox.Cloud;
using Farhold.Testing;
using SkiaSharp;

namespace Farhold.Benchmarks.Budgets;

/// <summary>One start of the game in a process of its own: real time, sockets and drawing, but no window.</summary>
internal static class StartUpProbe
{
    public const string Command = "start-up-probe";
    public const string Arrived = "arrived";

    private const float PatienceSeconds = 30;
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    public static async Task<int> Run(string dataFolder)
    {
        var settings = GameSettings.Load(dataFolder);
        var cloud = new CloudOptions(settings.Sdk.ClientId, settings.Sdk.ClientSecret) { DataFolder = dataFolder };

        // As in the executable, the content is indexed while the sandbox starts.
        var starting = SandboxHost.Start(new SandboxOptions(cloud) { GamePort = 0, CloudPort = 0 });
        using var app = new GameApplication(
            new ApplicationOptions { DataFolder = dataFolder, Content = [typeof(FarholdGame).Assembly] }
        );
        // Count walks the lazily joined listings, so both are really made while the sandbox
        // starts; the number itself is of no use.
        _ = app.Resources.Paths<Template>().Concat(app.Resources.Paths<Sprite>()).Count();
        await using var sandbox = await starting;
        sandbox.Cloud.Switches.TermsAccepted = true;
        settings = settings with { Sdk = settings.Sdk with { CloudUrl = $"{sandbox.CloudUrl}" } };

        using var surface = SKSurface.Create(new SKImageInfo(app.Screen.Width, app.Screen.Height));
        using var frames = new PeriodicTimer(FrameLength);
        FarholdGame.Start(app, new GameOptions { Settings = settings });
        // The patience is checked before each tick, so a game that stays short of its prompt still
        // ends the loop.
        while (app.Clock.RealTime < PatienceSeconds && await frames.WaitForNextTickAsync())
        {
            app.RunFrame();
            app.Draw(surface.Canvas);
            if (app.Scene.FindComponents<Label>().Any(label => label.Text == Playtester.StartPrompt))
            {
                Console.WriteLine(Arrived);
                return 0;
            }
        }
        return 1;
    }
}
