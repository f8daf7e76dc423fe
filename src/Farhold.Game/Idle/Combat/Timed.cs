namespace Farhold.Game.Idle.Combat;

/// <summary>The loop that the animations of a playback share.</summary>
internal static class Timed
{
    /// <summary>From the next frame on, calls <paramref name="step"/> with the share of the time gone, until that is 1 or more.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> step, Func<bool>? isCancelled = null)
    {
        var clock = GameApplication.Current.Clock;
        for (var timer = 0f; timer < seconds; )
        {
            yield return Wait.Frame;
            if (isCancelled?.Invoke() == true)
                yield break;

            timer += clock.Delta;
            step(timer / seconds);
        }
    }
}
