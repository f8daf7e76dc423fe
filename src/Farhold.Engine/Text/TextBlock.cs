using System.Runtime.InteropServices;
using System.Text;

namespace Farhold.Engine.Text;

/// <summary>Text set in a frame. It reads, breaks and places its letters only when asked, and only after a change.</summary>
public sealed class TextBlock
{
    // In font sizes. Capitals are centred in their line, so that text lines up with icons.
    private const float LineHeight = 1.2f;
    private const float BaselineBelowMiddle = 0.36f;

    // A box may be this much lower than its lines, in font sizes, since their edges hold no ink.
    private const float BlankEdges = 0.3f;
    private const float ShrinkStep = 0.95f;
    private const int Ellipsis = '…';

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<GlyphQuad> _glyphs = [];
    private bool _isRead;
    private bool _isPlaced;
    private string? _plainText;
    private Vector2? _unwrappedSize;
    private (float Width, Vector2 Size)? _wrapped;
    private Outcome _placed;

    public string Text
    {
        get;
        set => ChangeSource(ref field, value);
    } = "";

    public TextStyle Style
    {
        get;
        set => ChangeSource(ref field, value);
    } = TextStyle.Default;

    /// <summary>Shows tags as they were typed.</summary>
    public bool IsLiteral
    {
        get;
        set => ChangeSource(ref field, value);
    }

    public bool Strikethrough
    {
        get;
        set => ChangeSource(ref field, value);
    }

    public TextFrame Frame
    {
        get;
        set
        {
            if (field != value)
                Invalidate();
            field = value;
        }
    } = TextFrame.Centred;

    /// <summary>Counts the changes, so that whoever keeps a picture of the text knows when it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => _plainText ??= Spell();

    /// <summary>The size in use, after any shrinking.</summary>
    public float FontSize => Placed.FontSize;

    public int LineCount => Placed.Lines;

    /// <summary>How much of <see cref="Text"/>, tags included, is shown before it is cut off.</summary>
    public int ShownCharacterCount => Placed.ShownCharacters;

    /// <summary>Whether the whole text lies inside its frame.</summary>
    public bool Fits => Placed.Fits;

    public Span<GlyphQuad> Glyphs
    {
        get
        {
            Place();
            return CollectionsMarshal.AsSpan(_glyphs);
        }
    }

    private Outcome Placed
    {
        get
        {
            Place();
            return _placed;
        }
    }

    private ReadOnlySpan<Letter> Letters
    {
        get
        {
            if (!_isRead)
            {
                _letters.Clear();
                new MarkupReader(Style).Read(Text, IsLiteral, _letters);
                _isRead = true;
            }
            return CollectionsMarshal.AsSpan(_letters);
        }
    }

    /// <summary>The room that the text takes at its full size when it wraps at the given width.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        _unwrappedSize ??= MeasureAt(float.PositiveInfinity);
        if (width >= _unwrappedSize.Value.X)
            return _unwrappedSize.Value;

