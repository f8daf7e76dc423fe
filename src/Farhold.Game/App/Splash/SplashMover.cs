namespace Farhold.Game.App.Splash;

/// <summary>Lets the splash drift about its anchor, fades it in from black, and out again when told to.</summary>
public sealed class SplashMover : Component
{
    private const float HoldBlackSeconds = 0.3f;
    private const float FadeInSeconds = 0.4f;

    // The drift moves by a few pixels a second; fades are shown at the screen's own rate.
    private const int DriftPictureRate = 15;

    private Vector2 _frequency;
    private float _timer;

    public required Image Splash { get; init; }

    /// <summary>Scales the drift's frequency on both axes; it must not be zero.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>How far the image strays, in its own units.</summary>
    public float Ampl { get; init; }

    public float MinSpeed { get; init; }

    public float MaxSpeed { get; init; }

    /// <summary>The tint that the image passes through on its way to and from black.</summary>
    public Colour FadeColor { get; init; } = Colour.White;

    protected override void OnStart()
    {
        _timer = MaxSpeed * App.Random.Value / Speed * MathF.Tau;
        _frequency = new Vector2(DrawFrequency(), DrawFrequency());
        Own(Services.Messenger.Subscribe<StartFadeMessage>(StartFadeSequence));
        StartRoutine(FadeIn());
    }

    protected override void OnUpdate()
    {
        _timer += Clock.Delta;
        var phase = _frequency * _timer * Speed;
        Splash.Owner.LocalPosition = new Vector3(MathF.Cos(phase.X), MathF.Sin(phase.Y), 0) * Ampl;
    }

    private float DrawFrequency() => App.Random.Range(MinSpeed, MaxSpeed) * (App.Random.Range(0, 2) == 1 ? -1 : 1);

    private void StartFadeSequence(StartFadeMessage message)
    {
        Owner.PictureRate = 0;
        StartRoutine(Fade(0, 1, message.Duration));
    }

    private IEnumerator<Wait> FadeIn()
    {
        SetDarkness(1);
        yield return Wait.Seconds(HoldBlackSeconds);
        yield return Wait.For(Fade(1, 0, FadeInSeconds));
        Owner.PictureRate = DriftPictureRate;
    }

    private IEnumerator<Wait> Fade(float from, float to, float seconds)
    {
        for (var elapsed = Clock.Delta; elapsed < seconds; elapsed += Clock.Delta)
        {
            yield return Wait.Frame;
            SetDarkness(float.Lerp(from, to, elapsed / seconds));
        }
        yield return Wait.Frame;
        SetDarkness(to);
    }

    private void SetDarkness(float darkness) =>
        Splash.Colour = Colour
            .Lerp(Colour.Lerp(Colour.White, FadeColor, darkness), Colour.Black, darkness)
            .WithAlpha(1);
}
