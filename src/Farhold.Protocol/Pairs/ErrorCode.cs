namespace ClientInterface;

/// <summary>The values of a response's error byte. The client makes 1, 2 and 100 itself; the server sends the rest.</summary>
public static class ErrorCode
{
    public const byte SUCCESS = 0;
    public const byte CANCELLED = 1;
    public const byte NO_CONNECTION = 2;
    public const byte INVALID_REQUEST = 3;
    public const byte CLIENT_ERROR = 100;
    public const byte SERVER_ERROR = 200;
    public const byte INTERNAL_SERVER_ERROR = 201;
    public const byte UNSUPPORTED_VERSION_OLD_CLIENT = 202;
    public const byte UNSUPPORTED_VERSION_NEW_CLIENT = 203;
}