        if (_wrapped?.Width != width)
            _wrapped = (width, MeasureAt(width));
        return _wrapped.Value.Size;
    }

    /// <summary>The point on the baseline just before the character at an index of <see cref="Text"/>.</summary>
    public Vector2 PenAt(int index)
    {
        foreach (var glyph in Glyphs)
        {
            if (glyph.Letter.Index >= index)
                return glyph.Pen;
        }
        return Placed.End;
    }

    /// <summary>The index in <see cref="Text"/> of the gap between characters that is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        // The line counts for far more than the place in it.
        const float LineWeight = 1000;
        var (index, least) = (Text.Length, DistanceTo(Placed.End));
        foreach (var glyph in Glyphs)
        {
            if (DistanceTo(glyph.Pen) < least)
                (index, least) = (glyph.Letter.Index, DistanceTo(glyph.Pen));
        }
        return index;

        float DistanceTo(Vector2 pen) =>
            Math.Abs(pen.X - point.X) + LineWeight * Math.Abs(pen.Y + FontSize * BaselineBelowMiddle - point.Y);
    }

    /// <summary>Has the glyphs placed afresh, which undoes any movement.</summary>
    public void Invalidate()
    {
        _isPlaced = false;
        Version++;
    }

    private void ChangeSource<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        (_isRead, _plainText, _unwrappedSize, _wrapped) = (false, null, null, null);
        Invalidate();
    }

    private Vector2 MeasureAt(float width)
    {
        LineBreaker.Break(Letters, width / Style.Size, _lines);
        return new Vector2(WidestLine(), HeightOf(_lines.Count)) * Style.Size;
    }

    private string Spell()
    {
        var text = new StringBuilder(Letters.Length);
        foreach (var letter in Letters)
            text.Append(new Rune(letter.CodePoint));
        return text.ToString();
    }

    private void Place()
    {
        if (_isPlaced)
            return;

        _isPlaced = true;
        var size = Style.Size;
        var smallest = Frame.MinFontSize > 0 ? Math.Min(Frame.MinFontSize, size) : size;
        while (!(BreakAt(size) && LinesFit(size)) && size > smallest)
            size = Math.Max(smallest, size * ShrinkStep);

        _placed = new Outcome(size, _lines.Count, Text.Length, LinesFit(size), default);
        var isCut = !_placed.Fits && Frame.Overflow != TextOverflow.Spill;
        if (isCut)
        {
            while (_placed.Lines > 1 && !HeightFits(_placed.Lines, size))
                _placed.Lines--;
        }
        PlaceLines(size, isCut);
    }

    private bool BreakAt(float size) =>
        LineBreaker.Break(Letters, Frame.Wraps ? Frame.Size.X / size : float.PositiveInfinity, _lines);

    private bool LinesFit(float size) =>
        WidestLine() <= Frame.Size.X / size + LineBreaker.Slack && HeightFits(_lines.Count, size);

    private bool HeightFits(int lines, float size) => (HeightOf(lines) - BlankEdges) * size <= Frame.Size.Y;

    private float WidestLine()
    {
        var widest = 0f;
        foreach (var line in _lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    private float HeightOf(int lines)
    {
        var height = 0f;
        for (var index = 0; index < lines; index++)
            height += _lines[index].Scale * (index == lines - 1 ? LineHeight : Style.LineSpacing);
        return height;
    }

    private void PlaceLines(float size, bool isCut)
    {
        _glyphs.Clear();
        if (_lines.Count == 0)
            _lines.Add(new Line(0, 0, 0, 1));

        var count = Math.Max(1, _placed.Lines);
        var share = Frame.Alignment.FromTopLeft();
        var top = Frame.TopLeft.Y - (Frame.Size.Y - HeightOf(count) * size) * share.Y;
        for (var index = 0; index < count; index++)
        {
            var line = _lines[index];
            var losesLines = index == count - 1 && count < _lines.Count;
            var mark = isCut && (losesLines || line.Width * size > Frame.Size.X) ? Shorten(ref line, size) : null;
            var pen = new Vector2(
                Frame.TopLeft.X + (Frame.Size.X - (line.Width + (mark?.Advance ?? 0)) * size) * share.X,
                top - (LineHeight / 2 + BaselineBelowMiddle) * line.Scale * size
            );
            foreach (var letter in Letters[line.Start..line.End])
            {
                _glyphs.Add(new GlyphQuad(letter, pen, size));
                pen.X += letter.Advance * size;
            }

            if (mark is { } ellipsis)
                _glyphs.Add(new GlyphQuad(ellipsis, pen, size));
            _placed.End = pen;
            top -= Style.LineSpacing * line.Scale * size;
        }
    }

    /// <summary>Drops letters from the end of a line until it fits, and returns the ellipsis to put after it, if any.</summary>
    private Letter? Shorten(ref Line line, float size)
    {
        var letters = Letters;
        var mark = letters[Math.Max(0, line.End - 1)] with
        {
            CodePoint = Ellipsis,
            Glyph = Style.Font.GlyphOf(Ellipsis),
        };
        var hasMark = Frame.Overflow == TextOverflow.Ellipsis;
        var room = Frame.Size.X / size + LineBreaker.Slack - (hasMark ? mark.Advance : 0);

        var end = line.Start;
        for (var index = line.Start; index < line.End && (room -= letters[index].Advance) >= 0; index++)
            end = letters[index].IsBlank ? end : index + 1;

        line = LineBreaker.Measure(letters, line.Start, end) with { Scale = line.Scale };
        if (end < letters.Length)
            _placed.ShownCharacters = Math.Min(_placed.ShownCharacters, letters[end].Index);
        return hasMark ? mark : null;
    }

    private record struct Outcome(float FontSize, int Lines, int ShownCharacters, bool Fits, Vector2 End);
}
