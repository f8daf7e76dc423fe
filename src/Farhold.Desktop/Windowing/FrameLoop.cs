using System.Diagnostics;
using Farhold.Desktop.Input;

namespace Farhold.Desktop.Windowing;

/// <summary>Runs an application in a window: events in, a frame, and a picture out if anything has changed.</summary>
internal sealed class FrameLoop
{
    // Minimised, the game still has to answer the server and notice that it was closed.
    private const int MinimisedFrameRate = 4;

    private readonly GameApplication _app;
    private readonly GameWindow _window;
    private readonly SoundDevice _sound;
    private readonly InputTranslator _input;
    private readonly FramePacer _pacer = new();
    private readonly Action<SKCanvas> _draw;
    private (long Version, Letterbox Box)? _shown;
    private bool _hasShownScene;
    private bool _isMinimised;

    public FrameLoop(GameApplication app, GameWindow window, SoundDevice sound)
    {
        _app = app;
        _window = window;
        _sound = sound;
        _draw = app.Draw;
        _input = new InputTranslator(app.Input.Queue, window.ToScreen);
        app.Input.ReadClipboard = SDL_GetClipboardText;
        FitScreen();
    }

    /// <summary>Returns when the window is closed, the game asks to quit, or <paramref name="mustStop"/> says so.</summary>
    public void RunUntil(Func<bool> mustStop)
    {
        for (HandleEvents(); !_app.QuitRequested && !mustStop(); HandleEvents())
        {
            _app.SetPaused(_isMinimised);
            var box = FitScreen();
            _app.RunFrame();
            _window.TakesText = _app.Input.IsTyping;
            if (!_app.IsPaused)
                ShowIfChanged(box);

            var rate = _app.IsPaused ? MinimisedFrameRate : _app.Screen.TargetFrameRate;
            SDL_DelayNS((ulong)_pacer.Rest(_app.Clock.Elapsed, rate).TotalNanoseconds);
        }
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
        if (_shown == wanted)
            return;

        _shown = wanted;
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
