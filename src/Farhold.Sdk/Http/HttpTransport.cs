namespace Farhold.Sdk.Http;

/// <summary>Carries one request over the host's HTTP handler and reports the outcome through the event queue.</summary>
internal sealed class HttpTransport(SdkContext context) : IDisposable
{
    private const int DefaultTimeoutSeconds = 30;
    private const int MaxAnswerBytes = 8 << 20;

    // The client's own time-out runs on the wall clock; ours follows the host's.
    private readonly HttpClient _client = new(context.Host.Http, disposeHandler: false)
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    public async Task Send(
        AsyncService owner,
        HttpVerb verb,
        HttpRequest request,
        IEnumerable<KeyValuePair<string, string>> headers,
        Action<HttpResponse> onAnswer,
        Action<string> onFailure,
        CancellationToken cancellation
    )
    {
        var seconds = request.Timeout > 0 ? request.Timeout : DefaultTimeoutSeconds;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(seconds), context.Host.Clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(timeout.Token, cancellation);
        try
        {
            LogRequest(verb, request);
            using var message = ToMessage(verb, request, headers);
            using var answer = await _client.SendAsync(message, either.Token);
            var response = new HttpResponse(
                (int)answer.StatusCode,
                await answer.Content.ReadAsStringAsync(),
                answer.Headers.ToDictionary(header => header.Key, header => string.Join(", ", header.Value))
            );
            owner.PostEvent(() => onAnswer(response));
        }
        catch (Exception failure)
        {
            var text =
                timeout.IsCancellationRequested ? "Request timeout"
                : failure.Message.Length > 0 ? failure.Message
                : "Unknown network error";
            owner.PostEvent(() => onFailure(text));
        }
    }

    public void Dispose() => _client.Dispose();

    private static HttpRequestMessage ToMessage(
        HttpVerb verb,
        HttpRequest request,
        IEnumerable<KeyValuePair<string, string>> headers
    )
    {
        var url = new Uri(request.Url);
        if (!CloudAddress.IsSafe(url))
            throw new HttpRequestException("The cloud must be reached over HTTPS, or on this machine.");

        var message = new HttpRequestMessage(new HttpMethod(verb.ToString().ToUpperInvariant()), url);
        if (request.Body is { } body)
            message.Content = new ByteArrayContent(body);

        foreach (var (name, value) in headers)
        {
            if (name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase))
                message.Content?.Headers.Add(name, value);
            else
                message.Headers.Add(name, value);
        }

        return message;
    }

    private void LogRequest(HttpVerb verb, HttpRequest request)
    {
        if (!(request.LoggingEnabled ?? context.Log.LogRequests))
            return;

        var body = request is { DoNotLogBody: false, Body: { } bytes }
            ? System.Text.Encoding.UTF8.GetString(bytes)
            : "";
        context.Log.Info($"{verb} {request.EndpointUrl} {body}");
    }
}
