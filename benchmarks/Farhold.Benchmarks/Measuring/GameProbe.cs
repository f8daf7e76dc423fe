/*
 * Steers a running game through one of the ProbeScript sequences by queueing pointer and wheel
 * input and publishing state changes, then measures what the process used. Run starts the game and
 * hands it to Play, which waits for the start prompt, branches on the script and finally asks the
 * game to quit. Each figure goes to standard output on its own line, without a label, so the order
 * of the prints is the contract with GameProcess.Probe. The steps depend on the screen that the
 * step before left open, and cannot be reordered freely.
 */
using System.Diagnostics;
using System.Numerics;
using ClientInterface.Generated;
using Farhold.Desktop.Launch;
using Farhold.Desktop.Windowing;
using Farhold.Engine;
using Farhold.Engine.Ui;
using Farhold.Game.App;
using Farhold.Game.App.Messaging;
using Farhold.Game.App.States;
using Farhold.Game.Map.Hud;
using Farhold.Game.Screens.Shell;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Binds;
using Farhold.Sandbox;
using Farhold.Testing;
using SDL;

namespace Farhold.Benchmarks.Measuring;

/// <summary>Plays a script in the executable's own window, frame loop, sound device and sandbox, in real time.</summary>
internal sealed class GameProbe(GameApplication app)
{
    public const string Command = "probe";

    private const double Megabyte = 1e6;
    private const float SecondsPerScreen = 3;
    private const float FightSeconds = 20;
    private const float MinimisedSeconds = 60;
    private const float SettleSeconds = 3;
    private const float ShareSeconds = 10;
    private const int HeroLevel = 12;
    private const int DragFrames = 900;
    private const int FramesBetweenZooms = 150;
    private const string LevelUpLayout = "Popups/UI_LevelUp";
    private const string LevelUpConfirm = "LevelUp/Confirm";
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Task Run(ProbeScript script, RendererKind renderer, string dataFolder) =>
        PlayCommand.Run(
            new PlayOptions(dataFolder, new WindowOptions(renderer, new(540, 960))),
            (app, sandbox) => new GameProbe(app).Play(script, sandbox!)
        );

    /// <summary>
    /// A condition still false after Patience ends the await with a TimeoutException, so a screen
    /// that does not come stops the script instead of hanging it.
    /// </summary>
    private static Task Until(Func<bool> condition) => Frames.Until(condition).WaitAsync(Patience);

    /// <summary>
    /// Publishing only asks for the change, so this waits until the world root reports the new
    /// state before it starts counting the seconds. Callers that measure next pass 0, because
    /// ShareOfACoreFromHere does its own settling.
    /// </summary>
    private static async Task Show(IngameState screen, float seconds)
    {
        Services.Messenger.Publish(new ChangeIngameStateMessage(screen));
        await Until(() => Services.WorldRoot.CurrentRoot?.State == screen);
        await Frames.Seconds(seconds);
    }

    /// <summary>
    /// Queues the event that a window system would send and leaves the window itself alone, so the
    /// game can be paused under a dummy video driver too. SDL copies the event into its queue,
    /// which is why the address of a local will do.
    /// </summary>
    private static unsafe void Minimise()
    {
        var notice = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
        SDL3.SDL_PushEvent(&notice);
    }

    private async Task Play(ProbeScript script, SandboxHost sandbox)
    {
        sandbox.Cloud.Switches.TermsAccepted = true;
        // Only the scripts that go past the start prompt need a hero.
        if (script is ProbeScript.Play or ProbeScript.Shares)
            sandbox.Server.PromiseHero(
                Playtester.HeroName,
                HeroClass.Savage,
                hero => hero.Level(HeroLevel).Outfitted(Rarity.Rare).Explored(1, 2, 3, 4, 5, 6, 7).Fighting()
            );
        await Until(() => app.Scene.FindComponents<Label>().Any(label => label.Text == Playtester.StartPrompt));

        using var process = Process.GetCurrentProcess();
        if (script == ProbeScript.Start)
        {
            // StartTime is a local DateTime, which the subtraction converts with its offset, so
            // the time zone cancels out. The span includes the runtime's own start, before any
            // managed code ran.
            Console.WriteLine((app.Time.GetUtcNow() - process.StartTime).TotalSeconds);
        }
        else if (script == ProbeScript.Shares)
        {
            foreach (var share in await ShareOfACoreOnEachScreen())
                Console.WriteLine(share * 100);
        }
        else
        {
            await Tour();
            // Process caches what it has read, and Refresh drops that. The peak is read before
            // minimising, so it covers the start and the tour only.
            process.Refresh();
            Console.WriteLine(process.PeakWorkingSet64 / Megabyte);
            Console.WriteLine(await ShareOfACoreWhileMinimised() * 100);
        }
        // Probe reads the output until it closes, so its caller goes on only once this process has
        // ended.
        app.RequestQuit();
    }

