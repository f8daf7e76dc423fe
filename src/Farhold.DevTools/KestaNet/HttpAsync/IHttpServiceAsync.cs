namespace Farhold.DevTools.KestaNet.HttpAsync;

/// <summary>A REST client whose replies are JSON. Routes are appended to its base address as they are.</summary>
public interface IHttpServiceAsync
{
    Task<HttpResponse<T>> Delete<T>(string route, string? payload = null);

    Task<HttpResponse<T>> Get<T>(string route, string? payload = null);

    Task<HttpResponse<T>> Post<T>(string route, string? payload = null);

    Task<HttpResponse<T>> Put<T>(string route, string? payload = null);

    /// <summary>Every later request carries the token.</summary>
    void SetAccessToken(Guid token);
}
