namespace Farhold.Sandbox.Cloud;

/// <summary>A web request, whichever way it came in. The path is still escaped.</summary>
public sealed record CloudRequest(
    string Method,
    string Path,
    string Query,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body
)
{
    public const int MaxBodyBytes = 8 << 20;

    public string Header(string name) =>
        Headers.FirstOrDefault(header => header.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value ?? "";

    public string QueryValue(string name) => System.Web.HttpUtility.ParseQueryString(Query)[name] ?? "";
}
