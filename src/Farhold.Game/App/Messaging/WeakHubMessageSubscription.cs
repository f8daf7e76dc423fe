/*
 * Holds each callback through a weak reference to the delegate object, not to the subscriber
 * behind it. Once either delegate is collected its property returns null, and the inherited test
 * then turns every message away.
 */
namespace Farhold.Game.App.Messaging;

/// <summary>A subscription that falls silent once nothing else holds its callbacks.</summary>
internal sealed class WeakHubMessageSubscription<T>(
    HubMessageSubscriptionToken token,
    Action<T> deliveryAction,
    Func<T, bool> messageFilter
) : HubMessageSubscription<T>(token)
    where T : class, IHubMessage
{
    private readonly WeakReference _deliveryAction = new(deliveryAction);
    private readonly WeakReference _messageFilter = new(messageFilter);

    protected override Action<T>? DeliveryAction => (Action<T>?)_deliveryAction.Target;

    protected override Func<T, bool>? MessageFilter => (Func<T, bool>?)_messageFilter.Target;
}
