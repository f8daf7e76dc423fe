using Common.Services;

namespace Farhold.Game.Idle.Combat;

/// <summary>The time that a playback follows: the server's, or the machine's own in a scene without a server.</summary>
internal static class CombatClock
{
    public static DateTime UtcNow =>
        ServiceLocator<ITimeService>.Service?.UtcNow ?? GameApplication.Current.Clock.UtcNow;
}
