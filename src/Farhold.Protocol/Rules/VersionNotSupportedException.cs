namespace Common;

/// <summary>The server turned the client away during the handshake.</summary>
public sealed class VersionNotSupportedException(VersionStatus status) : Exception
{
    public VersionStatus Status => status;
}
