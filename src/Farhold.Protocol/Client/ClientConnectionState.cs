namespace ClientInterface;

/// <summary>Where the client's run loop stands. It rests in <see cref="Cleanup"/> until it is told to reconnect.</summary>
public enum ClientConnectionState
{
    Inactive = 0,
    Connecting = 1,
    SettingUp = 2,
    Connected = 3,
    Disconnecting = 4,
    Cleanup = 5,
}
