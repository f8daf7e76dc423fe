namespace ClientInterface;

/// <summary>
/// A list of messages, sent as one delta per position. A change to the list itself may move any element, so it marks
/// every element in full. Callers cannot add null, but a read can leave a slot empty.
/// </summary>
public sealed class RepeatedMessageField<TMessage>(string fieldName, int fieldId)
    : BaseRepeatedField<TMessage>(fieldName, fieldId)
    where TMessage : BaseMessage, new()
{
    // Set by a delta read that left the marking of the elements in full to the announcement.
    private bool _owesNestedMark;

    /// <summary>Setting and clearing it both reach every field of every element.</summary>
    public override bool IsDirty
    {
        get => base.IsDirty || InternalValue.Exists(static element => element is { HasChanges: true });
        set
        {
            base.IsDirty = value;
            if (value)
                MarkNestedDirty();
            else
            {
                _owesNestedMark = false;
                InternalValue.ForEach(static element => element?.MarkAllFieldsClean());
            }
        }
    }

    internal override bool Nests => true;

    protected override ElementCodec<TMessage> ElementCodec =>
        static (serializer, ref item) => serializer.Serialize(ref item!, static () => new TMessage());

    /// <summary>Unlike a plain list, this one stays clean when the element is not in it.</summary>
    public override bool Remove(TMessage item) => Contains(item) && base.Remove(item);

    protected override void Admit(TMessage item)
    {
        ArgumentNullException.ThrowIfNull(item);
        item.MarkAllFieldsDirty();
    }

    internal override void MarkNestedDirty() => MarkElementsDirty(from: 0);

    // By index, because a subscriber may change the list.
    internal override void NotifyNested()
    {
        var index = 0;
        if (_owesNestedMark)
        {
            _owesNestedMark = false;
            index = NotifyElementsInFull();
        }
        for (; index < InternalValue.Count; index++)
            InternalValue[index]?.NotifyFields();
    }

    internal override bool NotifyNestedInFull()
    {
        _owesNestedMark = false;
        return NotifyElementsInFull() == InternalValue.Count;
    }

    internal override bool MarkReadDeferringNested()
    {
        base.IsDirty = true;
        var newlyOwed = !_owesNestedMark;
        _owesNestedMark = true;
        return newlyOwed;
    }

    internal override void SettleNestedMark()
    {
        if (_owesNestedMark)
            MarkNestedDirty();
    }

    private void MarkElementsDirty(int from)
    {
        _owesNestedMark = false;
        for (var index = from; index < InternalValue.Count; index++)
            InternalValue[index]?.MarkAllFieldsDirty();
    }

    // Gives the index of the element at which a listener turned up, with it and the rest marked, or the count.
    private int NotifyElementsInFull()
    {
        var elements = InternalValue;
        for (var index = 0; index < elements.Count; index++)
        {
            if (elements[index]?.NotifyFieldsInFull() == false)
            {
                MarkElementsDirty(from: index + 1);
                return index;
            }
        }
        return elements.Count;
    }
}
