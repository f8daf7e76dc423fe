namespace Farhold.DevTools.KestaNet.HttpEngine;

/// <summary>An HTTP request that runs by itself and is asked each frame whether it is done.</summary>
public sealed class PolledRequest
{
    private readonly Task _exchange;

    public PolledRequest(HttpRequestMessage request) => _exchange = Send(request);

    public bool IsDone => _exchange.IsCompleted;

    /// <summary>0 while there is no reply.</summary>
    public int ResponseCode { get; private set; }

    public string? Text { get; private set; }

    /// <summary>Why there is no reply, or the status line of one that reports a failure.</summary>
    public string? Error { get; private set; }

    private async Task Send(HttpRequestMessage request)
    {
        using var sent = request;
        using var client = new HttpMessageInvoker(DevOptions.Current.HttpHandler, disposeHandler: false);
        try
        {
            using var reply = await client.SendAsync(sent, CancellationToken.None);
            ResponseCode = (int)reply.StatusCode;
            Error = ResponseCode >= 400 ? $"{ResponseCode} {reply.ReasonPhrase}" : null;
            Text = await reply.Content.ReadAsStringAsync();
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
    }
}
