/*
 * Writes a login's attempt count and duration as text, and keeps its origin in details.
 */
namespace FHA;

/// <summary>A login to the game server.</summary>
public sealed class LoginAnalyticsEvent : AnalyticsEventBase
{
    public LoginAnalyticsEvent(float seconds, int attemptCount, string? origin)
        : base("login")
    {
        attempts = $"{attemptCount}";
        time = Text(seconds);
        details = origin;
    }
}
