namespace Farhold.Engine.Rendering;

/// <summary>
/// Remembers what a slow drawing, such as a large tinted picture or a round cooldown shade, made of the pixels beneath
/// it, on the canvas in memory that an application draws its pictures on. Such a drawing mostly lands on the same
/// pixels picture after picture, while other things move: then what it made last time is copied in its place. A
/// picture may be redrawn in bands of rows, so that only those whose pixels beneath have changed are drawn again. The
/// result is the very same, since the same drawing over the same pixels always gives the same pixels.
/// </summary>
internal sealed class DrawReplay
{
    /// <summary>Enough for the slow drawings of one screen.</summary>
    internal const int MostKept = 16;

    private const int BandRows = 8;

    /// <summary>What none of this many pictures in a row drew is let go, so that a closed screen keeps nothing here.</summary>
    private const int PicturesUnused = 3;

    private readonly List<Entry> _kept = [];
    private readonly SKPixmap _pixmap = new();
    private nint _pixels;
    private int _stride;
    private bool[] _changed = [];
    private SKCanvas? _target;
    private long _picture;

    /// <summary>How many bands were copies of an earlier draw, and how many were drawn.</summary>
    internal (long Replayed, long Drawn) Bands { get; private set; }

    /// <summary>Takes up the picture about to be drawn on a canvas.</summary>
    public static void BeginPicture(GameApplication app, SKCanvas canvas)
    {
        var replay = app.Slots.GetOrCreate<DrawReplay>();
        replay._target = canvas;
        replay._picture++;
        for (var i = replay._kept.Count - 1; i >= 0; i--)
            if (replay._kept[i].LastUse <= replay._picture - PicturesUnused)
                replay._kept.RemoveAt(i);
    }

    public static void EndPicture(GameApplication app)
    {
        if (app.Slots.Find<DrawReplay>() is { } replay)
            replay._target = null;
    }

    /// <summary>Draws an image at whole device pixels, the canvas's matrix being reset, with a paint that tints.</summary>
    public static void DrawImage(SKCanvas canvas, SKImage image, int left, int top, SKPaint paint, Colour tint) =>
        Draw(
            canvas,
            SKRectI.Create(left, top, image.Width, image.Height),
            new Look(image, null, SKMatrix.Identity, default, new(left, top, 0, 0), tint, default),
            inBands: true,
            (image, left, top, paint),
            static (canvas, drawn) =>
                canvas.DrawImage(drawn.image, drawn.left, drawn.top, SKSamplingOptions.Default, drawn.paint)
        );

    /// <summary>
    /// Draws what changes only <paramref name="area"/> of the device's pixels, and nothing but what
    /// <paramref name="look"/> holds. In bands, it must give the same pixels when clipped to some of its rows, as a
    /// picture drawn at whole pixels does.
    /// </summary>
    public static void Draw<T>(
        SKCanvas canvas,
        SKRectI area,
        in Look look,
        bool inBands,
        T state,
        Action<SKCanvas, T> draw
    )
    {
        if (GameApplication.CurrentOrNull?.Slots.Find<DrawReplay>() is { } replay && replay._target == canvas)
            replay.Replay(canvas, area, look, inBands, state, draw);
        else
            draw(canvas, state);
    }

