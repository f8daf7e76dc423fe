/*
 * Replaces the network for the developer tools' tests. ScriptedHttp and ScriptedLink record what a
 * client sends and answer by a function, which a test may supply itself; MemoryServer.Start wires
 * both to one TestBackend. HTTP replies return from the call, while UDP replies wait in the link's
 * inbox until the client polls.
 */
using System.Net;
using Farhold.DevTools.KestaNet.HttpAsync;
using Farhold.DevTools.KestaNet.Udp;
using Farhold.DevTools.Server;

namespace Farhold.DevTools.Tests;

/// <summary>The test server without sockets, so that it answers on the test's own thread.</summary>
internal static class MemoryServer
{
    /// <summary>Options that reach a new server, which logs to the current application.</summary>
    public static DevOptions Start()
    {
        // HTTP and UDP share this backend, so what one changes the other can see. Another call of
        // Start gives a fresh one.
        var (backend, options) = (new TestBackend(Log.Info), new DevOptions());
        return options with
        {
            HttpHandler = new ScriptedHttp(request =>
            {
                var (status, body) = backend.AnswerHttp(
                    request.Method,
                    request.Address.AbsolutePath,
                    request.Token,
                    request.Body ?? ""
                );
                return ScriptedHttp.Reply((int)status, body);
            }),
            UdpConnector = (_, _, key, received) =>
                new ScriptedLink(received)
                {
                    Answer = message => key == options.ConnectionKey ? backend.AnswerUdp(message) : null,
                },
        };
    }
}

/// <summary>
/// A null Body means that the request had no content; an empty string means content of no length.
/// </summary>
internal sealed record SentRequest(string Method, Uri Address, string? Token, string? Type, long? Length, string? Body);

/// <summary>Answers HTTP requests by a function; where that gives null, the server stays silent.</summary>
internal sealed class ScriptedHttp(Func<SentRequest, HttpResponseMessage?> answer) : HttpMessageHandler
{
    public static ScriptedHttp Unreachable =>
        new(_ => throw new HttpRequestException(HttpRequestError.ConnectionError, "Connection refused"));

    public List<SentRequest> Sent { get; } = [];

    /// <summary>
    /// The cast lets through codes without a name in the enum, such as 299.
    /// </summary>
    public static HttpResponseMessage Reply(int status, string body = "") =>
        new((HttpStatusCode)status) { Content = new StringContent(body) };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var content = request.Content;
        // Recorded before the answer is asked for, so a request is listed even when the answer
        // throws or stays away.
        Sent.Add(
            new(
                request.Method.Method,
                request.RequestUri!,
                request.Headers.TryGetValues(HttpServiceAsync.TokenHeader, out var values) ? values.Single() : null,
                content?.Headers.ContentType?.ToString(),
                content?.Headers.ContentLength,
                content is null ? null : await content.ReadAsStringAsync(token)
            )
        );
        // The task is never completed, so a silent server keeps the caller waiting until its token
        // is cancelled, and WaitAsync then throws.
        return answer(Sent[^1]) ?? await new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(token);
    }
}

/// <summary>A UDP link that keeps what is sent, and delivers its inbox when polled.</summary>
internal sealed class ScriptedLink(Action<long, byte[]> received) : IUdpLink
{
    public Func<byte[], byte[]?> Answer { get; set; } = _ => null;
    public List<byte[]> Sent { get; } = [];
    public Queue<byte[]> Inbox { get; } = new();
    public bool IsClosed { get; private set; }

    public void Send(byte[] message, Reliability reliability)
    {
        // Kept first, so the message is on record even if Answer throws.
        Sent.Add(message);
        if (Answer(message) is { } reply)
            Inbox.Enqueue(reply);
    }

    public void Poll()
    {
        // Runs until the inbox is empty, so a reply queued by the receiver during the poll is
        // delivered in the same poll.
        while (Inbox.TryDequeue(out var message))
            received(7, message);
    }

    public void Dispose() => IsClosed = true;
}
