namespace Farhold.Engine.Audio;

/// <summary>What can be done with a named event.</summary>
public enum SoundAction
{
    Play,
    Stop,
    Pause,
    Unpause,

    /// <summary>Moves a sequence on to its next step; after the last one it ends.</summary>
    Advance,
}
