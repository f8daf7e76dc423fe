namespace Farhold.Game.Audio.Scripts;

/// <summary>Turns some of the game's typed audio events into sounds and mixer moves.</summary>
public abstract class AudioScript : Component
{
    private AudioScriptHandler _audioScriptHandler = null!;

    protected Dictionary<string, Action<object?>> MappedActions => _audioScriptHandler.MappedActions;
    protected AudioMixerWrapper Mixer { get; private set; } = null!;

    public void Init(AudioScriptHandler handler, AudioMixerWrapper mixer)
    {
        (_audioScriptHandler, Mixer) = (handler, mixer);
        MapActions();
    }

    protected abstract void MapActions();

    /// <summary>Claims a name, by default that of the argument's class. Claiming one twice throws.</summary>
    protected void MapAction<T>(Action<T> action, string? customActionName = null) =>
        MappedActions.Add(customActionName ?? typeof(T).Name, args => action((T)args!));

    protected static void Post(string eventName, float delay = 0) => Services.Audio.PostEvent(eventName, null, delay);
}
