using System.Text;

namespace Farhold.DevTools.KestaNet.HttpEngine;

/// <summary>Sends a JSON request as it is made, and keeps the text of the reply.</summary>
public sealed class EngineHttpResponse
{
    public EngineHttpResponse(HttpMethod method, string url, string? json)
    {
        var request = new HttpRequestMessage(method, url);
        if (method != HttpMethod.Get)
        {
            // The body is never empty: a lone zero stands for no payload.
            request.Content = new ByteArrayContent(json is null ? [0] : Encoding.UTF8.GetBytes(json));
            request.Content.Headers.ContentType = new("application/json");
        }
        WebRequest = new PolledRequest(request);
    }

    public PolledRequest WebRequest { get; }
    public string? StringResult { get; private set; }

    public bool KeepWaiting()
    {
        if (!WebRequest.IsDone)
            return true;

        StringResult ??= WebRequest.Text;
        return false;
    }
}
