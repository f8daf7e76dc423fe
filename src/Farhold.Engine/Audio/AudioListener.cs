namespace Farhold.Engine.Audio;

/// <summary>The place from which sounds with a range are heard. Of several, the one enabled last counts.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnable() => App.Audio.Listeners.Add(this);

    protected override void OnDisable() => App.Audio.Listeners.Remove(this);
}
