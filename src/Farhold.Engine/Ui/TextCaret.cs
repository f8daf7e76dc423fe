namespace Farhold.Engine.Ui;

/// <summary>The blinking bar of an input field, which also shifts the label to keep itself in view.</summary>
internal sealed class TextCaret(Label label) : Graphic
{
    private const float BlinkSeconds = 0.55f;
    private const float Thickness = 2.5f;

    // In font sizes, from the baseline.
    private const float Above = 0.9f;
    private const float Below = 0.2f;

    private int _index;
    private float _age;
    private bool _isLit;

    /// <summary>The bar in the unshifted text.</summary>
    private Box Bar
    {
        get
        {
            var (pen, size) = (label.Block.PenAt(_index), label.Block.FontSize);
            return new Box(pen - new Vector2(0, Below * size), pen + new Vector2(Thickness, Above * size));
        }
    }

    public void MoveTo(int index)
    {
        (_index, _age, _isLit) = (index, 0, true);
        var (bar, window) = (Bar, Rect.Bounds);
        var scroll = label.Block.Fits ? Vector2.Zero : label.Scroll ?? default;
        scroll = Vector2.Max(Vector2.Min(scroll, window.Max - bar.Max), window.Min - bar.Min);
        label.Scroll = label.Wraps ? scroll with { X = 0 } : scroll with { Y = 0 };
        MarkChanged();
    }

    /// <summary>The index straight above or below the bar, some lines further on.</summary>
    public int IndexOnLine(int lines) =>
        label.Block.IndexAt(Bar.Centre - new Vector2(0, lines * label.Block.FontSize * label.Style.LineSpacing));

    protected override void OnUpdate()
    {
        _age += Clock.UnscaledDelta;
        SetVisual(ref _isLit, (int)(_age / BlinkSeconds) % 2 == 0);
    }

    protected override void Draw(in UiBrush brush)
    {
        if (_isLit)
            brush.Fill(Bar.Transformed(Matrix3x2.CreateTranslation(label.Scroll ?? default)).ToSkia(), label.Colour);
    }
}
