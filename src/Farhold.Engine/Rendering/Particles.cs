using Farhold.Engine.Ui;

namespace Farhold.Engine.Rendering;

/// <summary>Emits particles in the world. Playing and stopping take the emitters below its object along.</summary>
public sealed class Particles(ParticleStyle style) : WorldRenderer
{
    private readonly ParticleCloud _cloud = new(style);
    private float _elapsed;
    private float _owed;
    private bool _hasPlayed;

    public ParticleStyle Style => style;
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Destroys the object once it has played and no particle is left on or below it.</summary>
    public bool DestroysWhenDone { get; init; }

    public bool IsEmitting { get; private set; }
    public int Count => _cloud.Count;
    public bool IsAlive => IsEmitting || Count > 0;

    protected override bool DrawsInWorldSpace => !style.FollowsEmitter && Owner.Get<UiParticles>() is null;

    public void Play() => Family().ForEach(emitter => emitter.Begin());

    /// <summary>Ends the emission; the particles already born live out.</summary>
    public void Stop() => Family().ForEach(emitter => emitter.IsEmitting = false);

    internal void DrawOnto(SKCanvas canvas, float scale, Colour tint) => _cloud.Draw(canvas, scale, tint * Colour);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        _cloud.Clear();
    }

    // Emitting waits for the late update, because whoever instantiates an effect places it afterwards.
    protected override void OnLateUpdate()
    {
        if (IsAlive)
        {
            _cloud.Advance(Clock.Delta);
            if (IsEmitting)
                Emit();
            MarkChanged();
        }
        else if (DestroysWhenDone && _hasPlayed && !Family().Exists(static emitter => emitter.IsAlive))
        {
            Owner.Destroy();
        }
    }

    protected override void Draw(in WorldBrush brush)
    {
        if (Owner.Get<UiParticles>() is null)
            DrawOnto(brush.Canvas, brush.Scale, Colour.White);
    }

    private List<Particles> Family() => Owner.GetAllInChildren<Particles>();

    private void Begin() => (IsEmitting, _hasPlayed, _elapsed, _owed) = (true, true, 0, style.Burst);

    private void Emit()
    {
        _owed += style.Rate * Clock.Delta;
        _elapsed += Clock.Delta;
        _cloud.Emit((int)_owed, DrawsInWorldSpace ? Owner.LocalToWorld : Matrix3x2.Identity, App.Random);
        _owed %= 1;
        IsEmitting = style.Rate > 0 && _elapsed < style.Duration;
    }
}
