namespace Farhold.Game.Ui.Widgets;

/// <summary>Counts dots up behind a caption while the player waits.</summary>
public sealed class DotDotDot : Component
{
    private float _timer;
    private int _count;

    public int MinDots { get; init; } = 1;
    public int MaxDots { get; init; } = 3;

    /// <summary>Steps per second.</summary>
    public float Speed { get; init; } = 2;
    public required Label Text { get; init; }

    protected override void OnStart() => Show(Text.Text, MinDots);

    protected override void OnUpdate()
    {
        _timer += Clock.Delta * Speed;
        if (_timer <= 1)
            return;

        _timer -= 1;
        // The caption is read back from the label, since a bind may have changed it.
        Show(Text.Text.Replace(".", ""), _count >= MaxDots ? MinDots : _count + 1);
    }

    private void Show(string caption, int dots)
    {
        _count = dots;
        Text.Text = caption + new string('.', dots);
    }
}
