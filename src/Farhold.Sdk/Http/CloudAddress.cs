namespace Farhold.Sdk.Http;

/// <summary>The rules for where credentials may be sent.</summary>
public static class CloudAddress
{
    /// <summary>HTTPS anywhere, plain HTTP on loopback only.</summary>
    public static bool IsSafe(Uri url) =>
        url.Scheme == Uri.UriSchemeHttps || (url.Scheme == Uri.UriSchemeHttp && url.IsLoopback);

    /// <summary>A handler over real sockets. A redirect or a proxy for loopback would carry the token elsewhere.</summary>
    public static HttpMessageHandler CreateHandler(string baseUrl) =>
        new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = !(Uri.TryCreate(baseUrl, UriKind.Absolute, out var url) && url.IsLoopback),
        };
}
