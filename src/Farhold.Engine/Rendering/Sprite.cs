namespace Farhold.Engine.Rendering;

/// <summary>
/// A picture painted by code and baked once for each pixel size at which it is shown. The painter gets a canvas
/// in sprite units, y down, and the bounds to fill; it may run on any thread and must always paint the same.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas, SKRect> paint)
{
    public static Sprite White { get; } =
        new(4, 4, static (canvas, _) => canvas.Clear(SKColors.White)) { Name = "White" };

    /// <summary>The resource path, once the sprite has been loaded by one.</summary>
    public string Name { get; set; } = "";

    public float Width { get; } = width;
    public float Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>The edges that keep their size when the sprite is stretched (nine slices).</summary>
    public Insets Border { get; init; }

    /// <summary>The painter is given the bounds that are shown, in place of stretching the native picture.</summary>
    public bool Resizable { get; init; }

    /// <summary>How far the painter may go outside the bounds, for shadows and glows.</summary>
    public float Bleed { get; init; }

    /// <summary>
    /// For a picture that takes longer to paint than a frame lasts: it is baked in the background and left out until
    /// then. Another painter must therefore take it in through <see cref="Paint"/>.
    /// </summary>
    public bool IsSlowToPaint { get; init; }

    /// <summary>The point that sits on the object's position in the world; (0, 0) is bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Sprite units per world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>Runs the painter itself, unbaked, as when one sprite is part of another.</summary>
    public void Paint(SKCanvas canvas, SKRect bounds)
    {
        var size = Resizable ? new Vector2(bounds.Width, bounds.Height) : Size;
        var saved = canvas.Save();
        canvas.Translate(bounds.Left, bounds.Top);
        canvas.Scale(bounds.Width / size.X, bounds.Height / size.Y);
        paint(canvas, SKRect.Create(size.X, size.Y));
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws the baked picture into <paramref name="bounds"/> of a canvas whose y runs down.</summary>
    /// <param name="restScale">
    /// Pixels per canvas unit when nothing is being zoomed. While the canvas is at another scale, a bake from a
    /// few fixed steps is stretched, so that an animation does not bake every frame. 0 means the present scale.
    /// </param>
    public void Draw(SKCanvas canvas, SKRect bounds, Colour tint, float restScale = 0) =>
        SpriteDrawing.Draw(this, canvas, bounds, tint, restScale);

    public void Draw(SKCanvas canvas, SKRect bounds) => Draw(canvas, bounds, Colour.White);

    /// <summary>The picture of <paramref name="size"/> units at a size in pixels, from the shared cache.</summary>
    public BakedSprite Bake(Vector2 size, int pixelWidth, int pixelHeight) =>
        SpriteCache.Get(SpriteCache.KeyOf(this, size, pixelWidth, pixelHeight, SKColors.White));

    /// <summary>Starts baking for the interface's scale in the background, so that a first showing has no gap.</summary>
    public void BakeAhead(GameApplication app)
    {
        var pixels = Vector2.Round(Size * app.Screen.Scale);
        if (!app.IsSingleThreaded)
            SpriteBakery.Of(app).Order(SpriteCache.KeyOf(this, Size, (int)pixels.X, (int)pixels.Y, SKColors.White));
    }

    /// <summary>
    /// Lets go of the bakes of every sprite that the next picture leaves out, once it is drawn: for when a screen has
    /// closed. Games that share a process share their bakes, and leave them to make room for each
    /// other.
    /// </summary>
    public static void LetGoOfUnshownBakes()
    {
        if (!GameApplication.SharesProcess)
            SpriteCache.LetGoOfUnshown();
    }

    public override string ToString() => Name;
}
