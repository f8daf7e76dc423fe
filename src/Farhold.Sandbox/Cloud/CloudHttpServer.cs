using System.Net;
using System.Net.Sockets;
using System.Text;
using Farhold.Sandbox.Cloud.Hosting;

namespace Farhold.Sandbox.Cloud;

/// <summary>Serves the cloud over HTTP/1.1, on loopback only, from the thread pool.</summary>
public sealed class CloudHttpServer : IAsyncDisposable
{
    private static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(130);
    private static readonly byte[] Continue = "HTTP/1.1 100 Continue\r\n\r\n"u8.ToArray();

    private readonly CloudService _cloud;
    private readonly Socket _listener;
    private readonly TimeSpan _patience;
    private readonly CancellationTokenSource _stopping = new();
    private readonly Lock _gate = new();
    private readonly HashSet<Task> _conversations = [];
    private Task _accepting = Task.CompletedTask;
    private int _disposed;

    private CloudHttpServer(CloudService cloud, Socket listener, TimeSpan patience)
    {
        _cloud = cloud;
        _listener = listener;
        _patience = patience;
    }

    /// <summary>Listens on the port, or on any free one for 0, and tells the cloud its address.</summary>
    /// <exception cref="IOException">The port is taken.</exception>
    public static Task<CloudHttpServer> Start(CloudService cloud, int port) =>
        Start(cloud, port, patience: TimeSpan.FromSeconds(30));

    /// <param name="patience">How long a request may take from its first byte to its last, and an answer to go out.</param>
    internal static Task<CloudHttpServer> Start(CloudService cloud, int port, TimeSpan patience)
    {
        var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            listener.Bind(new IPEndPoint(IPAddress.Loopback, port));
            listener.Listen();
        }
        catch (SocketException failure)
        {
            listener.Dispose();
            throw new IOException($"The cloud cannot listen on port {port}: {failure.Message}.", failure);
        }

