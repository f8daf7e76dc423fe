namespace Farhold.Game.Tutorial.Steps.Locks;

/// <summary>Shows or hides the map's quest tracker, and with it the zone's name and the round buttons.</summary>
public sealed class SetQuestTrackerEnabled(bool enabled) : InstantStep($"SetQuestTrackerEnabled: {enabled}")
{
    protected override void Run() => Services.LocalView.SetWorldMapUiLockKey(LockManipulatorId.FTUE, enabled);
}
