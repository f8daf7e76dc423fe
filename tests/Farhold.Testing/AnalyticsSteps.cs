using Farhold.Sandbox.Cloud;

namespace Farhold.Testing;

/// <summary>Reads a player's analytics where they end up.</summary>
public static class AnalyticsSteps
{
    /// <summary>Minimises the game for a moment, which uploads its log, and gives the cloud's events of one name.</summary>
    public static List<RecordedEvent> Events(this Playtester player, string name)
    {
        player.Do(() => player.App.SetPaused(true));
        player.Frames(5);
        player.Do(() => player.App.SetPaused(false));
        player.Frames(5);
        return [.. player.Cloud.Events.Where(recorded => recorded.Type == name)];
    }
}