        var server = new CloudHttpServer(cloud, listener, patience);
        cloud.BaseUrl = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndPoint!).Port}";
        server._accepting = Task.Run(server.Accept);
        return Task.FromResult(server);
    }

    /// <summary>Stops listening, which frees the port, and ends every open connection.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _disposed, 1) == 1)
            return;

        _stopping.Cancel();
        _listener.Dispose();
        await _accepting;
        Task[] open;
        lock (_gate)
            open = [.. _conversations];
        await Task.WhenAll(open);
        _stopping.Dispose();
    }

    private async Task Accept()
    {
        var backoff = new Backoff(
            TimeSpan.FromMilliseconds(10),
            TimeSpan.FromMilliseconds(10),
            TimeSpan.FromSeconds(1)
        );
        while (!_stopping.IsCancellationRequested)
        {
            Socket client;
            try
            {
                client = await _listener.AcceptAsync(_stopping.Token);
                backoff.Reset();
            }
            catch (Exception) when (_stopping.IsCancellationRequested)
            {
                return;
            }
            catch (SocketException)
            {
                // Such as too many open files: try again later rather than spin.
                try
                {
                    await Task.Delay(backoff.Next(), TimeProvider.System, _stopping.Token);
                }
                catch (OperationCanceledException)
                {
                    return;
                }

                continue;
            }

            client.NoDelay = true;
            var conversation = Task.Run(() => Converse(client));
            lock (_gate)
                _conversations.Add(conversation);
            _ = conversation.ContinueWith(
                ended =>
                {
                    lock (_gate)
                        _conversations.Remove(ended);
                },
                TaskScheduler.Default
            );
        }
    }

    /// <summary>Answers the requests of one connection in turn until either side closes it.</summary>
    private async Task Converse(Socket socket)
    {
        using var _ = socket;
        await using var stream = new NetworkStream(socket, ownsSocket: false);
        var reader = new HttpRequestReader(stream);
        try
        {
            while (true)
            {
                using (var idle = Deadline(IdleTimeout))
                {
                    if (!await reader.HasMore(idle.Token))
                        return;
                }

                HttpRequestHead head;
                byte[] body;
                using (var deadline = Deadline(_patience))
                {
                    try
                    {
                        head = await reader.ReadHead(deadline.Token);
                        if (head.ExpectsContinue)
                            await stream.WriteAsync(Continue, deadline.Token);
                        body = await reader.ReadBody(head, deadline.Token);
                    }
                    catch (RefusedRequestException refused)
                    {
                        await Refuse(socket, stream, reader, refused.Status);
                        return;
                    }
                    catch (OperationCanceledException) when (!_stopping.IsCancellationRequested)
                    {
                        await Refuse(socket, stream, reader, 408);
                        return;
                    }
                }

                var response = Handle(head, body);
                if (response == CloudResponse.Dropped)
                {
                    // A reset rather than an orderly close, as when the far end has gone away.
                    socket.LingerState = new LingerOption(true, 0);
                    return;
                }

                if (response == CloudResponse.Stalled)
                {
                    await reader.DiscardUntilClosed(_stopping.Token);
                    return;
                }

                using (var deadline = Deadline(_patience))
                    await stream.WriteAsync(Encode(head.Method, response, closes: !head.KeepsAlive), deadline.Token);
                if (!head.KeepsAlive)
                    return;
            }
        }
        catch (Exception failure) when (failure is IOException or SocketException or OperationCanceledException)
        {
            // The peer went away, was too slow, or the server is stopping: the connection simply ends.
        }
    }

    private CloudResponse Handle(HttpRequestHead head, byte[] body)
    {
        var query = head.Target.IndexOf('?');
        var request = new CloudRequest(
            head.Method,
            query < 0 ? head.Target : head.Target[..query],
            query < 0 ? "" : head.Target[query..],
            head.Headers,
            body
        );
        try
        {
            return _cloud.Handle(request);
        }
        catch (Exception)
        {
            return CloudResponse.Error(500, "Internal error");
        }
    }

    /// <summary>
    /// Answers with the status alone, then reads and forgets what the client still sends for a while before closing:
    /// closing on unread bytes would reset the connection, and the client could lose the answer with it.
    /// </summary>
    private async Task Refuse(Socket socket, NetworkStream stream, HttpRequestReader reader, int status)
    {
        using var deadline = Deadline(_patience);
        var head = $"HTTP/1.1 {status} {Reason(status)}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), deadline.Token);
        socket.Shutdown(SocketShutdown.Send);
        await reader.DiscardUntilClosed(deadline.Token);
    }

    private static byte[] Encode(string method, CloudResponse response, bool closes)
    {
        var status = response.Status;
        var hasBody = status is >= 200 and not 204 and not 304;
        var body = hasBody && method != "HEAD" ? response.Body : "";
        var head = new StringBuilder()
            .Append($"HTTP/1.1 {status} {Reason(status)}\r\n")
            .Append($"Content-Type: {response.ContentType}; charset=utf-8\r\n")
            .Append("Cache-Control: no-store\r\n")
            .Append($"Date: {TimeProvider.System.GetUtcNow():r}\r\n");
        if (hasBody)
            head.Append($"Content-Length: {Encoding.UTF8.GetByteCount(response.Body)}\r\n");
        if (closes)
            head.Append("Connection: close\r\n");
        var text = head.Append("\r\n").ToString();

        var headBytes = Encoding.ASCII.GetByteCount(text);
        var bytes = new byte[headBytes + Encoding.UTF8.GetByteCount(body)];
        Encoding.ASCII.GetBytes(text, bytes);
        Encoding.UTF8.GetBytes(body, bytes.AsSpan(headBytes));
        return bytes;
    }

    private CancellationTokenSource Deadline(TimeSpan after)
    {
        var deadline = CancellationTokenSource.CreateLinkedTokenSource(_stopping.Token);
        deadline.CancelAfter(after);
        return deadline;
    }

    private static string Reason(int status) =>
        status switch
        {
            200 => "OK",
            204 => "No Content",
            400 => "Bad Request",
            401 => "Unauthorized",
            403 => "Forbidden",
            404 => "Not Found",
            408 => "Request Timeout",
            409 => "Conflict",
            410 => "Gone",
            413 => "Content Too Large",
            414 => "URI Too Long",
            431 => "Request Header Fields Too Large",
            500 => "Internal Server Error",
            503 => "Service Unavailable",
            505 => "HTTP Version Not Supported",
            _ => "",
        };
}
