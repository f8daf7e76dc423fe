namespace Farhold.DevTools.KestaNet.HttpAsync;

/// <summary>Turns an exchange into the result that callers test.</summary>
public static class HttpResponseExtensions
{
    public static TaskResult<T> ToTaskResult<T>(this HttpResponse<T> response) =>
        new(response.Payload, response.StatusCode is >= 200 and < 300, response.StatusCode, response.Description);
}
