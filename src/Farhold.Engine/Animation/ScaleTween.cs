namespace Farhold.Engine.Animation;

/// <summary>A change of its object's scale that is set up in a template and played on demand.</summary>
public sealed class ScaleTween : Component
{
    private Tween? _tween;

    public Vector3 From { get; init; }
    public Vector3 To { get; init; } = Vector3.One;
    public float Duration { get; init; } = 0.25f;
    public Easing Easing { get; init; } = Ease.OutBack;
    public bool PlaysOnEnable { get; init; }

    /// <summary>Holds the object at <see cref="From"/> until it is first played.</summary>
    public bool WaitsAtStart { get; init; }

    public void Play()
    {
        _tween?.Stop();
        Owner.LocalScale = From;
        _tween = Tween.Scale(Owner, To, Duration, Easing);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
        else if (WaitsAtStart && _tween is null)
            Owner.LocalScale = From;
    }
}
