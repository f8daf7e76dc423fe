using System.Text;

namespace Farhold.Sdk.Http;

/// <summary>The methods of a web request.</summary>
public enum HttpVerb
{
    Get,
    Post,
    Put,
    Create,
    Delete,
}

/// <summary>A web request before it is sent.</summary>
public sealed class HttpRequest(string endpointUrl)
{
    public string EndpointUrl { get; } = endpointUrl;
    public Dictionary<string, string> Query { get; } = [];
    public Dictionary<string, string> Headers { get; } = [];
    public byte[]? Body { get; set; }

    /// <summary>In seconds; 0 means the default.</summary>
    public int Timeout { get; set; }

    /// <summary>Null follows the SDK-wide default.</summary>
    public bool? LoggingEnabled { get; set; }

    /// <summary>Set on every request whose body holds a credential.</summary>
    public bool DoNotLogBody { get; set; }

    /// <summary>The endpoint with the escaped query.</summary>
    public string Url =>
        Query.Count == 0
            ? EndpointUrl
            : $"{EndpointUrl}?{string.Join('&', Query.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}"))}";

    public static HttpRequest ToCloud(
        IdentitySessionParameters parameters,
        string service,
        string version,
        string method,
        JsonObject? body = null
    )
    {
        var request = new HttpRequest(
            $"{parameters.ServerUrl.TrimEnd('/')}/{service}/{version}/apps/{parameters.ClientId}/{method}"
        );
        if (body is not null)
            request.SetJsonBody(body.ToJsonString());
        return request;
    }

    public void SetJsonBody(string json)
    {
        Headers["Content-Type"] = "application/json";
        Body = Encoding.UTF8.GetBytes(json);
    }
}
