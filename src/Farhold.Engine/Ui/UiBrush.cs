namespace Farhold.Engine.Ui;

/// <summary>What a graphic draws with. The canvas has its origin on the graphic's object, and y runs down.</summary>
/// <param name="Bounds">The graphic's rectangle on that canvas.</param>
/// <param name="Tint">The alpha of the groups and the shade of the control that the graphic lies in.</param>
/// <param name="RestScale">Pixels per unit when nothing is being zoomed.</param>
public readonly record struct UiBrush(SKCanvas Canvas, SKRect Bounds, Colour Tint, bool IsGrey, float RestScale)
{
    public void DrawSprite(Sprite sprite, SKRect bounds, Colour colour) =>
        (IsGrey ? sprite.InGrey() : sprite).Draw(Canvas, bounds, Shade(colour), RestScale);

    public void Fill(SKRect bounds, Colour colour)
    {
        // The shared paint for white carries no filter, and is given its colour anew at each use.
        var paint = TintPaint.For(Colour.White);
        paint.Color = Shade(colour);
        Canvas.DrawRect(bounds, paint);
    }

    private Colour Shade(Colour colour) => (IsGrey ? colour.InGrey() : colour) * Tint;
}
