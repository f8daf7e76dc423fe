/*
 * Shows solid-colour pictures through CpuRenderer and reads single window pixels back, to tell
 * drawing straight on the window from copying between black margins. The constructor opens a 60 by
 * 40 window, PixelAt does the reading, and Dispose closes the window after the test's own renderer
 * is gone.
 */
using Farhold.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Farhold.Desktop.Tests.Windowing;

public sealed unsafe class CpuRendererTests : IDisposable
{
    private static readonly SKColor Ink = new(200, 40, 90);

    private readonly SDL_Window* _window;

    public CpuRendererTests()
    {
        // The hint must come before SDL_InitSubSystem, which picks the driver; the dummy one needs
        // no display.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), SDL_GetError());
        _window = SDL_CreateWindow("test", 60, 40, 0);
        Assert.True(_window is not null, SDL_GetError());
    }

    public void Dispose()
    {
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    [Fact]
    public void A_picture_that_fills_the_window_is_drawn_into_its_pixels_also_after_a_resize()
    {
        using var renderer = new CpuRenderer(_window);

        renderer.Show(new(new(60, 40), SKRectI.Create(60, 40)), canvas => canvas.Clear(Ink));
        Assert.True(renderer.DrawsOnWindow);
        Assert.Equal(Ink, PixelAt(59, 39));

        Assert.True(SDL_SetWindowSize(_window, 30, 50));
        renderer.Show(new(new(30, 50), SKRectI.Create(30, 50)), canvas => canvas.Clear(SKColors.Teal));
        Assert.True(renderer.DrawsOnWindow);
        Assert.Equal(SKColors.Teal, PixelAt(29, 49));
    }

    [Fact]
    public void A_picture_between_margins_is_copied_into_place_with_black_around_it()
    {
        using var renderer = new CpuRenderer(_window);

        // The picture spans x from 20 to 39, so 19 and 40 are the margin pixels that touch it.
        renderer.Show(new(new(60, 40), SKRectI.Create(20, 0, 20, 40)), canvas => canvas.Clear(Ink));

        Assert.False(renderer.DrawsOnWindow);
        Assert.Equal(SKColors.Black, PixelAt(19, 20));
        Assert.Equal(Ink, PixelAt(20, 20));
        Assert.Equal(Ink, PixelAt(39, 20));
        Assert.Equal(SKColors.Black, PixelAt(40, 20));
    }

    private SKColor PixelAt(int x, int y)
    {
        // Fetched anew on each call, because a resize invalidates the surface SDL gave out
        // earlier.
        var surface = SDL_GetWindowSurface(_window);
        Assert.Equal(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, surface->format);
        // The pitch counts bytes, so the row is found on a byte pointer before x steps in 4-byte
        // pixels.
        var pixel = ((uint*)((byte*)surface->pixels + y * surface->pitch))[x];
        // XRGB leaves the top byte unused; it is set to opaque so that the colours compare equal.
        return new SKColor(pixel | 0xff000000);
    }
}
