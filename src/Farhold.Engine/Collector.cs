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

    /// <summary>
    /// Calls for a collection at once, however little has dropped: for a screen that lets go of what it holds just
    /// before the next one bakes its own pictures, which would otherwise lie beside it until a later collection.
    /// </summary>
    public static void Now()
    {
        Interlocked.Exchange(ref _droppedBytes, 0);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
