namespace Farhold.DevTools.KestaNet.Udp;

/// <summary>How the server says a UDP request went.</summary>
public static class UdpStatusCode
{
    public const byte OK = 1;
    public const byte INTERNAL_SERVER_ERROR = 10;
    public const byte BAD_REQUEST = 11;
    public const byte NOT_FOUND = 12;
    public const byte NOT_IMPLEMENTED = 13;
    public const byte TIMEOUT = 14;
    public const byte FORBIDDEN = 15;
}
