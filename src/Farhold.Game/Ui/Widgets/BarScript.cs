/*
 * Adds each frame's share of a 50-second sweep to the fill.
 */
namespace Farhold.Game.Ui.Widgets;

/// <summary>A bar that fills by itself and then starts over.</summary>
public sealed class BarScript : Component
{
    private const float SecondsToFill = 50;

    private float _amount;

    public required Image Bar { get; init; }
    public float StartAmount { get; init; }

    protected override void OnStart() => Bar.FillAmount = _amount = StartAmount;

    protected override void OnUpdate()
    {
        Bar.FillAmount = _amount += Clock.Delta / SecondsToFill;
        // Restarts from 0, not StartAmount, after the full bar was set for this frame.
        if (_amount >= 1)
            _amount = 0;
    }
}
