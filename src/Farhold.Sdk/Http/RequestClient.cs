namespace Farhold.Sdk.Http;

/// <summary>Sees one request through, refreshing the session's access token before it and once after a 401.</summary>
internal sealed class RequestClient(
    AsyncService owner,
    HttpVerb verb,
    HttpRequest request,
    Session? session,
    Action<HttpResponse> onSuccess,
    Action<string> onFailure,
    CancellationToken cancellation
)
{
    private const int Unauthorized = 401;

    private bool _resent;

    public void Start()
    {
        if (session is not null && session.GetAccessToken().IsExpired())
            RefreshAndSend(session);
        else
            Send();
    }

    private void Send()
    {
        var headers = session is null ? request.Headers : request.Headers.Concat(session.GetRequestHeaders());
        _ = owner.Context.Http.Send(owner, verb, request, headers, OnAnswer, onFailure, cancellation);
    }

    private void OnAnswer(HttpResponse response)
    {
        owner.Context.RateLimiter.OnStatus(request.EndpointUrl, response.Status);
        if (response.Status == Unauthorized && session is not null && !_resent)
        {
            _resent = true;
            RefreshAndSend(session);
        }
        else
        {
            onSuccess(response);
        }
    }

    private void RefreshAndSend(Session current)
    {
        if (current.IsDisposed)
        {
            OnRefreshFailed(Session.ErrorCode.ErrorOtherReason);
            return;
        }

        // The answers are posted to the owner, so that they are dropped if it is disposed meanwhile.
        current.UpdateAccessToken(_ => owner.PostEvent(Send), OnRefreshFailed);
    }

    private void OnRefreshFailed(Session.ErrorCode code) =>
        owner.PostEvent(() =>
        {
            if (code == Session.ErrorCode.ErrorNetworkFailure)
                onFailure("Network error while updating access token");
            else
                onSuccess(
                    new HttpResponse(Unauthorized, "Failed to update access token", new Dictionary<string, string>())
                );
        });
}
