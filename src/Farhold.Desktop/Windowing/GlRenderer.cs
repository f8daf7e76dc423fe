using System.Runtime.InteropServices;

namespace Farhold.Desktop.Windowing;

/// <summary>Draws on the graphics card, through OpenGL.</summary>
internal sealed unsafe class GlRenderer : IRenderer
{
    private const uint RendererName = 0x1F01;
    private const long TextureCacheBytes = 256L << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private readonly string _device;
    private Letterbox _box;
    private SKSurface? _picture;
    private SKSurface? _frame;

    private GlRenderer(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        _window = window;
        _context = context;
        _skia = skia;
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        _device = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        skia.SetResourceCacheLimit(TextureCacheBytes);
        SDL_GL_SetSwapInterval(1);
    }

    public string Description => $"gl ({_device})";

    /// <summary>Whether the driver only imitates a graphics card, which is slower than drawing in memory.</summary>
    public bool IsImitated => _device.Contains("llvmpipe") || _device.Contains("softpipe");

    /// <summary>Says which pixels the window needs; to be called before it is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlRenderer? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // X11's loader answers any name, also those of EGL, and Skia crashes when it calls what it got.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new GlRenderer(window, context, skia);

        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Show(Letterbox box, Action<SKCanvas> draw)
    {
        if (box != _box)
            Resize(box);
        if (_picture is null || _frame is null)
            return;

        draw(_picture.Canvas);
        _frame.Canvas.Clear(SKColors.Black);
        _frame.Canvas.DrawSurface(_picture, box.Picture.Left, box.Picture.Top);
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _frame?.Dispose();
        // Images that outlive the context must not call into it when the collector gets to them.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private void Resize(Letterbox box)
    {
        _box = box;
        _picture?.Dispose();
        _frame?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(box.Window.Width, box.Window.Height, 0, 0, framebuffer);
        _frame = SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        var info = new SKImageInfo(box.Picture.Width, box.Picture.Height, SKColorType.Rgba8888);
        _picture = SKSurface.Create(_skia, budgeted: false, info, 0, GRSurfaceOrigin.TopLeft);
    }
}
