namespace Farhold.Engine.Audio;

/// <summary>Puts a mixer to work for as long as its object exists.</summary>
public sealed class MixerSource : Component
{
    public required AudioMixer Mixer { get; init; }

    protected override void OnWake() => App.Audio.Mixers.Add(Mixer);

    protected override void OnDestroy() => App.Audio.Mixers.Remove(Mixer);
}
