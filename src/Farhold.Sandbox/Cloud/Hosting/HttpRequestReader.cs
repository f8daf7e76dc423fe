using System.Buffers;
using System.Globalization;
using System.Text;

namespace Farhold.Sandbox.Cloud.Hosting;

/// <summary>A request that is answered with this status and no more, after which the connection closes.</summary>
internal sealed class RefusedRequestException(int status, string reason) : Exception(reason)
{
    public int Status => status;
}

/// <summary>The request line and headers of one request, and how its body comes.</summary>
internal sealed record HttpRequestHead(
    string Method,
    string Target,
    bool KeepsAlive,
    bool ExpectsContinue,
    long BodyLength,
    IReadOnlyDictionary<string, string> Headers
)
{
    /// <summary>The body length of a chunked request, which is only known at its end.</summary>
    public const long Chunked = -1;
}

/// <summary>
/// Reads HTTP/1.1 requests off one connection, one after the other. Every part of a request has a bound, so that no
/// request line, header or body makes it read without end; bytes past a request stay for the next one.
/// </summary>
internal sealed class HttpRequestReader(Stream stream)
{
    public const int MaxRequestLineBytes = 8 << 10;
    public const int MaxHeaderBytes = 32 << 10;
    public const int MaxHeaderCount = 100;
    private const int MaxChunkLineBytes = 1 << 10;

    private static readonly SearchValues<char> TokenChars = SearchValues.Create(
        "!#$%&'*+-.^_`|~0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz"
    );

    // Tabs, printable ASCII and the upper half of Latin-1: no controls.
    private static readonly SearchValues<char> FieldChars = SearchValues.Create(
        "\t"
            + string.Concat(
                Enumerable.Range(' ', '~' - ' ' + 1).Concat(Enumerable.Range(0x80, 0x80)).Select(c => (char)c)
            )
    );

    private byte[] _buffer = new byte[4 << 10];
    private int _start;
    private int _end;

    /// <summary>Waits for the first byte of the next request; false once the peer has closed its side.</summary>
    public async ValueTask<bool> HasMore(CancellationToken cancellation) => _end > _start || await Fill(cancellation);

    /// <exception cref="RefusedRequestException">The head is malformed, too large, or announces too large a body.</exception>
    /// <exception cref="EndOfStreamException">The peer closed the connection inside the head.</exception>
    public async ValueTask<HttpRequestHead> ReadHead(CancellationToken cancellation)
    {
        var requestLine = await ReadLine(MaxRequestLineBytes, 414, cancellation);
        var parts = requestLine.Split(' ');
        if (parts.Length != 3 || !IsToken(parts[0]) || !IsTarget(parts[1]))
            throw new RefusedRequestException(400, "Malformed request line");
        var version = parts[2];
        if (!version.StartsWith("HTTP/", StringComparison.Ordinal))
            throw new RefusedRequestException(400, "Malformed request line");
        if (version is not ("HTTP/1.1" or "HTTP/1.0"))
            throw new RefusedRequestException(505, "Unsupported version");

        var headers = await ReadFields(cancellation);
        var connection = Field(headers, "Connection");
        var keepsAlive = version == "HTTP/1.1" ? !HasToken(connection, "close") : HasToken(connection, "keep-alive");
        var bodyLength = BodyLengthOf(headers);
        var expectsContinue =
            version == "HTTP/1.1"
            && bodyLength != 0
            && Field(headers, "Expect").Equals("100-continue", StringComparison.OrdinalIgnoreCase);
        return new HttpRequestHead(parts[0], parts[1], keepsAlive, expectsContinue, bodyLength, headers);
    }

    /// <exception cref="RefusedRequestException">A chunked body is malformed or grows too large.</exception>
    /// <exception cref="EndOfStreamException">The peer closed the connection inside the body.</exception>
    public async ValueTask<byte[]> ReadBody(HttpRequestHead head, CancellationToken cancellation)
    {
        if (head.BodyLength == HttpRequestHead.Chunked)
            return await ReadChunks(cancellation);

        var body = new byte[head.BodyLength];
        await ReadExactly(body, cancellation);
        return body;
    }

    /// <summary>Reads and forgets whatever comes until the peer closes its side.</summary>
    public async Task DiscardUntilClosed(CancellationToken cancellation)
    {
        _start = _end = 0;
        while (await Fill(cancellation))
            _start = _end = 0;
    }

    private async ValueTask<Dictionary<string, string>> ReadFields(CancellationToken cancellation)
    {
        var fields = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        var used = 0;
        for (var count = 0; ; count++)
        {
            var line = await ReadLine(MaxHeaderBytes - used, 431, cancellation);
            if (line.Length == 0)
                return fields;
            if (count == MaxHeaderCount)
                throw new RefusedRequestException(431, "Too many headers");
            used += line.Length + 2;

            var colon = line.IndexOf(':');
            var name = colon > 0 ? line[..colon] : "";
            var value = line[(colon + 1)..].Trim(' ', '\t');
            if (!IsToken(name) || !IsFieldValue(value))
                throw new RefusedRequestException(400, "Malformed header");
            fields[name] = fields.TryGetValue(name, out var earlier) ? $"{earlier},{value}" : value;
        }
    }

