namespace ClientInterface;

/// <summary>The wire form of a request, a response, an event or a part of one.</summary>
public interface IMessage : IFieldCollection, ISerializable;
