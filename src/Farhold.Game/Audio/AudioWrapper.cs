namespace Farhold.Game.Audio;

/// <summary>The way to the audio service from anywhere. Before there is one, whatever is posted stays silent.</summary>
public static class AudioWrapper
{
    public static IAudioWrapper Instance
    {
        get => ServiceLocator<IAudioWrapper>.Service ?? SilentAudio.Instance;
        set => ServiceLocator<IAudioWrapper>.Service = value;
    }
}
