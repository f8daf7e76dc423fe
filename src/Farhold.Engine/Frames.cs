namespace Farhold.Engine;

/// <summary>Awaits on the current application's frame loop.</summary>
public static class Frames
{
    public static Task Next(CancellationToken token = default) => GameApplication.Current.Waits.NextFrame(token);

    public static Task End(CancellationToken token = default) => GameApplication.Current.Waits.EndOfFrame(token);

    public static Task Delay(TimeSpan delay, CancellationToken token = default) =>
        GameApplication.Current.Waits.Delay(delay, token);

    public static Task Delay(int milliseconds, CancellationToken token = default) =>
        Delay(TimeSpan.FromMilliseconds(milliseconds), token);

    public static Task Seconds(float seconds, CancellationToken token = default) =>
        Delay(TimeSpan.FromSeconds(seconds), token);

    /// <summary>Checks <paramref name="condition"/> now and then once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        while (!condition())
            await Next(token);
    }

    /// <summary>Lets a task run on unawaited; a failure other than cancellation is logged as uncaught.</summary>
    public static async void Forget(this Task task)
    {
        var log = GameApplication.Current.Log;
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            log.Uncaught(exception);
        }
    }
}
