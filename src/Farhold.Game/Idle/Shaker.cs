using System.Numerics;

namespace Farhold.Game.Idle;

/// <summary>Shakes objects with smooth noise, blending in and out.</summary>
public sealed class Shaker : Component
{
    private Vector3[] _startPositions = [];
    private float _timeLeftOfShake;
    private float _shakeBlend;

    public float PeakAmplitude { get; init; } = 1;
    public Vector2 AmplitudeScale { get; init; } = Vector2.One;
    public float Frequency { get; init; } = 10;

    /// <summary>Seconds for which a shake keeps blending in.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The blend gained each second while shaking.</summary>
    public float Acceleration { get; init; } = 2;

    /// <summary>The blend lost each second afterwards.</summary>
    public float Deceleration { get; init; } = 0.5f;

    /// <summary>The row of the noise that moves the x axis.</summary>
    public float Offset1 { get; init; }

    /// <summary>The row of the noise that moves the y axis.</summary>
    public float Offset2 { get; init; } = 3;
    public bool AlwaysOn { get; init; } = true;
    public IReadOnlyList<SceneObject> Targets { get; init; } = [];

    public void StartShake() => _timeLeftOfShake = Duration;

    protected override void OnStart() => _startPositions = [.. Targets.Select(target => target.LocalPosition)];

    protected override void OnUpdate()
    {
        _timeLeftOfShake -= Clock.Delta;
        _shakeBlend = Maths.Clamp01(_shakeBlend + (_timeLeftOfShake > 0 ? Acceleration : -Deceleration) * Clock.Delta);

        var along = Clock.Time * Frequency;
        var noise = new Vector2(Noise.At(along, Offset1) - 0.5f, Noise.At(along, Offset2) - 0.5f);
        var offset = noise * AmplitudeScale * PeakAmplitude * (AlwaysOn ? 1 : _shakeBlend);
        for (var i = 0; i < _startPositions.Length; i++)
            Targets[i].LocalPosition = _startPositions[i] + offset.WithZ(0);
    }
}
