namespace Farhold.Engine;

/// <summary>Calls for a collection once caches have dropped enough. Frames make too little garbage to bring one on.</summary>
public static class Collector
{
    private const long WorthCollecting = 4 << 20;

    private static long _droppedBytes;

    /// <summary>Counts what a cache let go of, to be freed by the collector, since something else may still use it.</summary>
    public static void Note(long droppedBytes)
    {
        if (Interlocked.Add(ref _droppedBytes, droppedBytes) < WorthCollecting)
            return;

        _droppedBytes = 0;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
