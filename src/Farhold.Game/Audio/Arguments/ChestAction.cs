namespace Farhold.Game.Audio.Arguments;

/// <summary>What a chest does on screen. The member names are part of its sounds' paths.</summary>
public enum ChestAction
{
    Fall,
    Open,
    Idle,
    Close,
}
