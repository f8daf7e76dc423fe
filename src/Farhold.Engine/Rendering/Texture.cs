namespace Farhold.Engine.Rendering;

/// <summary>Pixels that code writes, with (0, 0) at the bottom left. Changes show after <see cref="Apply"/>.</summary>
public sealed class Texture
{
    private readonly SKColor[] _pixels;

    public Texture(int width, int height, Colour fill = default)
    {
        (Width, Height) = (width, height);
        _pixels = new SKColor[width * height];
        Array.Fill<SKColor>(_pixels, fill);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Grows with each <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>The pixels, top row first.</summary>
    public ReadOnlySpan<SKColor> Pixels => _pixels;

    /// <summary>A place outside the texture stands for the nearest one inside.</summary>
    public Colour this[int x, int y]
    {
        get => _pixels[IndexOf(x, y)];
        set => _pixels[IndexOf(x, y)] = value;
    }

    public void Apply()
    {
        Version++;
        GameApplication.CurrentOrNull?.Scene.MarkChanged();
    }

    private int IndexOf(int x, int y) =>
        (Height - 1 - Math.Clamp(y, 0, Height - 1)) * Width + Math.Clamp(x, 0, Width - 1);
}
