/*
 * Tests and delivers messages of type T through callbacks that the subclasses supply as
 * properties. The hub asks for the test first and then delivers through a proxy.
 */
namespace Farhold.Game.App.Messaging;

/// <summary>Matches and delivers messages of one type; the subclasses decide how the callbacks are held.</summary>
internal abstract class HubMessageSubscription<T>(HubMessageSubscriptionToken token) : IHubMessageSubscription
    where T : class, IHubMessage
{
    public HubMessageSubscriptionToken SubscriptionToken => token;

    protected abstract Action<T>? DeliveryAction { get; }

    protected abstract Func<T, bool>? MessageFilter { get; }

    public bool ShouldAttemptDelivery(IHubMessage? message) =>
        message is T typed && DeliveryAction is not null && MessageFilter is { } filter && filter(typed);

    public void Deliver(IHubMessage message)
    {
        if (message is not T typed)
            throw new ArgumentException("Message is not the correct type");

        // The action is read afresh, and a weakly held one may have been collected since the test;
        // null then means no call.
        DeliveryAction?.Invoke(typed);
    }
}