    private static long BodyLengthOf(Dictionary<string, string> headers)
    {
        var declared = headers.TryGetValue("Content-Length", out var length);
        if (headers.TryGetValue("Transfer-Encoding", out var coding))
        {
            // Both framings at once, or a coding we cannot undo, would leave the body's end in doubt.
            if (declared || !coding.Equals("chunked", StringComparison.OrdinalIgnoreCase))
                throw new RefusedRequestException(400, "Unsupported transfer coding");
            return HttpRequestHead.Chunked;
        }

        if (!declared)
            return 0;
        if (
            length!.Length is 0 or > 18
            || length.AsSpan().ContainsAnyExceptInRange('0', '9')
            || !long.TryParse(length, NumberStyles.None, CultureInfo.InvariantCulture, out var bytes)
        )
            throw new RefusedRequestException(400, "Malformed Content-Length");
        if (bytes > CloudRequest.MaxBodyBytes)
            throw new RefusedRequestException(413, "Body too large");
        return bytes;
    }

    private async ValueTask<byte[]> ReadChunks(CancellationToken cancellation)
    {
        using var body = new MemoryStream();
        while (true)
        {
            var line = await ReadLine(MaxChunkLineBytes, 400, cancellation);
            var digits = line.Split(';')[0].Trim(' ', '\t');
            if (
                digits.Length is 0 or > 15
                || !long.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var size)
            )
                throw new RefusedRequestException(400, "Malformed chunk");
            if (size > CloudRequest.MaxBodyBytes - body.Length)
                throw new RefusedRequestException(413, "Body too large");
            if (size == 0)
                break;

            var at = (int)body.Length;
            body.SetLength(at + size);
            await ReadExactly(body.GetBuffer().AsMemory(at, (int)size), cancellation);
            if ((await ReadLine(0, 400, cancellation)).Length != 0)
                throw new RefusedRequestException(400, "Malformed chunk");
        }

        // Trailing fields carry nothing the cloud reads.
        var used = 0;
        while ((await ReadLine(MaxHeaderBytes - used, 431, cancellation)) is { Length: > 0 } trailer)
            used += trailer.Length + 2;
        return body.ToArray();
    }

    /// <summary>One line without its CR LF, of at most the given bytes, or the status that refuses a longer one.</summary>
    private async ValueTask<string> ReadLine(int limit, int tooLong, CancellationToken cancellation)
    {
        var scanned = 0;
        while (true)
        {
            var end = Array.IndexOf(_buffer, (byte)'\n', _start + scanned, _end - _start - scanned);
            if (end >= 0)
            {
                var length = end - _start;
                if (length > limit + 1)
                    throw new RefusedRequestException(tooLong, "Line too long");
                if (length == 0 || _buffer[end - 1] != '\r')
                    throw new RefusedRequestException(400, "Line without CR LF");
                var line = Encoding.Latin1.GetString(_buffer, _start, length - 1);
                _start = end + 1;
                return line;
            }

            scanned = _end - _start;
            if (scanned > limit + 1)
                throw new RefusedRequestException(tooLong, "Line too long");
            if (!await Fill(cancellation))
                throw new EndOfStreamException("The connection closed inside a request.");
        }
    }

    private async ValueTask ReadExactly(Memory<byte> into, CancellationToken cancellation)
    {
        var buffered = Math.Min(into.Length, _end - _start);
        _buffer.AsMemory(_start, buffered).CopyTo(into);
        _start += buffered;
        if (buffered < into.Length)
            await stream.ReadExactlyAsync(into[buffered..], cancellation);
    }

    /// <summary>Reads more after what is buffered, making room first; false when the peer has closed its side.</summary>
    private async ValueTask<bool> Fill(CancellationToken cancellation)
    {
        var held = _end - _start;
        if (_start > 0)
        {
            _buffer.AsSpan(_start, held).CopyTo(_buffer);
            (_start, _end) = (0, held);
        }

        if (_end == _buffer.Length)
            Array.Resize(ref _buffer, _buffer.Length * 2);

        var read = await stream.ReadAsync(_buffer.AsMemory(_end), cancellation);
        _end += read;
        return read > 0;
    }

    private static string Field(Dictionary<string, string> headers, string name) =>
        headers.TryGetValue(name, out var value) ? value : "";

    private static bool HasToken(string list, string token)
    {
        foreach (var item in list.Split(','))
        {
            if (item.Trim(' ', '\t').Equals(token, StringComparison.OrdinalIgnoreCase))
                return true;
        }

        return false;
    }

    private static bool IsToken(string text) => text.Length > 0 && !text.AsSpan().ContainsAnyExcept(TokenChars);

    // Printable ASCII: no spaces, controls or other bytes.
    private static bool IsTarget(string text) =>
        text.StartsWith('/') && !text.AsSpan().ContainsAnyExceptInRange('!', '~');

    private static bool IsFieldValue(string text) => !text.AsSpan().ContainsAnyExcept(FieldChars);
}
