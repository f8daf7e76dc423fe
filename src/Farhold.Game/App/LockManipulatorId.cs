namespace Farhold.Game.App;

/// <summary>The owners that may hold the world map's interface hidden.</summary>
public enum LockManipulatorId
{
    Tower,
    FTUE,
    ManualA,
    ManualB,
    Jewelsmith,
    Portal,
}
