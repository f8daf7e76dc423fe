namespace ClientInterface;

/// <summary>Makes messages of a type that is known only at run time.</summary>
public static class MessageFactory
{
    /// <summary>An empty message. Only types from outside the schema need reflection.</summary>
    public static IMessage Create(Type type) =>
        DtoConverter.Registry.Constructors.TryGetValue(type, out var construct)
            ? construct()
            : (IMessage)Activator.CreateInstance(type, nonPublic: true)!;

    public static IMessage Create(Type type, byte[] delta) => WireFormat.Read(Create(type), delta, delta: true);

    public static IMessage Create(Type type, ISerializer serializer)
    {
        var message = Create(type);
        message.Serialize(serializer);
        return message;
    }
}
