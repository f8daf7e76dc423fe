namespace Farhold.Game.App.Login;

/// <summary>What the first login and every reconnect do about a server that is lost, cut off or silent.</summary>
internal static class ConnectionSteps
{
    /// <summary>How long an awaited answer may take before the connection is taken for dead and renewed.</summary>
    public static readonly TimeSpan AnswerDeadline = TimeSpan.FromSeconds(10);

    private static RepeatFilter Remarks =>
        ServiceLocator<RepeatFilter>.Service ?? new((severity, line) => Log.Warning(line));

    /// <summary>The waits before asking the client for a new connection after one was made and lost.</summary>
    public static Backoff RenewalBackoff() =>
        new(TimeSpan.FromMilliseconds(500), TimeSpan.FromMilliseconds(100), TimeSpan.FromSeconds(10));

    /// <summary>
    /// The answer to a request, or, if none comes in time, the cancellation that follows from dropping the
    /// connection: the caller then retries as after any other loss.
    /// </summary>
    public static async Task<T> Within<T>(Task<T> request, IClient client, CancellationToken ct)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(ct);
        var expiry = Frames.Delay(AnswerDeadline, deadline.Token);
        var first = await Task.WhenAny(request, expiry);
        deadline.Cancel();
        if (first != request)
        {
            ct.ThrowIfCancellationRequested();
            Remarks.Write(
                LogSeverity.Warning,
                $"The game server left a request unanswered for {AnswerDeadline.TotalSeconds:F0} s; the connection is renewed."
            );
            client.Disconnect();
        }
        return await request;
    }

    /// <summary>Waits out the back-off after a lost connection, then lets the client connect again.</summary>
    public static async Task Renew(IClient client, Backoff backoff, CancellationToken ct)
    {
        var wait = backoff.Next();
        Remarks.Write(
            LogSeverity.Warning,
            $"The connection to the game server was lost; trying again in {wait.TotalSeconds:F1} s."
        );
        await Frames.Delay(wait, ct);
        client.Reconnect();

        // The client looks for the request a few times a second.
        for (var check = 0; check < 10 && client.ConnectionState == ClientConnectionState.Cleanup; check++)
            await Frames.Delay(100, ct);
    }
}
