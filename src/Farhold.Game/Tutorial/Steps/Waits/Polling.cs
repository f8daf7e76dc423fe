namespace Farhold.Game.Tutorial.Steps.Waits;

/// <summary>Waits on the server's state by looking at it now and then.</summary>
internal static class Polling
{
    private const int IntervalMs = 200;

    public static Task Pause() => Frames.Delay(IntervalMs);

    /// <summary>Looks at once, and gives up quietly when the game closes.</summary>
    public static async Task Until(Func<bool> condition)
    {
        var app = GameApplication.Current;
        while (app.IsRunning && !condition())
            await Pause();
    }
}
