namespace ClientInterface;

/// <summary>The base of every message. A derived class registers its fields in its constructor.</summary>
public abstract class BaseMessage : FieldCollection, IMessage
{
    /// <summary>Marks nested messages too, so that the next delta carries the whole message.</summary>
    public sealed override void MarkAllFieldsDirty() => MarkAllFieldsDirtyInFull();

    /// <summary>A deep copy by way of the wire format, dirty throughout like any new message.</summary>
    protected IMessage InternalClone() =>
        WireFormat.Read(MessageFactory.Create(GetType()), WireFormat.Write(this, delta: false), delta: false);
}
