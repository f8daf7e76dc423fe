namespace ClientInterface;

/// <summary>
/// A list of messages, sent as one delta per position. A change to the list itself may move any element, so it marks
/// every element in full. Callers cannot add null, but a read can leave a slot empty.
/// </summary>
public sealed class RepeatedMessageField<TMessage>(string fieldName, int fieldId)
    : BaseRepeatedField<TMessage>(fieldName, fieldId)
    where TMessage : BaseMessage, new()
{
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
                InternalValue.ForEach(static element => element?.MarkAllFieldsClean());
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

    internal override void MarkNestedDirty()
    {
        for (var index = 0; index < InternalValue.Count; index++)
            InternalValue[index]?.MarkAllFieldsDirty();
    }

    // By index, because a subscriber may change the list.
    internal override void NotifyNested()
    {
        for (var index = 0; index < InternalValue.Count; index++)
            InternalValue[index]?.NotifyFields();
    }
}
