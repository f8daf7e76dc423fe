/*
 * Keeps a game client connected to one server at a time and passes packets between the connection
 * and the pairs. Initialize has to come first, as it builds the pairs and stores the endpoints;
 * Run then starts RunLoop, which connects, serves until the connection ends, cleans up and waits
 * for Reconnect. Incoming packets find their pair by id, and outgoing ones pass through
 * SendPacket, which answers with an error while there is no connection. Other threads steer the
 * loop through volatile fields and the cancellation token, not through locks.
 */
using System.Net;
using Common;

namespace ClientInterface;

/// <summary>
/// The game's link to the game server: it keeps one connection up on request and routes packets between it and the
/// pairs. The other half of this class, generated from the schema, lists the pairs.
/// </summary>
public sealed partial class Client : IClient, ISerializable
{
    private const int ReconnectPollMs = 300;
    private const int RestAfterDisconnectMs = 100;
    private const int BackOffBaseMs = 200;
    private const int BackOffStepMs = 100;
    private const int BackOffCapMs = 5000;

    private readonly ClientOptions _options;
    private readonly ClientConnectionFactory _connectionFactory;
    private readonly CancellationTokenSource _cts = new();
    /// <summary>
    /// Keyed and sorted by pair id: it serves the lookup of incoming packets and fixes the order in
    /// which Serialize visits the views. Adding an id twice throws.
    /// </summary>
    private readonly SortedList<int, ViewControllerPairBase> _pairLookup = [];
    private IPEndPoint[]? _endpoints;

    // Shared between the run loop and the game's thread.
    private volatile IConnection? _connection;
    private volatile IGamePacketDebugInspector? _inspector;
    private volatile ClientConnectionState _connectionState;
    private volatile VersionStatus _versionStatus;
    /// <summary>
    /// True at first, so the first round needs no call to Reconnect.
    /// </summary>
    private volatile bool _readyToConnect = true;

    public Client(ClientOptions? options = null)
    {
        _options = options ?? new ClientOptions();
        _connectionFactory = new ClientConnectionFactory(_options);
    }

    public event Action<ViewControllerPairBase, byte, string>? ErrorOccurred;
    public event Action<ViewControllerPairBase, Exception, GamePacket>? SerializationExceptionOccurred;
    public event Action? Disconnected;

    public ClientConnectionState ConnectionState => _connectionState;
    public VersionStatus VersionStatus => _versionStatus;

    /// <summary>The server that last accepted a handshake.</summary>
    public IPEndPoint? CurrentEndpoint { get; private set; }

    public void Initialize(IEnumerable<IPEndPoint> endpoints, Action<Action> threadContexSync)
    {
        if (_endpoints is not null)
            throw new InvalidOperationException("The client is initialised already.");
        // Also marks the client as initialised. An empty list is accepted here and fails later, in
        // Connect.
        _endpoints = [.. endpoints];

        // Has to fill the lookup before the loop below, which would otherwise have no pairs to
        // wire up.
        InitPairs();
        ForEachPair(pair =>
        {
            // The client's event is read at each raise, so handlers added after Initialize are
            // called too.
            pair.ErrorOccurred += (source, code, text) => ErrorOccurred?.Invoke(source, code, text);
            pair.SerializationExceptionOccurred += (source, failure, packet) =>
                SerializationExceptionOccurred?.Invoke(source, failure, packet);
            pair.SetThreadContextSync(threadContexSync);
        });
    }

    public Task Run() => _options.Scheduler(() => RunLoop(_cts.Token));

    public void Shutdown()
    {
        // Cancelling first lets the run loop see the token when the connection ends, so it leaves
        // without raising Disconnected. The source is not renewed, so a later Run ends without
        // connecting.
        _cts.Cancel();
        Disconnect();
    }

    public void Disconnect() => _connection?.Disconnect();

    /// <summary>
    /// Only sets fields that the run loop polls. After a refused version that loop has ended, so
    /// Run must be called again as well.
    /// </summary>
    public void Reconnect()
    {
        _versionStatus = VersionStatus.Supported;
        _readyToConnect = true;
    }

    public void PauseNotify() => ForEachPair(pair => pair.SetNotifyPaused(true));

    public void ResumeNotify()
    {
        ForEachPair(pair => pair.SetNotifyPaused(false));
        // A second pass, so that nothing set off by Notify meets a pair that is still paused.
        ForEachPair(pair => pair.Notify());
    }

    public void SetDebugPacketInspector(IGamePacketDebugInspector? inspector)
    {
        // Kept for later connections too, as ConnectAndServe hands the stored inspector to each
        // new one.
        _inspector = inspector;
        _connection?.SetDebugPacketInspector(inspector);
    }

    public void SetRequestInspector(RequestResponseAction? inspector) =>
        ForEachPair(pair => pair.SetRequestInspector(inspector));

    public void SetSlowRequestHandler(SlowRequestHandlerAction? handler) =>
        ForEachPair(pair => pair.SetSlowRequestHandler(handler));

    public void SetSlowRequestThreshold(int milliseconds) =>
        ForEachPair(pair => pair.SetSlowRequestThreshold(milliseconds));

    /// <summary>Writes or reads all views, in the order of their ids.</summary>
    public void Serialize(ISerializer serializer) => ForEachPair(pair => pair.Serialize(serializer));

    public override string ToString() => $$"""{"views":[{{string.Join(", ", _pairLookup.Values)}}]}""";

    partial void InitPairs();

