namespace Farhold.Game.App.Configuration;

/// <summary>When the client gives up a connection that may have gone stale.</summary>
[Config("Reconnect")]
public sealed class ReconnectConfig
{
    public bool ReconnectOnAppPauseEnabled { get; set; }

    public bool ReconnectOnAppResumeEnabled { get; set; }

    public int ReconnectOnAppResumeTimeoutInSeconds { get; set; } = 60;

    public int SlowRequestTimeoutInMilliseconds { get; set; } = 5000;
}
