namespace Farhold.Game.App.Messaging;

/// <summary>The game's publish and subscribe channel. <see cref="MessageHubExtensions"/> has the short forms.</summary>
public interface IMessageHub
{
    /// <summary>Subscribes to messages of a type and of every type derived from it.</summary>
    HubMessageSubscriptionToken Subscribe<T>(
        Action<T> deliveryAction,
        Func<T, bool> messageFilter,
        bool useStrongReferences,
        IHubMessageProxy proxy
    )
        where T : class, IHubMessage;

    void Unsubscribe(HubMessageSubscriptionToken subscriptionToken);

    /// <summary>Delivers to the subscribers in order before it returns. A subscriber's failure is dropped.</summary>
    void Publish<T>(T message)
        where T : class, IHubMessage;

    /// <summary>Publishes on a pool thread, and calls back there when the delivery has ended.</summary>
    void PublishAsync<T>(T message, AsyncCallback? callback = null)
        where T : class, IHubMessage;
}
