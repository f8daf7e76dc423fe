namespace Farhold.Desktop.Windowing;

/// <summary>Draws in memory and copies the picture to the window.</summary>
internal sealed unsafe class CpuRenderer : IRenderer
{
    private const uint Black = 0;

    private readonly SDL_Window* _window;
    private SKSurface? _picture;

    // The same pixels as SDL sees them: its copy converts to whatever format the window has.
    private SDL_Surface* _pixels;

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

        draw(PictureOf(box.Picture.Size).Canvas);
        if (box.Picture.Size != box.Window)
            SDL_FillSurfaceRect(target, null, Black);
        var place = new SDL_Rect { x = box.Picture.Left, y = box.Picture.Top };
        SDL_BlitSurface(_pixels, null, target, &place);
        SDL_UpdateWindowSurface(_window);
    }

    public void Dispose()
    {
        _picture?.Dispose();
        SDL_DestroySurface(_pixels);
    }

    private SKSurface PictureOf(SKSizeI size)
    {
        if (_picture is not null && _pixels->w == size.Width && _pixels->h == size.Height)
            return _picture;

        Dispose();
        _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        return _picture = SKSurface.Create(info, _pixels->pixels, _pixels->pitch);
    }
}
