using System.Net;
using Common;

namespace ClientInterface;

/// <summary>Controls the game's one connection to the game server.</summary>
public interface IClient
{
    ClientConnectionState ConnectionState { get; }

    /// <summary>What the server said to the last handshake.</summary>
    VersionStatus VersionStatus { get; }

    event Action<ViewControllerPairBase, byte, string>? ErrorOccurred;
    event Action<ViewControllerPairBase, Exception, GamePacket>? SerializationExceptionOccurred;

    /// <summary>Raised by the run loop after each connection's cleanup, so not on the game's thread.</summary>
    event Action? Disconnected;

    /// <summary>Builds the pairs. Call it once, before anything else.</summary>
    /// <param name="endpoints">The servers, of which each attempt picks one at random.</param>
    /// <param name="threadContexSync">Runs actions later, in order, on the game's thread. It is called from any thread.</param>
    void Initialize(IEnumerable<IPEndPoint> endpoints, Action<Action> threadContexSync);

    /// <summary>Connects, and ends on <see cref="Shutdown"/> or when the server refuses this version.</summary>
    Task Run();

    void Shutdown();

    /// <summary>Ends the current connection. The client never reconnects by itself.</summary>
    void Disconnect();

    /// <summary>Allows one more connection, as soon as the current one has ended.</summary>
    void Reconnect();

    /// <summary>Views keep taking packets, but hold their announcements until <see cref="ResumeNotify"/>.</summary>
    void PauseNotify();

    void ResumeNotify();

    void SetDebugPacketInspector(IGamePacketDebugInspector? inspector);
    void SetRequestInspector(RequestResponseAction? inspector);
    void SetSlowRequestHandler(SlowRequestHandlerAction? handler);

    /// <summary>0 turns slow-request reports off.</summary>
    void SetSlowRequestThreshold(int milliseconds);
}
