namespace Farhold.Desktop.Windowing;

/// <summary>Draws in memory and copies the picture to the window.</summary>
internal sealed unsafe class CpuRenderer : IRenderer
{
    private const uint Black = 0;

    private readonly SDL_Window* _window;
    private SKSurface? _picture;

    // The same pixels as SDL sees them: its copy converts to whatever format the window has. None while the picture
    // is drawn straight into the window.
    private SDL_Surface* _pixels;

    private (nint Surface, nint Pixels, int Width, int Height, int Pitch)? _drawnOn;

    public CpuRenderer(SDL_Window* window)
    {
        _window = window;
        // These two take pixels as they are, which is quicker than SDL's detour through a texture.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (SDL_GetWindowSurface(window) is null)
            throw new LaunchException($"The window cannot be drawn on: {SDL_GetError()}");
    }

    public string Description => "cpu";

    public void Show(Letterbox box, Action<SKCanvas> draw)
    {
        var target = SDL_GetWindowSurface(_window);
        if (target is null)
            return;

        if (IsDrawnOn(target, box))
        {
            draw(PictureOn(target).Canvas);
        }
        else
        {
            draw(PictureOf(box.Picture.Size).Canvas);
            if (box.Picture.Size != box.Window)
                SDL_FillSurfaceRect(target, null, Black);
            var place = new SDL_Rect { x = box.Picture.Left, y = box.Picture.Top };
            SDL_BlitSurface(_pixels, null, target, &place);
        }
        SDL_UpdateWindowSurface(_window);
    }

    /// <summary>Whether the picture has no pixels of its own and is drawn straight into the window's.</summary>
    internal bool DrawsOnWindow => _picture is not null && _pixels is null;

    public void Dispose()
    {
        _picture?.Dispose();
        SDL_DestroySurface(_pixels);
        (_picture, _drawnOn) = (null, null);
        _pixels = null;
    }

    // A window whose pixels are laid out as the picture's, and that fills the whole window, needs no copy between them.
    private static bool IsDrawnOn(SDL_Surface* target, Letterbox box) =>
        box.Picture.Size == box.Window
        && target->w == box.Window.Width
        && target->h == box.Window.Height
        && target->format == SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
        && (target->flags & SDL_SurfaceFlags.SDL_SURFACE_LOCK_NEEDED) == 0;

    // The window's surface is made anew when the window changes size, and perhaps at other times too.
    private SKSurface PictureOn(SDL_Surface* target)
    {
        if (_picture is not null && _pixels is null && _drawnOn == Layout(target))
            return _picture;

        Dispose();
        _drawnOn = Layout(target);
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _picture = SKSurface.Create(info, target->pixels, target->pitch);
    }

    // Pixels at the same address may still be laid out anew.
    private static (nint, nint, int, int, int) Layout(SDL_Surface* target) =>
        ((nint)target, (nint)target->pixels, target->w, target->h, target->pitch);

    private SKSurface PictureOf(SKSizeI size)
    {
        if (_picture is not null && _pixels is not null && _pixels->w == size.Width && _pixels->h == size.Height)
            return _picture;

        Dispose();
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _picture = SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
    }
}
