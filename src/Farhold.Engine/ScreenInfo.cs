namespace Farhold.Engine;

/// <summary>The portrait picture in pixels, without the window's margins. Its origin is bottom left, y up.</summary>
public sealed class ScreenInfo(int width, int height)
{
    public const float ReferenceWidth = 900;
    public const float ReferenceHeight = 1600;

    public event Action? Resized;

    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Pixels per reference unit.</summary>
    public float Scale => Width / ReferenceWidth;

    public int TargetFrameRate { get; set; } = 60;

    public void Resize(int width, int height)
    {
        if (width == Width && height == Height)
            return;

        (Width, Height) = (width, height);
        Resized?.Invoke();
    }
}
