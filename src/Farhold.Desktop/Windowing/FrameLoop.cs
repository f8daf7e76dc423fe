using System.Diagnostics;
using Farhold.Desktop.Input;

namespace Farhold.Desktop.Windowing;

/// <summary>
/// Runs an application in a window: events in, a frame, and a picture out if anything has changed. While nothing
/// moves it rests between frames, and wakes early for input and for work that other threads post.
/// </summary>
internal sealed class FrameLoop
{
    // Minimised, the game still has to answer the server and notice that it was closed.
    private const int MinimisedFrameRate = 4;

    // Still, the game only has timers to serve; input and posted work wake it at once.
    private const int StillFrameRate = 20;

    private readonly GameApplication _app;
    private readonly GameWindow _window;
    private readonly SoundDevice _sound;
    private readonly InputTranslator _input;
    private readonly FramePacer _pacer = new();
    private readonly Action<SKCanvas> _draw;
    private readonly uint _wakeEvent = SDL_RegisterEvents(1);
    private (long Version, Letterbox Box)? _shown;
    private bool _hasShownScene;
    private bool _isMinimised;
    private int _isResting;

    public FrameLoop(GameApplication app, GameWindow window, SoundDevice sound)
    {
        _app = app;
        _window = window;
        _sound = sound;
        _draw = app.Draw;
        _input = new InputTranslator(app.Input.Queue, window.ToScreen);
        app.Input.ReadClipboard = SDL_GetClipboardText;
        app.WakeOnPost(Wake);
        FitScreen();
    }

    /// <summary>
    /// While set, a frame only clears the window and shows it, and is handed to this to be timed: the least that a
    /// frame can cost, as a yardstick for what the game's frames cost on this machine.
    /// </summary>
    internal static Action<Action>? BareFrames { get; set; }

    /// <summary>Returns when the window is closed, the game asks to quit, or <paramref name="mustStop"/> says so.</summary>
    public void RunUntil(Func<bool> mustStop)
    {
        for (HandleEvents(); !_app.QuitRequested && !mustStop(); HandleEvents())
        {
            if (BareFrames is { } timed)
            {
                timed(ShowBareFrame);
                SDL_DelayNS((ulong)_pacer.Rest(_app.Clock.Elapsed, _app.Screen.TargetFrameRate).TotalNanoseconds);
                continue;
            }

            _app.SetPaused(_isMinimised);
            var box = FitScreen();
            var before = _app.Scene.Version;
            _app.RunFrame();
            _window.TakesText = _app.Input.IsTyping;
            if (!_app.IsPaused)
                ShowIfChanged(box);
            Rest(isMoving: _app.Scene.Version != before || _app.HasPostedWork);
        }
    }

    private unsafe void Rest(bool isMoving)
    {
        var now = _app.Clock.Elapsed;
        if (_app.IsPaused || isMoving)
        {
            var rate = _app.IsPaused ? MinimisedFrameRate : _app.Screen.TargetFrameRate;
            SDL_DelayNS((ulong)_pacer.Rest(now, rate).TotalNanoseconds);
            return;
        }

        var rest = _pacer.Rest(now, StillFrameRate, _app.Scene.PictureDue);
        Interlocked.Exchange(ref _isResting, 1);
        var isWoken = !_app.HasPostedWork && SDL_WaitEventTimeout(null, (int)Math.Ceiling(rest.TotalMilliseconds));
        Interlocked.Exchange(ref _isResting, 0);
        if (isWoken || _app.HasPostedWork)
            _pacer.Restart(_app.Clock.Elapsed);
    }

    /// <summary>Cuts a rest short. Called on whichever thread posted work.</summary>
    private unsafe void Wake()
    {
        if (Interlocked.Exchange(ref _isResting, 0) == 0)
            return;

        var wake = new SDL_Event { type = _wakeEvent };
        SDL_PushEvent(&wake);
    }

    private void ShowBareFrame()
    {
        _shown = null;
        _window.Show(_window.Letterbox, static canvas => canvas.Clear(SKColors.Black));
    }

    private unsafe void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    _app.RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    _isMinimised = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                    (_isMinimised, _shown) = (false, null);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    _shown = null;
                    break;
                case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED:
                    if (!next.adevice.recording)
                        _sound.OnDevicesChanged();
                    break;
                default:
                    if (next.type != _wakeEvent)
                        _input.Translate(next);
                    break;
            }
        }
    }

    private Letterbox FitScreen()
    {
        var box = _window.Letterbox;
        using (_app.Enter())
            _app.Screen.Resize(box.Picture.Width, box.Picture.Height);
        return box;
    }

    private void ShowIfChanged(Letterbox box)
    {
        // Read before drawing: whatever moves with time asks for its next picture while it is drawn.
        (long, Letterbox) wanted = (_app.Scene.Version, box);
        if (_shown == wanted && !(_app.Scene.PictureDue <= _app.Clock.Elapsed))
            return;

        _shown = wanted;
        _app.Scene.ShowingPicture();
        _window.Show(box, _draw);
        if (!_hasShownScene && _app.Scene.Roots.Count > 0)
        {
            _hasShownScene = true;
            using var process = Process.GetCurrentProcess();
            Log.Info($"First frame after {(_app.Time.GetUtcNow() - process.StartTime).TotalMilliseconds:0} ms");
            // Only now, so that neither the search for a device nor synthesis holds up the start.
            _sound.Start();
        }
    }
}
