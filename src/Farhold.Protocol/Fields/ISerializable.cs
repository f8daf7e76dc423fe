namespace ClientInterface;

/// <summary>Something that one routine both writes and reads, depending on the serializer it is given.</summary>
public interface ISerializable
{
    void Serialize(ISerializer serializer);
}
