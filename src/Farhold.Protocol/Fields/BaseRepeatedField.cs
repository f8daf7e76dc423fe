using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace ClientInterface;

/// <summary>A list that marks itself dirty whenever it is changed through its own operations.</summary>
public abstract class BaseRepeatedField<T>(string fieldName, int fieldId)
    : Field<List<T>>(fieldName, fieldId, []),
        IList<T>,
        IReadOnlyList<T>
{
    /// <summary>The list itself, never null. It is adopted, not copied, and direct changes to it go unnoticed.</summary>
    [AllowNull]
    public override List<T> Value
    {
        get => InternalValue;
        set
        {
            InternalValue = value ?? [];
            IsDirty = true;
        }
    }

    public int Count => InternalValue.Count;
    public bool IsReadOnly => false;

    public T this[int index]
    {
        get => InternalValue[index];
        set => Changing(value)[index] = value;
    }

    public void Add(T item) => Changing(item).Add(item);

    public void Insert(int index, T item) => Changing(item).Insert(index, item);

    public void AddRange(IEnumerable<T> items)
    {
        T[] added = [.. items];
        Changing(added).AddRange(added);
    }

    public virtual bool Remove(T item) => Changing().Remove(item);

    public void RemoveAt(int index) => Changing().RemoveAt(index);

    /// <summary>Removes what matches and tells how many went. With no match the field stays as it was.</summary>
    public int RemoveAll(Predicate<T> match)
    {
        var before = Count;
        for (var index = before - 1; index >= 0; index--)
        {
            if (match(InternalValue[index]))
                RemoveAt(index);
        }
        return before - Count;
    }

    /// <summary>Adopts another list, and empties the one held so far.</summary>
    public void Replace(List<T>? items)
    {
        items?.ForEach(Admit);
        if (items != InternalValue)
            InternalValue.Clear();
        Value = items;
    }

    public void UpdateFirstOrAdd(Predicate<T> match, T newValue)
    {
        var index = InternalValue.FindIndex(match);
        if (index < 0)
            Add(newValue);
        else
            this[index] = newValue;
    }

    public override void Clear()
    {
        InternalValue.Clear();
        IsDirty = true;
    }

    public override bool HasValue() => Count > 0;

    public int IndexOf(T item) => InternalValue.IndexOf(item);

    public bool Contains(T item) => InternalValue.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => InternalValue.CopyTo(array, arrayIndex);

    public IEnumerator<T> GetEnumerator() => InternalValue.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public sealed override void Serialize(ISerializer serializer) =>
        RepeatedHelper.SerializeRepeated(serializer, InternalValue, ElementCodec);

    public override string ToString() => $"[{string.Join(", ", InternalValue.Select(item => TextOf(item)))}]";

    protected abstract ElementCodec<T> ElementCodec { get; }

    /// <summary>Sees each element that a caller brings, before it enters the list.</summary>
    protected virtual void Admit(T item) { }

    private List<T> Changing(params ReadOnlySpan<T> newcomers)
    {
        foreach (var item in newcomers)
            Admit(item);
        IsDirty = true;
        return InternalValue;
    }
}
