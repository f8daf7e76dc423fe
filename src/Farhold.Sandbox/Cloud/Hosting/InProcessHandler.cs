/*
 * Answers HttpClient requests without a socket. SendAsync turns the message into a CloudRequest,
 * has the cloud handle it before returning, and wraps the CloudResponse in an HttpResponseMessage.
 * Two responses never become a message: Dropped fails the task as a refused connection would, and
 * Stalled leaves it pending until the caller's token is cancelled.
 */
using System.Net;
using System.Text;

namespace Farhold.Sandbox.Cloud.Hosting;

/// <summary>Hands requests straight to the cloud on the caller's thread, whatever host they name.</summary>
internal sealed class InProcessHandler(CloudService cloud) : HttpMessageHandler
{
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
    {
        // The method is not async, so whatever Read or Handle throws leaves SendAsync directly
        // instead of through the returned task.
        var response = cloud.Handle(Read(message));
        if (response == CloudResponse.Dropped)
            return Task.FromException<HttpResponseMessage>(new HttpRequestException("Connection refused"));

        var answer = new TaskCompletionSource<HttpResponseMessage>();
        // A stalled answer completes only through its token, for example when the client's timeout
        // cancels it; if the token is already cancelled, Register runs GiveUp at once.
        if (response == CloudResponse.Stalled)
            cancellation.Register(() => GiveUp(answer, cancellation));
        else
            answer.SetResult(
                new((HttpStatusCode)response.Status)
                {
                    Content = new StringContent(response.Body, Encoding.UTF8, response.ContentType),
                }
            );
        return answer.Task;
    }

    // Under a synchronization context the runtime would move the HTTP client's continuation to the thread pool.
    private static void GiveUp(TaskCompletionSource<HttpResponseMessage> answer, CancellationToken cancellation)
    {
        // The context belongs to the thread that cancels, so it is put back in the finally block
        // once the continuations have run.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            answer.TrySetCanceled(cancellation);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    private static CloudRequest Read(HttpRequestMessage message)
    {
        using var body = new MemoryStream();
        message.Content?.CopyTo(body, null, CancellationToken.None);
        // Content headers live in a collection of their own; without joining the two, the cloud
        // would not see Content-Type or Content-Encoding.
        var headers = message.Content is null ? message.Headers : message.Headers.Concat(message.Content.Headers);
        return new CloudRequest(
            message.Method.Method,
            message.RequestUri!.AbsolutePath,
            message.RequestUri.Query,
            headers.ToDictionary(header => header.Key, header => string.Join(", ", header.Value)),
            body.ToArray()
        );
    }
}