    private ViewControllerPair<TView, TController> AddPair<TView, TController>(
        int id,
        BaseView view,
        BaseController controller
    )
    {
        view.DiagnosticLog = controller.DiagnosticLog = _options.Log;
        controller.Clock = _options.Time;
        var pair = new ViewControllerPair<TView, TController>(SendPacket, id, view, controller);
        _pairLookup.Add(id, pair);
        return pair;
    }

    private void ForEachPair(Action<ViewControllerPairBase> action)
    {
        foreach (var pair in _pairLookup.Values)
            action(pair);
    }

    /// <summary>
    /// Ends quietly on cancellation, as Inactive on a refused version, and with a log entry on any
    /// other exception, which therefore does not reach whoever awaits Run.
    /// </summary>
    private async Task RunLoop(CancellationToken ct)
    {
        try
        {
            while (!ct.IsCancellationRequested)
            {
                // Reconnect wakes nothing, so a new attempt can start about 300 ms after the call.
                while (!_readyToConnect)
                    await Delay(ReconnectPollMs, ct);
                // Cleared before the attempt and not after it, so a Reconnect made while connected
                // is kept and starts the next round.
                _readyToConnect = false;

                // This attempt's own result decides: Reconnect may rewrite the version status at any moment.
                if (await ConnectAndServe(ct) is not (VersionStatus.Supported or VersionStatus.MaintenanceMode))
                {
                    _connectionState = ClientConnectionState.Inactive;
                    return;
                }

                ct.ThrowIfCancellationRequested();
                // Leaving Connected comes first: from here on SendPacket fails new requests at
                // once, including those made during the cleanup.
                _connectionState = ClientConnectionState.Disconnecting;
                DropConnection();
                _connectionState = ClientConnectionState.Cleanup;
                CancelPendingRequests();
                Disconnected?.Invoke();
                await Delay(RestAfterDisconnectMs, ct);
            }
        }
        catch (OperationCanceledException) when (ct.IsCancellationRequested) { }
        catch (Exception failure)
        {
            _options.Log.Failure(failure);
        }
        finally
        {
            // Needed for the exits that skip the cleanup above, such as a Shutdown while
            // connected.
            DropConnection();
            CancelPendingRequests();
        }
    }

    private async Task<VersionStatus> ConnectAndServe(CancellationToken ct)
    {
        _connectionState = ClientConnectionState.Connecting;
        IConnection connection;
        try
        {
            // The local keeps this method on its own connection, whatever happens to the shared
            // field.
            _connection = connection = await Connect(ct);
        }
        catch (VersionNotSupportedException refusal)
        {
            _versionStatus = refusal.Status;
            return refusal.Status;
        }

        ct.ThrowIfCancellationRequested();
        _versionStatus = VersionStatus.Supported;
        connection.SetDebugPacketInspector(_inspector);
        _connectionState = ClientConnectionState.SettingUp;
        CancelPendingRequests();
        _connectionState = ClientConnectionState.Connected;
        await LoopUntilDisconnect(connection, ct);
        return VersionStatus.Supported;
    }

    private async Task<IConnection> Connect(CancellationToken ct)
    {
        // Null and empty both fail this pattern; RunLoop logs the exception and ends.
        if (_endpoints is not [_, ..] endpoints)
            throw new InvalidOperationException("The client was given no server to connect to.");

        // A double, so that squaring a large count of failures cannot overflow as an int would.
        for (var failures = 0.0; ; failures++)
        {
            var endpoint = endpoints[_options.Random.Next(endpoints.Length)];
            if (await _connectionFactory.CreateConnection(endpoint, ct) is { } connection)
            {
                CurrentEndpoint = endpoint;
                return connection;
            }
            // The count is still 0 at the first failure, so the waits are 200, 300, 600 and 1100
            // ms, and so on up to 5200 ms from the ninth failure.
            await Delay(Math.Min(failures * failures * BackOffStepMs, BackOffCapMs) + BackOffBaseMs, ct);
        }
    }

    // A receive yields no packet whether the end came before or during it, so the end cannot be missed.
    private async Task LoopUntilDisconnect(IConnection connection, CancellationToken ct)
    {
        // Register calls back at once if the token is already cancelled, so a Shutdown just before
        // this line still ends the connection.
        using var stop = ct.Register(connection.Disconnect);
        // Guard logs an exception from one packet and lets the loop take the next, so a failing
        // handler does not end the connection.
        while (await connection.ReceiveAsync() is { } packet)
            _options.Log.Guard(() => HandleIncomingPacket(packet));
    }

    private void HandleIncomingPacket(GamePacket packet)
    {
        if (_pairLookup.TryGetValue(packet.Id, out var pair))
            pair.HandleIncomingPacket(packet);
        else
            _options.Log($"Packet without handler with id: {packet.Id}");
    }

    // Not while setting up: that cleanup would cancel a request which has left, and free its id.
    private void SendPacket(GamePacket packet)
    {
        // The pattern copies the field to a local, since the run loop may set it to null between
        // the test and the send.
        if (_connection is { IsConnected: true } connection && _connectionState == ClientConnectionState.Connected)
            connection.Send(packet);
        else
            _pairLookup[packet.Id]
                .HandleRequestError(packet.RequestId, ErrorCode.NO_CONNECTION, ErrorTexts.NoConnection);
    }

    private void DropConnection()
    {
        Disconnect();
        _connection = null;
    }

    private void CancelPendingRequests() => ForEachPair(pair => pair.Cleanup());

    /// <summary>
    /// Waits on the clock from the options, so a supplied TimeProvider governs the polling and
    /// back-off too.
    /// </summary>
    private Task Delay(double milliseconds, CancellationToken ct) =>
        Task.Delay(TimeSpan.FromMilliseconds(milliseconds), _options.Time, ct);
}
