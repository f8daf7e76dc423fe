/*
 * Carries a request to its route's handler together with the route arguments and the account, if
 * there is one. Body is parsed on first use and then kept, so a handler that ignores it never
 * fails on malformed JSON.
 */
using System.IO.Compression;
using System.Text.Json;

namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>A request that has found its route.</summary>
internal sealed class Call(CloudRequest request, string[] arguments, Account? player)
{
    private JsonElement? _body;

    public CloudRequest Request => request;
    public string[] Arguments => arguments;
    public Account Player => player ?? throw new InvalidOperationException("An anonymous route has no player.");
    public JsonElement Body =>
        _body ??= JsonElement.Parse(request.Header("Content-Encoding") == "gzip" ? Unzip(request.Body) : request.Body);

    /// <summary>
    /// The size is checked after each chunk, so a small body that unpacks to a huge one is stopped
    /// at most 8192 bytes past the limit.
    /// </summary>
    private static byte[] Unzip(byte[] packed)
    {
        using var zip = new GZipStream(new MemoryStream(packed), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        var chunk = new byte[8192];
        while (zip.Read(chunk) is > 0 and var count)
        {
            plain.Write(chunk, 0, count);
            if (plain.Length > CloudRequest.MaxBodyBytes)
                throw new InvalidDataException("The body is too large.");
        }

        return plain.ToArray();
    }
}
