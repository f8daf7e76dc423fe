namespace FHA;

/// <summary>A game-server login succeeded, at the start or in a reconnect.</summary>
public sealed class LoginMessage : AnalyticsMessage
{
    public int Attempts { get; set; }

    /// <summary>Seconds of real time that it took.</summary>
    public float Time { get; set; }

    public string? Source { get; set; }
}
