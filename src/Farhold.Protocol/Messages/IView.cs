namespace ClientInterface;

/// <summary>The state that the server keeps pushing for one part of the game.</summary>
public interface IView : IFieldCollection, ISerializable
{
    /// <summary>The id of the pair that the view belongs to.</summary>
    int InternalId { get; }

    event Action<IView, IMessage>? EventReceived;

    /// <summary>Raised once per packet, after the fields have announced their changes.</summary>
    event Action<IView>? StateModified;
}
