namespace ClientInterface;

/// <summary>How a request ended. Failures of the server or the connection arrive here, never as exceptions.</summary>
public interface IResponse<out T>
{
    /// <summary>The server's answer. After an error it is an empty message, never null.</summary>
    T Payload { get; }

    /// <summary>One of <see cref="ErrorCode"/>.</summary>
    int Error { get; }

    bool Success { get; }
    string ErrorMessage { get; }
}
