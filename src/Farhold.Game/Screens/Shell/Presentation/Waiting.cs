/*
 * Offers awaitable pauses, one that checks the clock and the pointer every frame and one that
 * completes on a hub message.
 */
namespace Farhold.Game.Screens.Shell.Presentation;

/// <summary>Lets a presentation pause until the player or the game does something.</summary>
internal static class Waiting
{
    public static async Task ForTap(float minTime, float maxTime)
    {
        var app = GameApplication.Current;
        var start = app.Clock.RealTime;
        while (!IsOver(app.Clock.RealTime - start))
            await Frames.Next();

        bool IsOver(float elapsed) => elapsed > maxTime || (elapsed > minTime && app.Input.IsPointerHeld);
    }

    public static async Task<T> ForMessage<T>()
        where T : class, IHubMessage
    {
        var first = new TaskCompletionSource<T>();
        // TrySetResult ignores a second message that arrives before the subscription is disposed,
        // where SetResult would throw.
        using var subscription = Services.Messenger.Subscribe<T>(message => first.TrySetResult(message));
        return await first.Task;
    }
}
