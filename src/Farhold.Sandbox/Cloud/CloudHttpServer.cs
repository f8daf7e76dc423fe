using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Farhold.Sandbox.Cloud;

/// <summary>Serves the cloud over HTTP, on loopback only.</summary>
public sealed class CloudHttpServer : IAsyncDisposable
{
    private readonly WebApplication _web;

    private CloudHttpServer(WebApplication web) => _web = web;

    /// <summary>Listens on the port, or on any free one for 0, and tells the cloud its address.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static async Task<CloudHttpServer> Start(CloudService cloud, int port)
    {
        // The empty builder reads no settings from the environment, so nothing can make it listen elsewhere.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(IPAddress.Loopback, port);
                kestrel.Limits.MaxRequestBodySize = CloudRequest.MaxBodyBytes;
            });

        var web = builder.Build();
        web.Run(http => Serve(cloud, http));
        try
        {
            await web.StartAsync();
        }
        catch
        {
            await web.DisposeAsync();
            throw;
        }

        cloud.BaseUrl = web.Urls.Single();
        return new CloudHttpServer(web);
    }

    public ValueTask DisposeAsync() => _web.DisposeAsync();

    private static async Task Serve(CloudService cloud, HttpContext http)
    {
        using var body = new MemoryStream();
        await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        var response = cloud.Handle(
            new CloudRequest(
                http.Request.Method,
                http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget.Split('?')[0],
                http.Request.QueryString.ToString(),
                http.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString()),
                body.ToArray()
            )
        );

        if (response == CloudResponse.Dropped)
        {
            http.Abort();
        }
        else if (response == CloudResponse.Stalled)
        {
            await new TaskCompletionSource().Task.WaitAsync(http.RequestAborted);
        }
        else
        {
            http.Response.StatusCode = response.Status;
            http.Response.ContentType = $"{response.ContentType}; charset=utf-8";
            http.Response.Headers.CacheControl = "no-store";
            if (response.Body.Length > 0)
                await http.Response.WriteAsync(response.Body);
        }
    }

    /// <summary>Leaves the process's signals to the program that the server runs in.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
