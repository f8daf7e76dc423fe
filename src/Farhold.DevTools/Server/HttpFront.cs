/*
 * Runs Kestrel directly, without a web host, and passes each request to the test backend, whose
 * status and JSON become the response. Listen builds and starts the server with this object as its
 * application; from then on Kestrel calls CreateContext, ProcessRequestAsync and DisposeContext
 * for each request. Dispose does nothing if Listen has not built a server.
 */
using System.Net;
using System.Text;
using Farhold.DevTools.KestaNet.HttpAsync;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Farhold.DevTools.Server;

/// <summary>The test server's HTTP socket, on loopback.</summary>
internal sealed class HttpFront(TestBackend backend) : IHttpApplication<HttpContext>, IDisposable
{
    /// <summary>
    /// Kestrel refuses a body of more than 65,536 bytes, so reading it fails before the backend is
    /// asked.
    /// </summary>
    private const int MaxBodyBytes = 64 * 1024;

    private KestrelServer? _kestrel;

    /// <summary>Gives the port, which for 0 is any free one.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public async Task<int> Listen(int port)
    {
        var options = new KestrelServerOptions { Limits = { MaxRequestBodySize = MaxBodyBytes } };
        options.Listen(IPAddress.Loopback, port);
        var sockets = new SocketTransportFactory(
            Options.Create(new SocketTransportOptions()),
            NullLoggerFactory.Instance
        );
        // There is no host to supply the options and the logging, so the options are wrapped by
        // hand and Kestrel's logs are dropped.
        _kestrel = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        await _kestrel.StartAsync(this, CancellationToken.None);
        // For port 0 the system picks the number when the socket is bound, so it can be read only
        // after the start. Single holds because just one endpoint is configured above.
        return new Uri(_kestrel.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.Single()).Port;
    }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public async Task ProcessRequestAsync(HttpContext http)
    {
        var (request, response) = (http.Request, http.Response);
        using var reader = new StreamReader(request.Body);
        // The backend gets the whole body as text, and the path in its escaped form without the
        // query string.
        var (status, json) = backend.AnswerHttp(
            request.Method,
            request.Path.ToUriComponent(),
            request.Headers[HttpServiceAsync.TokenHeader],
            await reader.ReadToEndAsync(http.RequestAborted)
        );

        // The client reads no body whose length is not declared.
        var body = Encoding.UTF8.GetBytes(json);
        (response.StatusCode, response.ContentType, response.ContentLength) = (
            (int)status,
            "application/json",
            body.Length
        );
        // The declared length counts these encoded bytes and not the characters of the JSON, since
        // a letter such as é takes two bytes in UTF-8.
        await response.Body.WriteAsync(body, http.RequestAborted);
    }

    public void DisposeContext(HttpContext http, Exception? failure) { }

    public void Dispose() => _kestrel?.Dispose();
}
