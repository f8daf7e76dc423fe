using Farhold.Engine.Text;

namespace Farhold.Engine.Rendering;

/// <summary>Text in the world, of one line or several. Its colour multiplies the style's ink.</summary>
public sealed class WorldText : WorldRenderer
{
    private readonly TextBlock _block = new();
    private readonly BakedText _baked;

    public WorldText() => _baked = new BakedText(_block);

    public string Text
    {
        get => _block.Text;
        set
        {
            if (_block.Text != value)
                MarkChanged();
            _block.Text = value;
        }
    }

    public TextStyle Style
    {
        get => _block.Style;
        init => _block.Style = value;
    }

    /// <summary>Which point of the text sits on the object.</summary>
    public Alignment Alignment
    {
        get => _block.Frame.Alignment;
        init => _block.Frame = _block.Frame with { Alignment = value };
    }

    /// <summary>Shows markup as typed, for words that come from other players.</summary>
    public bool IsLiteral
    {
        get => _block.IsLiteral;
        init => _block.IsLiteral = value;
    }

    /// <summary>The font size that is one world unit tall.</summary>
    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>In world units. A wider text is shown smaller.</summary>
    public float? MaxWidth { get; init; }

    protected override void OnDestroy() => _baked.Dispose();

    protected override void Draw(in WorldBrush brush)
    {
        var scale = 1 / PixelsPerUnit;
        brush.Canvas.Scale(MaxWidth is { } room ? MathF.Min(scale, room / _block.Measure().X) : scale);
        _baked.Draw(brush.Canvas, Style.Ink * MaterialEffects.Tinted(Colour, Material), Colour.White, Clock.Frame);
    }
}
