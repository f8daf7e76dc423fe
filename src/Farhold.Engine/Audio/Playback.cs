/*
 * Plays a sound event's layers as voices, one step at a time. The first Advance starts step 0 and
 * each later one the next; Steer then hands bus gain, placement, switch and pause to the voices,
 * which stay listed here after they are told to stop.
 */
namespace Farhold.Engine.Audio;

/// <summary>One instance of an event, playing on an object.</summary>
internal sealed class Playback(SoundEvent sound, SceneObject? source, SoundParameters parameters, int take)
{
    private int _step = -1;

    public SoundEvent Sound => sound;
    public SceneObject? Source => source;
    public VoiceLimit? Limit { get; } = source?.GetInParents<VoiceLimit>();
    public bool Loops { get; } = sound.Loops;
    public List<Voice> Voices { get; } = [];
    public string? Switch { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopping { get; private set; }

    /// <summary>Fades out what plays, and starts the layers of the next step.</summary>
    public void Advance()
    {
        // Comes before the new voices are added, so that only earlier ones fade.
        FadeOut();
        _step++;
        // Takes go round: take 5 of 3 plays index 2. Past the last step no layer matches.
        foreach (var layer in sound.Layers.Where(layer => layer.Step == _step))
            Voices.Add(new Voice(layer.Takes[take % layer.Takes.Count], layer, _step == 0 ? sound.FadeInSeconds : 0));
    }

    public void Stop()
    {
        IsStopping = true;
        FadeOut();
    }

    public void Steer(float busGain, Vector3? listener)
    {
        var gain = busGain * Placement(listener);
        foreach (var voice in Voices)
        {
            var isSwitchedOn = voice.Layer.Switch is null || voice.Layer.Switch == Switch;
            voice.Gain = isSwitchedOn ? gain * (voice.Layer.Gain?.Invoke(parameters) ?? 1) : Vector2.Zero;
            // Stopping overrides a pause, so that the fade-out can run.
            voice.IsPaused = IsPaused && !IsStopping;
        }
    }

    private void FadeOut()
    {
        foreach (var voice in Voices)
            voice.Stop(sound.FadeOutSeconds);
    }

    private Vector2 Placement(Vector3? listener)
    {
        if (sound.Range is not var (near, far) || source is null || listener is not { } ear)
            return Vector2.One;

        var offset = source.Position - ear;
        var distance = offset.Length();
        // Near 2, far 10 and distance 6 give 0.5, squared below to 0.25.
        var closeness = Maths.Clamp01((far - distance) / (far - near));
        var pan = distance > 0 ? offset.X / distance : 0;
        // Only the side away from the sound is lowered: pan 0.5 gives (0.5, 1).
        return closeness * closeness * Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan));
    }
}
