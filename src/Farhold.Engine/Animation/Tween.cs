namespace Farhold.Engine.Animation;

/// <summary>A value that moves over game time. It runs on inactive objects too, and dies with its object.</summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Action<float> _apply;
    private readonly Easing _ease;
    private Action? _completed;
    private float _elapsed;

    private Tween(SceneObject target, float duration, Action<float> apply, Easing ease) =>
        (Target, _duration, _apply, _ease) = (target, duration, apply, ease);

    public SceneObject Target { get; }
    public bool IsDone { get; private set; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress. The default easing slows down.</summary>
    public static Tween Run(SceneObject target, float duration, Action<float> apply, Easing? ease = null)
    {
        var tween = new Tween(target, duration, apply, ease ?? Ease.OutQuad);
        TweenSystem.Of(target).Running.Add(tween);
        return tween;
    }

    public static Tween Scale(SceneObject target, Vector3 to, float duration, Easing? ease = null)
    {
        var from = target.LocalScale;
        return Run(target, duration, t => target.LocalScale = Maths.LerpUnclamped(from, to, t), ease);
    }

    public static Tween Scale(SceneObject target, float to, float duration, Easing? ease = null) =>
        Scale(target, new Vector3(to), duration, ease);

    /// <summary>Moves to a local position.</summary>
    public static Tween Move(SceneObject target, Vector3 to, float duration, Easing? ease = null)
    {
        var from = target.LocalPosition;
        return Run(target, duration, t => target.LocalPosition = Maths.LerpUnclamped(from, to, t), ease);
    }

    public static Tween Alpha(SceneObject target, float to, float duration, Easing? ease = null) =>
        To(target, Channel.Alpha, to, duration, ease);

    public static Tween To(SceneObject target, Channel channel, float to, float duration, Easing? ease = null)
    {
        var from = channel.Read(target);
        return Run(target, duration, t => channel.Write(target, Maths.LerpUnclamped(from, to, t)), ease);
    }

    /// <summary>Kicks the scale and lets it swing back to where it was.</summary>
    /// <param name="vibrato">Swings a second; there are at least two.</param>
    /// <param name="elasticity">How far, from 0 to 1, a swing goes the other way.</param>
    public static Tween Punch(SceneObject target, Vector3 by, float duration, int vibrato = 10, float elasticity = 1)
    {
        var rest = target.LocalScale;
        var swings = Math.Max(2, (int)(vibrato * duration));
        var swing = Curve.Smooth([
            (0, 0),
            .. Enumerable
                .Range(0, swings)
                .Select(i => ((i + 1f) / swings, (1 - i / (swings - 1f)) * (i % 2 == 0 ? 1 : -elasticity))),
        ]);
        return Run(target, duration, t => target.LocalScale = rest + by * t, swing.Evaluate);
    }

    public static bool IsRunningOn(SceneObject target) =>
        TweenSystem.Of(target).Running.Exists(tween => tween.Target == target && !tween.IsDone);

    public static void StopAllOn(SceneObject target)
    {
        foreach (var tween in TweenSystem.Of(target).Running)
            if (tween.Target == target)
                tween.Stop();
    }

    public Tween After(float seconds)
    {
        _elapsed -= seconds;
        return this;
    }

    /// <summary>Adds what to do on reaching the end; a stopped tween never gets there.</summary>
    public Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    public void Stop() => IsDone = true;

    internal void Advance(float delta)
    {
        IsDone |= Target.IsDestroyed;
        _elapsed += delta;
        if (IsDone || _elapsed < 0)
            return;

        IsDone = _elapsed >= _duration;
        _apply(_ease(IsDone ? 1 : _elapsed / _duration));
        if (_elapsed >= _duration)
            _completed?.Invoke();
    }
}
