/*
 * Drives CloudHttpServer over real loopback sockets and checks what it passes on, refuses, times
 * out, drops and holds open. The constructor hooks the cloud so that each request is noted in
 * _heard and answered by Answer; an empty _heard therefore shows that the server refused a request
 * by itself. A test calls Start first, because the base URL's port comes from it. Client gives an
 * HttpClient for well-formed requests, while Connect and Exchange use bare sockets for text such a
 * client would not send.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Farhold.Sandbox.Cloud;

namespace Farhold.Sandbox.Tests.Cloud;

public sealed class CloudHttpServerTests : IAsyncDisposable
{
    private readonly CloudService _cloud = new(
        new CloudOptions(SandboxRig.ClientId, SandboxRig.Secret),
        TimeProvider.System
    );
    private readonly List<CloudRequest> _heard = [];
    private CloudHttpServer? _server;
    /// <summary>
    /// Counts the connections opened by Client's handler; those made through Connect are not
    /// included.
    /// </summary>
    private int _connections;

    public CloudHttpServerTests() =>
        _cloud.Switches.Intercept = request =>
        {
            // Requests arrive on the server's side, possibly from several connections at once, and
            // List is not thread-safe.
            lock (_heard)
                _heard.Add(request);
            return Answer(request);
        };

    /// <summary>
    /// Looked up anew for each request, so a test can change the answer while the server runs.
    /// </summary>
    private Func<CloudRequest, CloudResponse> Answer { get; set; } = _ => new CloudResponse(200, "fine");

    private CancellationToken Cancellation => TestContext.Current.CancellationToken;

    public async ValueTask DisposeAsync()
    {
        // For a test that has stopped the server itself this is a second disposal, so disposing
        // twice has to work.
        if (_server is not null)
            await _server.DisposeAsync();
    }

    [Fact]
    public async Task RequestsOnOneKeptConnectionReachTheCloudWholeAndTheirAnswersComeBack()
    {
        await Start();
        Answer = request => new CloudResponse(201, $"héllo {request.Body.Length}", "text/plain");
        using var http = Client();

        // Exactly at the limit, so it must still be accepted. The 7 in the last byte makes a lost
        // or zeroed tail visible.
        var full = new byte[CloudRequest.MaxBodyBytes];
        full[^1] = 7;
        using var post = new HttpRequestMessage(HttpMethod.Post, $"{_cloud.BaseUrl}/a%20b/c?x=1&y=%2F")
        {
            Content = new ByteArrayContent(full),
        };
        post.Headers.Add("X-Thing", ["one", "two"]);
        using var answer = await http.SendAsync(post, Cancellation);

        using var chunked = new HttpRequestMessage(HttpMethod.Put, $"{_cloud.BaseUrl}/chunks")
        {
            Content = new StreamContent(new OneWayStream("piece by piece"u8.ToArray())),
        };
        chunked.Headers.TransferEncodingChunked = true;
        using var second = await http.SendAsync(chunked, Cancellation);
        using var third = await http.GetAsync($"{_cloud.BaseUrl}/", Cancellation);

        Assert.Equal((HttpStatusCode)201, answer.StatusCode);
        Assert.Equal($"héllo {full.Length}", await answer.Content.ReadAsStringAsync(Cancellation));
        Assert.Equal("text/plain; charset=utf-8", answer.Content.Headers.ContentType!.ToString());
        Assert.Equal("no-store", answer.Headers.CacheControl!.ToString());
        // "piece by piece" is 14 bytes, counted without the chunk sizes and line ends around them.
        Assert.Equal("héllo 14", await second.Content.ReadAsStringAsync(Cancellation));
        // SendAsync reads each answer to its end, which frees the connection for the next request.
        // Three requests on one connection also show that the server finds where each body stops.
        Assert.Equal(1, _connections);

        var (first, pieces, plain) = (_heard[0], _heard[1], _heard[2]);
        // Path and query stay escaped as they were sent; QueryValue decodes, so %2F becomes a
        // slash.
        Assert.Equal(("POST", "/a%20b/c", "?x=1&y=%2F"), (first.Method, first.Path, first.Query));
        Assert.Equal("/", first.QueryValue("y"));
        // The two values of one header arrive joined by a comma, and the name is matched without
        // regard to case.
        Assert.Equal("one, two", first.Header("x-thing"));
        Assert.Equal(full, first.Body);
        Assert.Equal(
            ("PUT", "/chunks", "piece by piece"),
            (pieces.Method, pieces.Path, Encoding.UTF8.GetString(pieces.Body))
        );
        Assert.Equal(("GET", "", 0), (plain.Method, plain.Query, plain.Body.Length));
    }

    /// <summary>
    /// Each row holds a label for the failure message, the raw request and the expected status. The
    /// first two only announce one byte too many, the chunk size in hex, and send no body, so the
    /// number alone must bring the 413. The endless request line has no line end, so the refusal
    /// cannot depend on finding one.
    /// </summary>
    public static TheoryData<string, string, int> Refusals =>
        new()
        {
            {
                "a body over the limit, announced",
                $"POST / HTTP/1.1\r\nContent-Length: {CloudRequest.MaxBodyBytes + 1}\r\n\r\n",
                413
            },
            {
                "a chunk over the limit",
                $"POST / HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\n{CloudRequest.MaxBodyBytes + 1:x}\r\n",
                413
            },
            { "a length that is no number", "POST / HTTP/1.1\r\nContent-Length: ten\r\n\r\n", 400 },
            { "a negative length", "POST / HTTP/1.1\r\nContent-Length: -1\r\n\r\n", 400 },
            { "two lengths", "POST / HTTP/1.1\r\nContent-Length: 1\r\nContent-Length: 2\r\n\r\nab", 400 },
            {
                "a length beside chunks",
                "POST / HTTP/1.1\r\nContent-Length: 1\r\nTransfer-Encoding: chunked\r\n\r\n",
                400
            },
            { "an unknown coding", "POST / HTTP/1.1\r\nTransfer-Encoding: gzip\r\n\r\n", 400 },
            { "a chunk size that is no number", "POST / HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\nzz\r\n", 400 },
            { "a long request line", $"GET /{new string('a', 9000)} HTTP/1.1\r\n\r\n", 414 },
            { "an endless request line", $"GET /{new string('a', 40_000)}", 414 },
            { "a long header", $"GET / HTTP/1.1\r\nX-Long: {new string('a', 33_000)}\r\n\r\n", 431 },
            {
                "too many headers",
                $"GET / HTTP/1.1\r\n{string.Concat(Enumerable.Range(0, 101).Select(i => $"X-{i}: {i}\r\n"))}\r\n",
                431
            },
            { "a malformed request line", "HELLO\r\n\r\n", 400 },
            { "another version", "GET / HTTP/2.0\r\n\r\n", 505 },
            { "a line that ends in LF alone", "GET / HTTP/1.1\nHost: x\n\n", 400 },
            { "a header without a colon", "GET / HTTP/1.1\r\nHost x\r\n\r\n", 400 },
            { "a header that folds", "GET / HTTP/1.1\r\nX-A: a\r\n b\r\n\r\n", 400 },
            { "a control character in a header", "GET / HTTP/1.1\r\nX-A: a\u0001b\r\n\r\n", 400 },
            { "a space before the colon", "GET / HTTP/1.1\r\nHost : x\r\n\r\n", 400 },
            { "a byte outside ASCII in the target", "GET /caf\u00e9 HTTP/1.1\r\n\r\n", 400 },
            { "a target that is not a path", "GET http://elsewhere/ HTTP/1.1\r\n\r\n", 400 },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ARequestThatBreaksABoundIsRefusedWithoutReachingTheCloud(string what, string sent, int status)
    {
        await Start();

        // Closing the sending side shows the server that no more will come, so it need not sit out
        // its patience.
        var answer = await Exchange(sent, thenClose: true);

        // The space after the status makes sure that the whole number is matched.
        Assert.True(answer.StartsWith($"HTTP/1.1 {status} ", StringComparison.Ordinal), $"{what}: {answer}");
        Assert.Empty(_heard);
    }

    [Fact]
    public async Task ABodyOverTheLimitSentAnywayStillGetsItsRefusal()
    {
        await Start();
        using var http = Client();

        // The client starts on the body without asking first, so bytes may still be coming when
        // the server refuses. Closing a socket with unread data can reset the connection and lose
        // the 413 before the client reads it.
        using var answer = await http.PostAsync(
            _cloud.BaseUrl,
            new ByteArrayContent(new byte[CloudRequest.MaxBodyBytes + 1]),
            Cancellation
        );

        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, answer.StatusCode);
        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData("POST / HTTP/1.1\r\nContent-Length: 10\r\n\r\nabc")]
    [InlineData("GET / HTTP/1.1\r\nHost: x\r\n")]
    [InlineData("POST / HTTP/1.1\r\nTransfer-Encoding: chunked\r\n\r\n5\r\nab")]
    public async Task ARequestThatNeverEndsIsAnsweredWithATimeOut(string sent)
    {
        // The three texts stop after 3 of 10 body bytes, before the blank line that ends the
        // headers, and after 2 of 5 chunk bytes.
        await Start(patience: TimeSpan.FromMilliseconds(300));

        // The sending side stays open, because closing it would show the server an end and not a
        // silence.
        Assert.StartsWith("HTTP/1.1 408 ", await Exchange(sent, thenClose: false));
        Assert.Empty(_heard);
    }

    [Fact]
    public async Task AClientThatWaitsToSendItsBodyIsToldToGoOnAndOneThatClosesIsLeft()
    {
        await Start();
        Answer = request => new CloudResponse(200, Encoding.UTF8.GetString(request.Body), "text/plain");
        using var client = await Connect();
        var stream = client.GetStream();

        // Sends the head alone. "Connection: close" matters as well: the copy below ends only when
        // the server closes.
        await stream.WriteAsync(
            "PUT /x HTTP/1.1\r\nExpect: 100-continue\r\nContent-Length: 3\r\nConnection: close\r\n\r\n"u8.ToArray(),
            Cancellation
        );
        // The interim answer is 25 bytes long, blank line included. Reading just that many leaves
        // the final answer in the stream.
        var told = new byte[25];
        await stream.ReadExactlyAsync(told, Cancellation).AsTask().WaitAsync(TimeSpan.FromSeconds(20), Cancellation);
        await stream.WriteAsync("abc"u8.ToArray(), Cancellation);
        using var rest = new MemoryStream();
        await stream.CopyToAsync(rest, Cancellation).WaitAsync(TimeSpan.FromSeconds(20), Cancellation);

        Assert.Equal("HTTP/1.1 100 Continue\r\n\r\n", Encoding.ASCII.GetString(told));
        var answer = Encoding.UTF8.GetString(rest.ToArray());
        Assert.StartsWith("HTTP/1.1 200 OK\r\n", answer);
        Assert.Contains("\r\nConnection: close\r\n", answer);
        Assert.EndsWith("\r\n\r\nabc", answer);
    }

    [Fact]
    public async Task ADroppedAnswerBreaksTheConnectionAndAStalledOneHoldsItUntilTheClientGivesUp()
    {
        await Start();
        using var http = Client();

        Answer = _ => CloudResponse.Dropped;
        await Assert.ThrowsAsync<HttpRequestException>(() => http.GetAsync(_cloud.BaseUrl, Cancellation));

        Answer = _ => CloudResponse.Stalled;
        using var patience = new CancellationTokenSource(TimeSpan.FromMilliseconds(500));
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => http.GetAsync(_cloud.BaseUrl, patience.Token));

        // Held open with nothing coming, until the server itself stops.
        using var held = await Connect();
        await held.GetStream().WriteAsync("GET / HTTP/1.1\r\n\r\n"u8.ToArray(), Cancellation);
        var read = held.GetStream().ReadAsync(new byte[1], Cancellation).AsTask();
        // The delay has to win: after half a second the read has seen neither an answer nor a
        // close.
        Assert.NotSame(
            read,
            await Task.WhenAny(read, Task.Delay(TimeSpan.FromMilliseconds(500), TimeProvider.System, Cancellation))
        );
        // Stopping must not wait for the held request; the limit turns a hang into a failure.
        await _server!.DisposeAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(10), Cancellation);
        // Zero bytes mean an orderly close; a reset would throw here.
        Assert.Equal(0, await read.WaitAsync(TimeSpan.FromSeconds(10), Cancellation));
        // One dropped, one stalled and one held. A request that the client repeated by itself
        // would raise the count.
        Assert.Equal(3, _heard.Count);
    }

    [Fact]
    public async Task TheServerListensOnLoopbackAtTheAddressItGivesAndDisposalFreesThePort()
    {
        await Start();
        var port = new Uri(_cloud.BaseUrl).Port;
        using var http = Client();
        // Leaves a kept connection in the client's pool, so the server is stopped while one is
        // open.
        Assert.Equal("fine", await http.GetStringAsync(_cloud.BaseUrl, Cancellation));

        Assert.Equal($"http://127.0.0.1:{port}", _cloud.BaseUrl);
        Assert.NotEqual(0, port);
        // The server closes the kept connection first, which leaves it waiting out the close on this port.
        await _server!.DisposeAsync();
        // The base URL still has to give the old port after disposal, since Connect reads it from
        // there.
        await Assert.ThrowsAsync<SocketException>(async () => (await Connect()).Dispose());

        // Asks for the same port by number, which fails if the earlier server still holds it.
        _server = await CloudHttpServer.Start(_cloud, port);
        Assert.Equal($"http://127.0.0.1:{port}", _cloud.BaseUrl);
    }

    /// <summary>
    /// Port 0 lets the system choose a free one. The default patience of 30 seconds is longer than
    /// the 20 that Exchange waits, so a server that merely waits ends in a TimeoutException and not
    /// in a 408.
    /// </summary>
    private async Task Start(TimeSpan? patience = null) =>
        _server = await CloudHttpServer.Start(_cloud, 0, patience ?? TimeSpan.FromSeconds(30));

    private HttpClient Client() =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancellation) =>
                {
                    // The handler calls this once for each connection it opens, possibly on
                    // different threads, hence the atomic increment.
                    Interlocked.Increment(ref _connections);
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                    await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                    // The stream owns the socket, so disposing the stream closes it; nothing else
                    // keeps hold of it.
                    return new NetworkStream(socket, ownsSocket: true);
                },
            }
        );

    private async Task<TcpClient> Connect()
    {
        var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, new Uri(_cloud.BaseUrl).Port, Cancellation);
        return client;
    }

    /// <summary>Sends the text as it stands, closing this side or not, and reads what comes back until the server closes the connection.</summary>
    private async Task<string> Exchange(string sent, bool thenClose)
    {
        using var client = await Connect();
        var stream = client.GetStream();
        // Latin-1 sends each character up to U+00FF as one byte, so the é in a target goes out as
        // the single byte E9.
        await stream.WriteAsync(Encoding.Latin1.GetBytes(sent), Cancellation);
        if (thenClose)
            client.Client.Shutdown(SocketShutdown.Send);
        using var answer = new MemoryStream();
        // Ends only when the server closes the connection; if it keeps it open, the wait throws
        // after 20 seconds.
        await stream.CopyToAsync(answer, Cancellation).WaitAsync(TimeSpan.FromSeconds(20), Cancellation);
        return Encoding.Latin1.GetString(answer.ToArray());
    }

    /// <summary>A body whose length is not known beforehand, so that the client sends it in chunks.</summary>
    private sealed class OneWayStream(byte[] bytes) : MemoryStream(bytes)
    {
        /// <summary>
        /// StreamContent can work out a length only from a seekable stream.
        /// </summary>
        public override bool CanSeek => false;
    }
}