    private async Task Tour()
    {
        // A level-up would wait for its tap.
        app.Settings.SetInt(MapIntro.PresentLevelUpKey, HeroLevel);
        app.Input.Queue.PointerDown(app.Screen.Size / 2);
        // A frame passes between press and release, so that the game sees them as two steps of a
        // tap.
        await Frames.Next();
        app.Input.Queue.PointerUp(app.Screen.Size / 2);
        await Until(() => app.Scene.FindComponent<GameRunner>()!.CurrentState?.State == GameState.Ingame);
        // Entering the game opens a dialog. It is awaited, shown for a while and then popped,
        // since popping earlier would leave it to open during the drag over the map.
        await Until(() => Services.UiService.Dialogs.CurrentDialog is not null);
        await Frames.Seconds(SecondsPerScreen);
        await Services.UiService.Dialogs.PopAll();

        await RoamTheMap();
        foreach (var screen in new[] { IngameState.Hero, IngameState.Inventory, IngameState.Shop, IngameState.Main })
            await Show(screen, SecondsPerScreen);
        await Show(IngameState.Combat, FightSeconds);
        await Show(IngameState.Map, SecondsPerScreen);
    }

    /// <summary>The bare frame first, in two ways, then the title, the level-up popup over the map, the map, the fight and the bag.</summary>
    private async Task<double[]> ShareOfACoreOnEachScreen()
    {
        // Bare frames come first, while the title is still up, and the title itself is measured
        // once the game's frames run again.
        var bare = await ShareOfACoreOnBareFrames();
        var title = await ShareOfACoreFromHere();

        app.Input.Queue.PointerDown(app.Screen.Size / 2);
        await Frames.Next();
        app.Input.Queue.PointerUp(app.Screen.Size / 2);
        // Unlike Tour, this script does not mark the hero's level as presented, so the level-up
        // popup does open here.
        await Until(() => Services.UiService.Dialogs.CurrentDialog is GameDialog { LayoutName: LevelUpLayout });
        var popup = await ShareOfACoreFromHere();
        // The level-up holds up the intro until it is confirmed, and an offer may follow it.
        await TapOn(LevelUpConfirm);
        // Ends only when no dialog is open SettleSeconds after a PopAll; one that opens in the
        // meantime brings another round.
        do
        {
            await Services.UiService.Dialogs.PopAll();
            await Frames.Seconds(SettleSeconds);
        } while (Services.UiService.Dialogs.CurrentDialog is not null);
        var map = await ShareOfACoreFromHere();

        await Show(IngameState.Combat, 0);
        var combat = await ShareOfACoreFromHere();
        await Show(IngameState.Inventory, 0);
        var bag = await ShareOfACoreFromHere();
        return [bare.Frames, bare.Process, title, popup, map, combat, bag];
    }

    /// <summary>
    /// Finds the button through the binds that carry the interaction key, then taps the centre of
    /// the first active one. Throws if no live bind offers such a button.
    /// </summary>
    private async Task TapOn(string key)
    {
        var button = app
            .Scene.FindComponents<UIInteractionBind>()
            .Where(bind => bind.IsLive && bind.Interactions.Any(entry => entry.Key == key))
            .SelectMany(bind => bind.Buttons)
            .First(button => button.Owner.ActiveInHierarchy);
        var at = button.Owner.Rect().ScreenCentre;
        app.Input.Queue.PointerDown(at);
        await Frames.Next();
        app.Input.Queue.PointerUp(at);
        await Frames.Seconds(SettleSeconds);
    }

