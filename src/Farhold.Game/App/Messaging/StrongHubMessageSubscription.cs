/*
 * Captures both callbacks as ordinary references, so they and their targets stay reachable for as
 * long as the hub keeps this entry.
 */
namespace Farhold.Game.App.Messaging;

/// <summary>A subscription that keeps its subscriber alive.</summary>
internal sealed class StrongHubMessageSubscription<T>(
    HubMessageSubscriptionToken token,
    Action<T> deliveryAction,
    Func<T, bool> messageFilter
) : HubMessageSubscription<T>(token)
    where T : class, IHubMessage
{
    protected override Action<T> DeliveryAction => deliveryAction;

    protected override Func<T, bool> MessageFilter => messageFilter;
}
