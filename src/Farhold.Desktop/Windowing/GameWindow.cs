/*
 * Opens the game's window and pairs it with the renderer that draws into it. Open starts SDL's
 * video, settles the size, tries GL unless the CPU was asked for, and otherwise makes a second
 * window for CpuRenderer. Windows are created hidden, and the constructor shows one only once its
 * renderer exists, so a failed GL attempt is not seen. From then on the object owns both, and
 * Dispose releases them and ends the video subsystem.
 */
namespace Farhold.Desktop.Windowing;

/// <summary>The game's one window, with the best renderer that would start.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Farhold";
    private static readonly SKSizeI UnknownDisplay = new(1920, 1080);

    private readonly SDL_Window* _window;
    private readonly IRenderer _renderer;

    private GameWindow(SDL_Window* window, IRenderer renderer)
    {
        _window = window;
        _renderer = renderer;
        SDL_SetWindowMinimumSize(window, WindowSize.LeastWidth, WindowSize.LeastHeight);
        WindowIcon.Apply(window);
        SDL_ShowWindow(window);
        Log.Info($"Renderer: {renderer.Description}");
    }

    /// <summary>
    /// Measured anew at each read, in pixels and not window units, so a resize shows up at the next
    /// read.
    /// </summary>
    public Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return Letterbox.Fit(new SKSizeI(width, height));
        }
    }

    /// <summary>Whether keys produce text, with the help of the system's input method.</summary>
    public bool TakesText
    {
        get;
        set
        {
            // The frame loop sets this in every frame, so SDL is called only when the value
            // changes.
            if (value != field)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    /// <exception cref="LaunchException">There is no display, or no window could be made on it.</exception>
    public static GameWindow Open(WindowOptions options)
    {
        StartVideo();
        var size = options.Size ?? WindowSize.For(UsableDisplay());
        // With no renderer chosen, GL is kept only on a real graphics card; asking for Gl accepts
        // an imitated one too.
        if (options.Renderer != RendererKind.Cpu && TryGl(size, options.Renderer == RendererKind.Gl) is { } onGl)
            return onGl;

        var window = Create(size);
        if (window is null)
            throw new LaunchException($"The window cannot be opened: {SDL_GetError()}");
        return new GameWindow(window, new CpuRenderer(window));
    }

    /// <summary>
    /// At density 2 with the picture's left edge at pixel 100, x 300 becomes 300 * 2 - 100 = 500.
    /// </summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new(x, y), SDL_GetWindowPixelDensity(_window));

    public void Show(Letterbox box, Action<SKCanvas> draw) => _renderer.Show(box, draw);

    public void Hide() => SDL_HideWindow(_window);

    public void Dispose()
    {
        // The renderer goes first, because its GL context or surface belongs to the window.
        _renderer.Dispose();
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "farhold");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        // Left to itself SDL falls back to a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasVariable("WAYLAND_DISPLAY") ? "wayland,x11" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open the window on ({SDL_GetError()}).");
    }

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    private static GameWindow? TryGl(SKSizeI size, bool evenIfImitated)
    {
        GlRenderer.RequestFormat();
        var window = Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var renderer = window is null ? null : GlRenderer.TryCreate(window);
        // An imitated card reaches the cleanup below without this warning, since GL did start.
        if (renderer is null)
            Log.Warning($"GL cannot start, so the CPU draws instead. {SDL_GetError()}");
        else if (evenIfImitated || !renderer.IsImitated)
            return new GameWindow(window, renderer);

        // The window goes too, as it was made for OpenGL; Open then creates a plain one.
        renderer?.Dispose();
        SDL_DestroyWindow(window);
        return null;
    }

    private static SDL_Window* Create(SKSizeI size, SDL_WindowFlags extra = 0) =>
        SDL_CreateWindow(
            Title,
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | extra
        );

    private static SKSizeI UsableDisplay()
    {
        SDL_Rect bounds;
        // If the query fails, 1920 by 1080 is assumed, from which WindowSize.For makes a window of
        // 558 by 992.
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds) ? new(bounds.w, bounds.h) : UnknownDisplay;
    }
}
