using System.Collections;

namespace Farhold.Sandbox.Server;

/// <summary>Finds what differs between two views of one pair.</summary>
internal static class ViewDelta
{
    /// <summary>
    /// Takes a new view, which is dirty throughout, and cleans what the client has already. A nested message is
    /// compared field by field; a list goes whole or not at all, since the client patches lists by index.
    /// </summary>
    public static void KeepChanges(IFieldCollection sent, IFieldCollection fresh)
    {
        var (before, after) = (sent.GetFields(), fresh.GetFields());
        for (var i = 0; i < after.Count; i++)
        {
            var (old, current) = (before[i].GetValue(), after[i].GetValue());
            if (Same(old, current))
            {
                after[i].IsDirty = false;
            }
            else if (old is IFieldCollection oldMessage && current is IFieldCollection message)
            {
                KeepChanges(oldMessage, message);
            }
        }
    }

    /// <summary>Cleans a new view that is known to hold just what the client has.</summary>
    public static void KeepNone(IFieldCollection fresh)
    {
        foreach (var field in fresh.GetFields())
        {
            field.IsDirty = false;
        }
    }

    private static bool Same(object? a, object? b) =>
        (a, b) switch
        {
            (IField first, IField second) => Same(first.GetValue(), second.GetValue()),
            (IFieldCollection first, IFieldCollection second) => Same(first.GetFields(), second.GetFields()),
            (byte[] first, byte[] second) => first.AsSpan().SequenceEqual(second),
            (IList first, IList second) => SameElements(first, second),
            _ => Equals(a, b),
        };

    private static bool SameElements(IList first, IList second)
    {
        var same = first.Count == second.Count;
        for (var i = 0; same && i < first.Count; i++)
        {
            same = Same(first[i], second[i]);
        }

        return same;
    }
}
