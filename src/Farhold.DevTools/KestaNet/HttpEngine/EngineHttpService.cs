/*
 * Turns each REST verb into an HttpTask, through the shared Start method. Callers poll KeepWaiting
 * on the returned task until it is false, and only then read the result.
 */
namespace Farhold.DevTools.KestaNet.HttpEngine;

/// <inheritdoc cref="IEngineHttpService"/>
/// <remarks>It needs an <see cref="ITaskRunner"/> and an <see cref="IJsonSerializer"/> in the service locator.</remarks>
public sealed class EngineHttpService : IEngineHttpService
{
    public ITask<T> Get<T>(string url) => Start<T>(HttpMethod.Get, url, null);

    public ITask<T> Post<T>(string url, object? payload) => Start<T>(HttpMethod.Post, url, payload);

    public ITask<T> Put<T>(string url, object? payload) => Start<T>(HttpMethod.Put, url, payload);

    public ITask<T> Delete<T>(string url, object? payload) => Start<T>(HttpMethod.Delete, url, payload);

    private static HttpTask<T> Start<T>(HttpMethod method, string url, object? payload)
    {
        // The constructor serializes the payload and sends the request, so it is under way before
        // anyone polls.
        var task = new HttpTask<T>(method, url, payload);
        Registered.Service<ITaskRunner>().Run(task);
        return task;
    }
}
