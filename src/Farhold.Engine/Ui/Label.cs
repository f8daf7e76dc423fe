using System.Diagnostics.CodeAnalysis;
using Farhold.Engine.Text;

namespace Farhold.Engine.Ui;

/// <summary>Shows text in its rectangle. Its colour is that of the letters, and starts as the style's ink.</summary>
public class Label : Graphic
{
    private readonly TextBlock _block = new();
    private BakedText? _baked;
    private int _movedVersion = -1;

    [AllowNull]
    public string Text
    {
        get => _block.Text;
        set => Rewrite(value ?? "", Style, IsLiteral);
    }

    public TextStyle Style
    {
        get => _block.Style;
        set => Rewrite(Text, value, IsLiteral);
    }

    /// <summary>Shows tags as they were typed, as befits what other players wrote.</summary>
    public bool IsLiteral
    {
        get => _block.IsLiteral;
        set => Rewrite(Text, Style, value);
    }

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = Math.Max(1, value) };
    }

    public bool Strikethrough
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => SetVisual(ref field, value);
    } = Alignment.Left;

    public bool Wraps
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>The size down to which the text shrinks to fit; 0 keeps it from shrinking.</summary>
    public float MinFontSize
    {
        get;
        set => SetVisual(ref field, value);
    }

    public TextOverflow Overflow
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => _block.PlainText;

    public int LineCount => Block.LineCount;

    /// <summary>How much of <see cref="Text"/> is shown before it is cut off.</summary>
    public int ShownCharacterCount => Block.ShownCharacterCount;

    /// <summary>Whether text spills out of the rectangle or is lost without an ellipsis to say so.</summary>
    public bool Overflows => Overflow != TextOverflow.Ellipsis && Scroll is null && !Block.Fits;

    /// <summary>The width of the text unwrapped, and its height at the rectangle's present width.</summary>
    public Vector2 PreferredSize =>
        new(_block.Measure().X, (Wraps && Rect.Width > 0 ? _block.Measure(Rect.Width) : _block.Measure()).Y);

    /// <summary>The glyphs where they are drawn, around the object's origin.</summary>
    public ReadOnlySpan<GlyphQuad> Glyphs => Block.Glyphs;

    /// <summary>Set by an input field, which shifts the text behind the rectangle as behind a window.</summary>
    internal Vector2? Scroll
    {
        get;
        set => SetVisual(ref field, value);
    }

    internal TextBlock Block
    {
        get
        {
            _block.Strikethrough = Strikethrough;
            _block.Frame = new TextFrame(new Vector2(Rect.Bounds.Min.X, Rect.Bounds.Max.Y), Rect.Size)
            {
                Alignment = Alignment,
                Wraps = Wraps && Rect.Width > 0,
                Overflow = Overflow,
                MinFontSize = MinFontSize,
            };
            if (_movedVersion != _block.Version)
            {
                _movedVersion = _block.Version;
                MoveGlyphs(_block.Glyphs);
            }
            return _block;
        }
    }

    protected override Colour DefaultColour => Style.Ink;

    /// <summary>Called each time the glyphs have been placed afresh, before anyone sees them.</summary>
    protected virtual void MoveGlyphs(Span<GlyphQuad> glyphs) { }

    /// <summary>Has the glyphs placed, and so moved, once more.</summary>
    protected void ReplaceGlyphs()
    {
        _block.Invalidate();
        MarkChanged();
    }

    protected override void Draw(in UiBrush brush)
    {
        if (Text.Length == 0)
            return;

        if (Scroll is { } scroll)
        {
            brush.Canvas.Save();
            brush.Canvas.ClipRect(SKRect.Inflate(brush.Bounds, FontSize / 8, FontSize / 8));
            brush.Canvas.Translate(scroll.X, -scroll.Y);
        }

        var block = Block;
        (_baked ??= new BakedText(block)).Draw(brush.Canvas, Colour, brush.Tint, Clock.Frame, brush.IsGrey);
        if (Scroll is not null)
            brush.Canvas.Restore();
    }

    protected override void OnDisable()
    {
        _baked?.Dispose();
        Rect.MarkLayoutDirty();
    }

    private void Rewrite(string text, TextStyle style, bool isLiteral)
    {
        var version = _block.Version;
        (_block.Text, _block.Style, _block.IsLiteral) = (text, style, isLiteral);
        if (version == _block.Version || !IsLive)
            return;

        MarkChanged();
        Rect.MarkLayoutDirty();
    }
}
