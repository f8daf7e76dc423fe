/*
 * Identifies one subscription to its hub, which finds the entry by comparing token references. The
 * hub is held weakly, so a kept token does not keep it alive, and disposal after its collection
 * does nothing.
 */
namespace Farhold.Game.App.Messaging;

/// <summary>The handle of one subscription; disposing it ends the subscription.</summary>
public sealed class HubMessageSubscriptionToken : IDisposable
{
    private readonly WeakReference<IMessageHub> _hub;

    public HubMessageSubscriptionToken(IMessageHub service, Type messageType)
    {
        ArgumentNullException.ThrowIfNull(service);
        if (!messageType.IsAssignableTo(typeof(IHubMessage)))
            throw new ArgumentOutOfRangeException(nameof(messageType));

        _hub = new WeakReference<IMessageHub>(service);
        MessageType = messageType;
    }

    public Type MessageType { get; }

    public void Dispose()
    {
        if (_hub.TryGetTarget(out var hub))
            hub.Unsubscribe(this);
    }
}
