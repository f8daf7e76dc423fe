namespace Farhold.Game.Audio.Scripts;

/// <summary>Adds the audio scripts to its object and keeps the table of the names that they answer.</summary>
public sealed class AudioScriptHandler : Component
{
    public Dictionary<string, Action<object?>> MappedActions { get; } = [];

    public void Init()
    {
        var mixer = Owner.Require<AudioMixerWrapper>();
        mixer.PopulateMixerList();
        foreach (var script in Scripts())
            Owner.Add(script).Init(this, mixer);
    }

    private static IEnumerable<AudioScript> Scripts()
    {
        yield return new AmbienceAudioHandler();
        yield return new AudioAnalyticsHandler();
        yield return new ButtonAudioHandler();
        yield return new CombatAudioHandler();
        yield return new FullScreenPopupAudioHandler();
        yield return new ShopAudioHandler();
        yield return new StateAudioHandler();
    }
}
