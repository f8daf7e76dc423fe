namespace Farhold.Game.Audio.Arguments;

/// <summary>What travels with a posted audio event to the script that chooses its sound.</summary>
public class AudioEventArgs(SceneObject? sourceGameObject = null) : EventArgs
{
    public SceneObject? SourceGameObject { get; } = sourceGameObject;

    /// <summary>The name it was posted under; the audio service fills it in.</summary>
    public string? MappedEventName { get; set; }
}
