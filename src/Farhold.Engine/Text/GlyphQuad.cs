namespace Farhold.Engine.Text;

/// <summary>The box of one placed glyph, y up, which can still be moved before it is drawn.</summary>
public struct GlyphQuad
{
    private const float Ascent = 0.91f;
    private const float Descent = 0.19f;

    internal GlyphQuad(Letter letter, Vector2 pen, float size)
    {
        Letter = letter;
        Pen = pen;
        Size = size * letter.Emphasis.Scale;
        Width = size * letter.Advance;
    }

    /// <summary>False for blanks.</summary>
    public readonly bool IsVisible => !Letter.IsBlank;

    /// <summary>The height of the line that the glyph stood on before it was moved.</summary>
    public readonly float Baseline => Pen.Y;

    public readonly Vector2 BottomLeft => Corner(0, -Descent);
    public readonly Vector2 TopLeft => Corner(0, Ascent);
    public readonly Vector2 TopRight => Corner(1, Ascent);
    public readonly Vector2 BottomRight => Corner(1, -Descent);

    internal Letter Letter { get; }
    internal Vector2 Pen { get; }
    internal float Size { get; }
    internal float Width { get; }
    internal Matrix3x2 Movement { get; private set; } = Matrix3x2.Identity;

    /// <summary>Applies a transform to all four corners.</summary>
    public void Move(Matrix3x2 transform) => Movement *= transform;

    private readonly Vector2 Corner(float across, float up) =>
        Vector2.Transform(Pen + new Vector2(across * Width, up * Size), Movement);
}
