namespace ClientInterface;

/// <summary>Runs on the game's thread after every completion of an operation, whatever its error code.</summary>
public delegate void ResponseCallback<in TRequest, in TResponse>(TRequest request, IResponse<TResponse> response);

/// <summary>Sees every completed request, on the game's thread.</summary>
public delegate void RequestResponseAction(
    string pairName,
    short operationId,
    IMessage request,
    IMessage response,
    int errorCode,
    string errorMessage,
    TimeSpan duration
);

/// <summary>Hears of a request that is still unanswered at the threshold. It is called on a timer's thread.</summary>
public delegate void SlowRequestHandlerAction(string pairName, short operationId, IMessage request);
