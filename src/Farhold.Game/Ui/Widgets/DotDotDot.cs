namespace Farhold.Game.Ui.Widgets;

/// <summary>Counts dots up behind a caption while the player waits.</summary>
public sealed class DotDotDot : Component
{
    private string _originalText = "";
    private string? _written;
    private float _timer;
    private int _count;

    public int MinDots { get; init; } = 1;
    public int MaxDots { get; init; } = 3;

    /// <summary>Steps per second.</summary>
    public float Speed { get; init; } = 2;
    public required Label Text { get; init; }

    protected override void OnStart()
    {
        _originalText = Text.Text;
        _count = MinDots;
        Refresh();
    }

    protected override void OnUpdate()
    {
        // A bind may have changed the caption.
        if (!ReferenceEquals(Text.Text, _written))
            _originalText = (_written = Text.Text).Replace(".", "");

        _timer += Clock.Delta * Speed;
        if (_timer <= 1)
            return;

        _timer -= 1;
        _count = _count >= MaxDots ? MinDots : _count + 1;
        Refresh();
    }

    private void Refresh()
    {
        Text.Text = _originalText + new string('.', _count);
        _written = null;
    }
}