    /// <summary>
    /// What frames that only clear and show the window would take of a core at the game's frame rate: from the
    /// processor time of those frames alone, and from that of the whole process meanwhile, which includes the sandbox
    /// and the threads of a software GL driver.
    /// </summary>
    private async Task<(double Frames, double Process)> ShareOfACoreOnBareFrames()
    {
        var (frames, milliseconds) = (0, 0.0);
        // While this is set, the loop hands over each bare frame to be run here. WorkTimer reads
        // the calling thread's time, so on Linux the work of other threads shows only in the
        // process figure.
        FrameLoop.BareFrames = frame =>
        {
            var timer = new WorkTimer();
            frame();
            (frames, milliseconds) = (frames + 1, milliseconds + timer.Milliseconds);
        };
        // No frame of the game runs meanwhile, so the waiting happens away from it.
        var process = await Task.Run(async () =>
        {
            // The first seconds are run and then discarded by the reset, so that the cost of
            // switching over does not count.
            await Task.Delay(TimeSpan.FromSeconds(SettleSeconds), TimeProvider.System);
            (frames, milliseconds) = (0, 0);
            var (began, used) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime);
            await Task.Delay(TimeSpan.FromSeconds(ShareSeconds), TimeProvider.System);
            // Gives the loop back to the game, whose frames must run again before the script can
            // go on.
            FrameLoop.BareFrames = null;
            return (Environment.CpuUsage.TotalTime - used) / Stopwatch.GetElapsedTime(began);
        });
        // Milliseconds per frame times frames per second, over 1000: 4 ms at 60 frames a second is
        // 0.24 of a core.
        return (milliseconds / frames * app.Screen.TargetFrameRate / 1000, process);
    }

    /// <summary>Over a while of what is on screen now, once it has settled, with no input.</summary>
    private async Task<double> ShareOfACoreFromHere()
    {
        await Frames.Seconds(SettleSeconds);
        // Processor time of all threads over elapsed time: 2.5 s used in 10 s is 0.25. Several
        // busy threads can take it above 1.
        var (began, used) = (app.Clock.Elapsed, Environment.CpuUsage.TotalTime);
        await Frames.Seconds(ShareSeconds);
        return (Environment.CpuUsage.TotalTime - used) / (app.Clock.Elapsed - began);
    }

    private async Task RoamTheMap()
    {
        var (input, middle) = (app.Input.Queue, app.Screen.Size / 2);
        var pointer = middle;
        input.PointerDown(pointer);
        for (var frame = 0; frame < DragFrames; frame++)
        {
            // The angle grows by 360 / 900 = 0.4 a frame, so the drag turns through one full round
            // instead of running off in a line.
            input.PointerMove(pointer -= Maths.Direction(360f * frame / DragFrames) * 6);
            // Three wheel notches in every 150 frames: up at 20, 24 and 28, down at 170, 174 and
            // 178, and so on. The 900 frames hold three rounds of each, so the notches cancel out.
            if (frame % FramesBetweenZooms is 20 or 24 or 28)
                input.Wheel(middle, new Vector2(0, frame / FramesBetweenZooms % 2 == 0 ? 1 : -1));
            await Frames.Next();
        }
        input.PointerUp(pointer);
    }

    private async Task<double> ShareOfACoreWhileMinimised()
    {
        Minimise();
        // The pause must have taken hold first, or frames at full rate would count towards the
        // minimised share.
        await Until(() => app.IsPaused);

        // Pausing saves and uploads; what counts is the steady state after that.
        await Frames.Seconds(SecondsPerScreen);
        var (began, used) = (app.Clock.Elapsed, Environment.CpuUsage.TotalTime);
        await Frames.Seconds(MinimisedSeconds);
        return (Environment.CpuUsage.TotalTime - used) / (app.Clock.Elapsed - began);
    }
}
