namespace Farhold.DevTools.KestaNet.HttpAsync;

/// <summary>The raw outcome of one exchange.</summary>
/// <param name="StatusCode">0 if the exchange failed, which includes every status from 400 up.</param>
/// <param name="Description">The status text, or what went wrong.</param>
public readonly record struct HttpResponse<T>(int StatusCode, string? Description, string? PayloadJson, T? Payload);
