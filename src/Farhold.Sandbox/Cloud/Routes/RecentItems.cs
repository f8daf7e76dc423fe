namespace Farhold.Sandbox.Cloud.Routes;

/// <summary>A record for tests to read, bounded because a real run never reads it.</summary>
internal sealed class RecentItems<T> : Queue<T>
{
    private const int MostKept = 1_000;

    public void Add(T item)
    {
        Enqueue(item);
        if (Count > MostKept)
            Dequeue();
    }
}