    private void Replay<T>(SKCanvas canvas, SKRectI area, in Look look, bool inBands, T state, Action<SKCanvas, T> draw)
    {
        var clip = canvas.DeviceClipBounds;
        area.Intersect(clip);
        if (
            canvas.Surface is not { } surface
            || !canvas.IsClipRect
            || area.IsEmpty
            || !Peek(surface)
            || _pixmap.BytesPerPixel != sizeof(uint)
            || _pixmap.AlphaType != SKAlphaType.Premul
        )
        {
            draw(canvas, state);
            return;
        }

        area.Intersect(SKRectI.Create(_pixmap.Width, _pixmap.Height));
        var key = new Key(look, clip, area, _pixmap.ColorType);
        Entry? entry = null;
        foreach (var kept in _kept)
            if (kept.Key == key)
                entry = kept;
        if (entry is null)
        {
            // A drawing that moves or fades misses every picture: the pixels of one that this picture has not drawn
            // are taken over, rather than new ones made for each.
            foreach (var kept in _kept)
                if (
                    kept.LastUse < _picture
                    && kept.Key.Area.Size == key.Area.Size
                    && (entry is null || kept.LastUse < entry.LastUse)
                )
                    entry = kept;
            if (entry is not null)
                entry.Take(key);
            else if (_kept.Count >= MostKept && _kept.MinBy(kept => kept.LastUse) is { } oldest)
            {
                // Pushing out one that this picture has drawn would have that one push out another in the next, and
                // so on, until nothing is ever copied: past what is kept, drawings are only drawn.
                if (oldest.LastUse == _picture)
                {
                    draw(canvas, state);
                    return;
                }
                _kept.Remove(oldest);
                _kept.Add(entry = new Entry(key));
            }
            else
            {
                _kept.Add(entry = new Entry(key));
            }
        }
        entry.LastUse = _picture;

        // First what lies beneath each band, before anything is drawn.
        var bands = (area.Height + BandRows - 1) / BandRows;
        if (_changed.Length < bands)
            _changed = new bool[bands];
        var changed = _changed.AsSpan(0, bands);
        changed.Clear();
        var anyChanged = false;
        for (var band = 0; band < changed.Length; band++)
        {
            var (from, to) = (band * BandRows, Math.Min(area.Height, (band + 1) * BandRows));
            for (var y = from; y < to && !changed[band]; y++)
                changed[band] = !entry.HasDrawn || !Row(area, y).SequenceEqual(entry.Row(entry.Before, y));
            anyChanged |= changed[band];
        }
        if (anyChanged && !inBands)
            changed.Fill(true);
        for (var band = 0; band < changed.Length; band++)
            if (changed[band])
                for (var y = band * BandRows; y < Math.Min(area.Height, (band + 1) * BandRows); y++)
                    Row(area, y).CopyTo(entry.Row(entry.Before, y));

        // A picture starts by clearing the canvas, which gives the surface pixels of its own before any are written here.
        for (var band = 0; band < changed.Length; band++)
        {
            var rows = Rows(area, band, changed);
            var count = (rows.Height + BandRows - 1) / BandRows;
            if (changed[band])
            {
                // A smooth clip within gives other edges once a clip of rows is added, so a whole drawing has none.
                var isWhole = rows.Height == area.Height;
                canvas.Save();
                if (!isWhole)
                    canvas.ClipRect(rows);
                draw(canvas, state);
                canvas.Restore();
                if (!Peek(surface))
                {
                    canvas.Save();
                    canvas.ClipRect(new SKRectI(area.Left, rows.Bottom, area.Right, area.Bottom));
                    draw(canvas, state);
                    canvas.Restore();
                    _kept.Remove(entry);
                    return;
                }
                Bands = (Bands.Replayed, Bands.Drawn + count);
            }
            else
            {
                for (var y = rows.Top - area.Top; y < rows.Bottom - area.Top; y++)
                    entry.Row(entry.After, y).CopyTo(Row(area, y));
                Bands = (Bands.Replayed + count, Bands.Drawn);
            }
            band += count - 1;
        }

        // Drawing may have given the surface pixels of its own.
        if (!Peek(surface))
        {
            _kept.Remove(entry);
            return;
        }
        for (var y = 0; y < area.Height; y++)
            if (changed[y / BandRows])
                Row(area, y).CopyTo(entry.Row(entry.After, y));
        entry.HasDrawn = true;
    }

    /// <summary>The rows of a band and of those after it that are alike in being changed or not.</summary>
    private static SKRectI Rows(SKRectI area, int band, Span<bool> changed)
    {
        var last = band;
        while (last + 1 < changed.Length && changed[last + 1] == changed[band])
            last++;
        var top = area.Top + band * BandRows;
        return new SKRectI(area.Left, top, area.Right, Math.Min(area.Bottom, area.Top + (last + 1) * BandRows));
    }

    /// <summary>
    /// Looks at the surface's pixels, which drawing may move, and notes where their rows lie: asking the pixmap for
    /// each row costs more than comparing or copying it.
    /// </summary>
    private bool Peek(SKSurface surface)
    {
        if (!surface.PeekPixels(_pixmap))
            return false;

        (_pixels, _stride) = (_pixmap.GetPixels(), _pixmap.RowBytes / sizeof(uint));
        return true;
    }

    /// <summary>A row of the area on the surface last peeked at, which the area lies within.</summary>
    private unsafe Span<uint> Row(SKRectI area, int y) =>
        new((uint*)_pixels + ((long)(area.Top + y) * _stride + area.Left), area.Width);

    /// <summary>Whatever decides what a drawing makes of the pixels beneath it.</summary>
    /// <param name="Source">What is drawn, compared as itself.</param>
    /// <param name="Owner">Whoever draws it, compared as itself.</param>
    public readonly record struct Look(
        object Source,
        object? Owner,
        SKMatrix Matrix,
        SKRect Bounds,
        Vector4 Values,
        Colour Tint,
        Colour Shade
    );

    private readonly record struct Key(Look Look, SKRectI Clip, SKRectI Area, SKColorType Format);

    private sealed class Entry(Key key)
    {
        public Key Key { get; private set; } = key;
        public uint[] Before { get; } = new uint[key.Area.Width * key.Area.Height];
        public uint[] After { get; } = new uint[key.Area.Width * key.Area.Height];

        public bool HasDrawn { get; set; }

        /// <summary>Serves another drawing of the same size, from scratch.</summary>
        public void Take(Key other) => (Key, HasDrawn) = (other, false);

        public long LastUse { get; set; }

        public Span<uint> Row(uint[] pixels, int y) => pixels.AsSpan(y * Key.Area.Width, Key.Area.Width);
    }
}
