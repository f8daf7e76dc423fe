/*
 * Moves _t towards 1 while Visible and towards 0 otherwise, and blends the targets by it, so
 * setting Visible takes effect at the next update.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>Fades images between two colours as they are shown and hidden.</summary>
public sealed class ImageColorLerper : Component
{
    private float _t;

    public List<Image> Targets { get; init; } = [];
    public Colour From { get; init; }
    public Colour To { get; init; }

    /// <summary>Whole fades per second.</summary>
    public float Speed { get; init; } = 1;
    public bool Visible { get; set; } = true;

    public void SetVisible(bool visible) => Visible = visible;

    /// <summary>
    /// Starts at the end state, without a fade.
    /// </summary>
    protected override void OnStart() => Blend(Visible ? 1 : 0);

    protected override void OnUpdate()
    {
        if (Visible ? _t < 1 : _t > 0)
            Blend(Maths.Clamp01(_t + Clock.Delta * (Visible ? Speed : -Speed)));
    }

    private void Blend(float t)
    {
        _t = t;
        foreach (var target in Targets)
        {
            target.Colour = Colour.Lerp(From, To, t);
            // A hidden image stays enabled until its fade-out has reached 0.
            target.Enabled = Visible || t > 0;
        }
    }
}
