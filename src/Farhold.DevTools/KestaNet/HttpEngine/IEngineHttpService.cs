namespace Farhold.DevTools.KestaNet.HttpEngine;

/// <summary>A REST client for routines: its requests are polled, not awaited. Payloads are sent as JSON.</summary>
public interface IEngineHttpService
{
    ITask<T> Get<T>(string url);

    ITask<T> Post<T>(string url, object? payload);

    ITask<T> Put<T>(string url, object? payload);

    ITask<T> Delete<T>(string url, object? payload);
}
