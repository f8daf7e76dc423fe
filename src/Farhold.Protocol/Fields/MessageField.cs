namespace ClientInterface;

/// <summary>A nested message, dirty when it was replaced or when any of its own fields is.</summary>
public sealed class MessageField<TMessage>(string fieldName, int fieldId) : Field<TMessage?>(fieldName, fieldId)
    where TMessage : BaseMessage, new()
{
    /// <summary>Setting it marks only this field; clearing it clears the nested fields too.</summary>
    public override bool IsDirty
    {
        get => base.IsDirty || InternalValue is { HasChanges: true };
        set
        {
            base.IsDirty = value;
            if (!value)
                InternalValue?.MarkAllFieldsClean();
        }
    }

    internal override bool Nests => true;

    public override bool HasValue() => InternalValue is not null;

    public override void Serialize(ISerializer serializer) =>
        serializer.Serialize(ref InternalValue, static () => new TMessage());

    internal override void MarkNestedDirty() => InternalValue?.MarkAllFieldsDirty();

    internal override void NotifyNested() => InternalValue?.NotifyFields();

    internal override bool NotifyNestedInFull() => InternalValue?.NotifyFieldsInFull() ?? true;
}
