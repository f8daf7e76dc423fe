namespace Farhold.Sdk.Runtime;

/// <summary>The base of every SDK service: its requests and posted callbacks die with it.</summary>
public abstract class AsyncService(SdkContext context) : IDisposable
{
    private readonly CancellationTokenSource _pendingRequests = new();

    public bool IsDisposed { get; private set; }

    internal SdkContext Context { get; } = context;
    private protected SdkLog Logger => Context.Log;

    public void PostEvent(Action callback, long delay = 0) => Context.EventQueue.Post(this, callback, delay);

    public void HttpGet(
        HttpRequest request,
        Action<HttpResponse> onSuccess,
        Action<string> onFailure,
        Session? session = null
    ) => SendHttpRequest(HttpVerb.Get, request, onSuccess, onFailure, session);

    public void HttpPost(
        HttpRequest request,
        Action<HttpResponse> onSuccess,
        Action<string> onFailure,
        Session? session = null
    ) => SendHttpRequest(HttpVerb.Post, request, onSuccess, onFailure, session);

    public void HttpPut(
        HttpRequest request,
        Action<HttpResponse> onSuccess,
        Action<string> onFailure,
        Session? session = null
    ) => SendHttpRequest(HttpVerb.Put, request, onSuccess, onFailure, session);

    /// <summary>
    /// Every answer, whatever its status, goes to <paramref name="onSuccess"/>. With a session the request
    /// carries its access token, which is refreshed when it has expired or is refused.
    /// </summary>
    public void SendHttpRequest(
        HttpVerb verb,
        HttpRequest request,
        Action<HttpResponse> onSuccess,
        Action<string> onFailure,
        Session? session = null
    )
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onFailure);

        if (Context.RateLimiter.Limited(request.EndpointUrl))
            PostEvent(() => onFailure("Request rate-limited, try again later!"));
        else
            new RequestClient(this, verb, request, session, onSuccess, onFailure, _pendingRequests.Token).Start();
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        _pendingRequests.Cancel();
        OnDisposed();
    }

    protected virtual void OnDisposed() { }

    protected void ThrowIfDisposed()
    {
        if (IsDisposed)
            throw new InvalidOperationException("Service has been disposed!");
    }
}
