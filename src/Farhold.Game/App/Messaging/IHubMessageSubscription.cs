namespace Farhold.Game.App.Messaging;

/// <summary>One subscriber's interest in one type of message.</summary>
public interface IHubMessageSubscription
{
    HubMessageSubscriptionToken SubscriptionToken { get; }

    bool ShouldAttemptDelivery(IHubMessage? message);

    void Deliver(IHubMessage message);
}
