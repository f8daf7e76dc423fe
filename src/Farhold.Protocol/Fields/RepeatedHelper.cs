using System.Runtime.InteropServices;

namespace ClientInterface;

/// <summary>Writes one list element, or replaces it by the one read.</summary>
public delegate void ElementCodec<T>(ISerializer serializer, ref T element);

/// <summary>The codec of every list: a count, then the elements by position.</summary>
public static class RepeatedHelper
{
    /// <summary>A read resizes the list and passes the old elements in, so that they can be filled in place.</summary>
    public static void SerializeRepeated<T>(ISerializer serializer, List<T> list, ElementCodec<T> serializeValue)
    {
        var count = list.Count;
        serializer.SerializeListCount(ref count);

        if (list.Count > count)
            list.RemoveRange(count, list.Count - count);
        while (list.Count < count)
            list.Add(default!);

        foreach (ref var element in CollectionsMarshal.AsSpan(list))
            serializeValue(serializer, ref element);
    }
}
