namespace Farhold.DevTools.KestaNet.HttpEngine;

/// <summary>A request whose JSON reply becomes the result. Only a status of exactly 200 with a body is a success.</summary>
public sealed class HttpTask<T>(HttpMethod method, string url, object? payload) : ITask<T>
{
    private readonly EngineHttpResponse _response = new(
        method,
        url,
        payload is null ? null : new DefaultJsonSerializer().Serialize(payload)
    );

    public T? Result { get; private set; }
    public bool IsSuccessful { get; private set; }
    public string? ErrorMessage => _response.WebRequest.Error;

    public bool KeepWaiting()
    {
        if (_response.KeepWaiting())
            return true;

        if (_response.StringResult is { Length: > 0 } json)
        {
            Result = Registered.Service<IJsonSerializer>().Deserialize<T>(json);
            IsSuccessful = _response.WebRequest.ResponseCode == 200;
        }
        return false;
    }
}
