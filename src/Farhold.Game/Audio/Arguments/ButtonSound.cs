namespace Farhold.Game.Audio.Arguments;

/// <summary>The sound that a button makes when it is clicked.</summary>
public enum ButtonSound
{
    Default,
    Empty,
    Back,
}
