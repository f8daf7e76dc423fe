namespace ClientInterface;

/// <summary>The base of every controller: it numbers requests and completes each of them exactly once.</summary>
public abstract class BaseController(int id) : IController
{
    // Re-entrant: a request sent without a connection completes while its sender still holds the lock.
    private readonly Lock _requestLock = new();
    private readonly PendingRequests _pendingRequests = new();
    private readonly Dictionary<short, Action<IMessage, object>> _responseCallbacks = [];
    private Action<IMessage, short, short>? _sendRequestHandler;
    private int _slowRequestThreshold;
    private volatile int _generation;

    public int InternalId => id;

    /// <summary>Runs an action on the game's thread. Without one, actions run at once.</summary>
    public Action<Action>? ThreadContextSync { get; set; }

    /// <summary>Takes the operation id, request, response, error code, error text and duration.</summary>
    public Action<short, IMessage, IMessage, int, string, TimeSpan>? RequestInspector { get; set; }

    public Action<short, IMessage>? SlowRequestHandler { get; set; }

    internal TimeProvider Clock { get; set; } = TimeProvider.System;
    internal Action<string> DiagnosticLog { get; set; } = Console.WriteLine;

    /// <summary>Counts the cleanups. Ids start over after each, so an answer only fits its own generation.</summary>
    internal int Generation => _generation;

    /// <summary>Installs what sends a message under a request id and an operation id.</summary>
    public void RegisterRequestHandler(Action<IMessage, short, short> handler) => _sendRequestHandler = handler;

    /// <summary>Holds for requests sent from now on; 0 or less turns slow-request reports off.</summary>
    public void SetSlowRequestThreshold(int milliseconds) => _slowRequestThreshold = milliseconds;

    public void RegisterResponseCallback<TRequest, TResponse>(short id, ResponseCallback<TRequest, TResponse> callback)
    {
        lock (_requestLock)
        {
            _responseCallbacks[id] =
                _responseCallbacks.GetValueOrDefault(id)
                + ((request, response) => callback((TRequest)request, (IResponse<TResponse>)response));
        }
    }

    public void UnregisterResponseCallback(short id)
    {
        lock (_requestLock)
            _responseCallbacks.Remove(id);
    }

    /// <summary>Sends the message's dirty fields. It throws only when the message cannot be encoded.</summary>
    public Task<IResponse<TResponse>> SendRequest<TResponse>(IMessage message, short fieldId)
        where TResponse : class, IMessage, new()
    {
        ArgumentNullException.ThrowIfNull(message);
        var send = _sendRequestHandler ?? throw new InvalidOperationException("The controller belongs to no pair.");

        lock (_requestLock)
        {
            var call = new Call<TResponse>(message, fieldId, Clock.GetTimestamp(), TrackSlowRequest(message, fieldId));
            if (_pendingRequests.NextId() is not { } requestId)
            {
                Complete(call, null, ErrorCode.CLIENT_ERROR, ErrorTexts.ClientError);
                return call.Result.Task;
            }

            var request = new PendingRequest(requestId, (reader, error, text) => Complete(call, reader, error, text));
            _pendingRequests.Add(request);
            try
            {
                // Under the lock, so that packets leave in the order of their ids.
                send(message, requestId, fieldId);
            }
            catch (Exception failure)
            {
                call.SlowTracker?.Dispose();
                if (_pendingRequests.Withdraw(request))
                    throw;
                // The request has its answer already: what failed was a subscriber to its error.
                DiagnosticLog.Failure(failure);
            }
            return call.Result.Task;
        }
    }

    /// <summary>Completes a pending request with the response that the reader stands at, or with an error.</summary>
    public void HandleResponse(int requestId, ISerializer? serializer, int error, string errorMessage) =>
        HandleResponse(Generation, requestId, serializer, error, errorMessage);

    /// <summary>Completes every pending request as cancelled.</summary>
    public void Cleanup()
    {
        lock (_requestLock)
        {
            _generation++;
            foreach (var request in _pendingRequests.TakeAll())
                DiagnosticLog.Guard(() => request.ResponseHandler(null, ErrorCode.CANCELLED, ErrorTexts.Cancelled));
        }
    }

    internal void HandleResponse(int generation, int requestId, ISerializer? serializer, int error, string errorMessage)
    {
        PendingRequest? request;
        lock (_requestLock)
            request = generation == _generation ? _pendingRequests.Take(requestId) : null;

        if (request is null)
            DiagnosticLog($"Received response without a pending request: {requestId}");
        else
            request.ResponseHandler(serializer, error, errorMessage);
    }

    internal void HandOver(Action action)
    {
        if (ThreadContextSync is { } sync)
            sync(action);
        else
            action();
    }

    private ITimer? TrackSlowRequest(IMessage message, short fieldId) =>
        _slowRequestThreshold <= 0
            ? null
            : Clock.CreateTimer(
                _ => DiagnosticLog.Guard(() => SlowRequestHandler?.Invoke(fieldId, message)),
                null,
                TimeSpan.FromMilliseconds(_slowRequestThreshold),
                Timeout.InfiniteTimeSpan
            );

    private void Complete<TResponse>(Call<TResponse> call, ISerializer? reader, int error, string errorMessage)
        where TResponse : class, IMessage, new()
    {
        call.SlowTracker?.Dispose();
        var duration = Clock.GetElapsedTime(call.SentAt);
        var payload = new TResponse();
        try
        {
            if (reader is not null && error == ErrorCode.SUCCESS)
                payload.Serialize(reader);
        }
        catch
        {
            Complete(call, null, ErrorCode.CLIENT_ERROR, ErrorTexts.ClientError);
            throw;
        }

        var response = new Response<TResponse>(payload, error, errorMessage);
        HandOver(() => call.Result.SetResult(response));

        Action<IMessage, object>? callbacks;
        lock (_requestLock)
            callbacks = _responseCallbacks.GetValueOrDefault(call.OperationId);
        if (callbacks is not null)
            Inform(() => callbacks(call.Message, response));
        Inform(() => RequestInspector?.Invoke(call.OperationId, call.Message, payload, error, errorMessage, duration));
    }

    // Onlookers must not fail the packet that completed the request.
    private void Inform(Action onlooker) => DiagnosticLog.Guard(() => HandOver(onlooker));

    private sealed record Call<TResponse>(IMessage Message, short OperationId, long SentAt, ITimer? SlowTracker)
    {
        public TaskCompletionSource<IResponse<TResponse>> Result { get; } = new();
    }
}
