/*
 * Sends REST requests and folds nearly every outcome into an HttpResponse. The four verbs all go
 * through Exchange, which builds the request with CreateRequest, sends it under a time limit and
 * parses the JSON reply. SetAccessToken changes what CreateRequest adds from then on. An
 * application must be current when an instance is constructed, as its clock is taken then.
 */
using System.Text;

namespace Farhold.DevTools.KestaNet.HttpAsync;

/// <inheritdoc cref="IHttpServiceAsync"/>
/// <param name="host">The base address, with its closing slash.</param>
public sealed class HttpServiceAsync(string host, IJsonSerializer serializer) : IHttpServiceAsync
{
    public const string TokenHeader = "AccessToken";

    // The server expects this type, although the bodies are JSON.
    private const string BodyType = "application/x-www-form-urlencoded";

    /// <summary>
    /// Covers sending and reading the body together, because both use the same cancellation token.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    /// <summary>
    /// The invoker has no time limit of its own, hence the timer in Exchange. The handler comes
    /// from the options, so this client does not own it.
    /// </summary>
    private readonly HttpMessageInvoker _client = new(DevOptions.Current.HttpHandler, disposeHandler: false);
    private readonly TimeProvider _time = GameApplication.Current.Time;
    private string? _accessToken;

    public Task<HttpResponse<T>> Delete<T>(string route, string? payload = null) =>
        Exchange<T>(HttpMethod.Delete, route, payload);

    public Task<HttpResponse<T>> Get<T>(string route, string? payload = null) =>
        Exchange<T>(HttpMethod.Get, route, payload);

    public Task<HttpResponse<T>> Post<T>(string route, string? payload = null) =>
        Exchange<T>(HttpMethod.Post, route, payload);

    public Task<HttpResponse<T>> Put<T>(string route, string? payload = null) =>
        Exchange<T>(HttpMethod.Put, route, payload);

    public void SetAccessToken(Guid token) => _accessToken = token.ToString();

    /// <summary>
    /// True only when no connection was made or the host name did not resolve. An error status or a
    /// timeout is not counted.
    /// </summary>
    private static bool IsUnreachable(Exception failure) =>
        failure
            is HttpRequestException
            {
                HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError
            };

    /// <summary>A reply that fails to come or to parse has the status 0. A body that cannot be sent fails the task.</summary>
    private async Task<HttpResponse<T>> Exchange<T>(HttpMethod method, string route, string? payload)
    {
        // Built outside the try, so an address that does not parse fails the task instead of
        // giving status 0.
        using var request = CreateRequest(method, route, payload);
        using var timeout = new CancellationTokenSource(Timeout, _time);
        string? json = null;
        try
        {
            using var reply = await _client.SendAsync(request, timeout.Token);
            // EnsureSuccessStatusCode would also throw for a 3xx status, so it is reached only
            // from 400 up. Its exception lands in the catch below: a 404 comes back as status 0
            // with the message as description.
            if ((int)reply.StatusCode >= 400)
                reply.EnsureSuccessStatusCode();

            // An absent length compares as false, so json stays null and the payload is default.
            if (reply.Content.Headers.ContentLength >= 1)
                json = await reply.Content.ReadAsStringAsync(timeout.Token);
            return new(
                (int)reply.StatusCode,
                reply.ReasonPhrase,
                json,
                json is null ? default : serializer.Deserialize<T>(json)
            );
        }
        catch (Exception failure) when (string.IsNullOrEmpty(payload) || !IsUnreachable(failure))
        {
            // With a body, an unreachable server slips past the filter and fails the task; without
            // one it ends here. If parsing failed, json still carries the raw text.
            return new(0, timeout.IsCancellationRequested ? "The request timed out." : failure.Message, json, default);
        }
    }

    private HttpRequestMessage CreateRequest(HttpMethod method, string route, string? payload)
    {
        var request = new HttpRequestMessage(method, new Uri(host + route))
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(payload ?? "")),
        };
        // Without a token the header is left out altogether.
        if (!string.IsNullOrWhiteSpace(_accessToken))
            request.Headers.Add(TokenHeader, _accessToken);
        if (!string.IsNullOrEmpty(payload))
            request.Content.Headers.ContentType = new(BodyType);
        return request;
    }
}
