namespace Farhold.Sdk.Http;

/// <summary>An answer to a web request, of any status; <paramref name="Message"/> is its body.</summary>
public sealed record HttpResponse(int Status, string Message, IReadOnlyDictionary<string, string> Headers);
