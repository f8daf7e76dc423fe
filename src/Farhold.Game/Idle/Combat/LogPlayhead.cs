namespace Farhold.Game.Idle.Combat;

/// <summary>Moves through the lists of a combat log and hands out each record once, when its frame is reached.</summary>
public sealed class LogPlayhead
{
    private readonly List<Action<int>> _lists = [];

    /// <summary>The last frame whose records have been handed out.</summary>
    public int LastFrame { get; private set; } = -1;

    /// <summary>Applies the records after <paramref name="lastFrame"/> up to <paramref name="frame"/>; one that fails is logged, as a refusal when the log contradicts itself.</summary>
    public static void ApplyEventsInTimeRange<T>(
        List<T> records,
        int frame,
        int lastFrame,
        Func<T, int> timestampOf,
        Action<T> apply
    )
    {
        foreach (var record in records)
        {
            var timestamp = timestampOf(record);
            if (timestamp <= lastFrame || timestamp > frame)
                continue;

            try
            {
                apply(record);
            }
            catch (InvalidDataException nonsense)
            {
                // The log contradicts itself, say by naming a unit that it never spawned.
                BadData.Report("the combat playback", nonsense);
            }
            catch (Exception exception)
            {
                KXDebug.LogException(exception);
            }
        }
    }

    /// <summary>Within a step, lists are played in the order in which they were added.</summary>
    public void Follow<T>(List<T> records, Func<T, int> timestampOf, Action<T> apply) =>
        _lists.Add(frame => ApplyEventsInTimeRange(records, frame, LastFrame, timestampOf, apply));

    /// <summary>A clock that a resync has set back is waited for, so that nothing is played twice.</summary>
    public void AdvanceTo(int frame)
    {
        if (frame <= LastFrame)
            return;

        foreach (var play in _lists)
            play(frame);
        LastFrame = frame;
    }
}
