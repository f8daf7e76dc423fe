namespace Common;

/// <summary>The server's verdict on a client, as the handshake's status byte carries it.</summary>
public enum VersionStatus
{
    Supported = 0,
    ClientTooOld = 1,
    ClientTooNew = 2,
    MaintenanceMode = 3,
}
