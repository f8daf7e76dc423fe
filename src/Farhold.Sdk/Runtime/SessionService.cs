namespace Farhold.Sdk.Runtime;

/// <summary>A service that calls the cloud on behalf of one session's player.</summary>
public abstract class SessionService : AsyncService
{
    protected SessionService(Session session)
        : base((session ?? throw new ArgumentNullException(nameof(session))).Context) => Session = session;

    protected Session Session { get; }

    /// <summary>Sends an authenticated request. Only a 200 reaches <paramref name="onAnswer"/>, with its body.</summary>
    private protected void Call(
        HttpVerb verb,
        HttpRequest request,
        Action<string> onAnswer,
        Action<CallFailure> onFailure
    )
    {
        ThrowIfDisposed();
        if (Session.IsDisposed)
        {
            Logger.Error("Can't perform request - session was disposed!");
            PostEvent(() => onFailure(new CallFailure(CallFailureKind.Other, "Session was disposed")));
            return;
        }

        SendHttpRequest(
            verb,
            request,
            response =>
            {
                if (response.Status == 200)
                    onAnswer(response.Message);
                else
                    onFailure(new CallFailure(CallFailureKind.Refused, response.Message, response.Status));
            },
            message => onFailure(new CallFailure(CallFailureKind.Network, message)),
            Session
        );
    }

    /// <summary>As <see cref="Call"/>, for an answer that must be a JSON object.</summary>
    private protected void CallForJson(
        HttpVerb verb,
        HttpRequest request,
        Action<JsonObject> onAnswer,
        Action<CallFailure> onFailure
    ) =>
        Call(
            verb,
            request,
            body =>
            {
                if (Json.ParseObject(body) is { } answer)
                    onAnswer(answer);
                else
                    onFailure(new CallFailure(CallFailureKind.Other, "Parse error"));
            },
            onFailure
        );

    private protected HttpRequest Request(string service, string version, string method, JsonObject? body = null) =>
        HttpRequest.ToCloud(Session.Parameters, service, version, method, body);
}
