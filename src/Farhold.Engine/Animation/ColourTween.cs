/*
 * Fades a colour by moving a position between 0, the From colour, and 1, the To colour. Each play
 * call sets out from the current position, so turning back midway makes no jump.
 */
namespace Farhold.Engine.Animation;

/// <summary>Moves the colour of its object's image, text or sprite between two ends, from wherever it stands.</summary>
public sealed class ColourTween : Component
{
    private Tween? _tween;
    private float _position;

    public Colour From { get; init; } = Colour.White;
    public Colour To { get; init; } = Colour.White;
    public float Duration { get; init; } = 0.15f;

    public void PlayForward() => PlayTo(1);

    public void PlayReverse() => PlayTo(0);

    public void JumpToEnd()
    {
        _tween?.Stop();
        Show(1);
    }

    protected override void OnWake() => Show(_position);

    private void PlayTo(float goal)
    {
        _tween?.Stop();
        var from = _position;
        // The time shrinks with the distance left: going from 0.4 to 1 with a Duration of 0.15
        // takes 0.09 seconds.
        _tween = Tween.Run(Owner, Duration * MathF.Abs(goal - from), t => Show(Maths.Lerp(from, goal, t)));
    }

    private void Show(float position)
    {
        _position = position;
        Owner.Get<ITinted>()?.Colour = Colour.Lerp(From, To, position);
    }
}
