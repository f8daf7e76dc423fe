/*
 * Keeps the subscriptions in an array that is replaced under the lock whenever one is added or
 * removed. Publishing walks that array while it holds the same lock, so a callback may subscribe,
 * unsubscribe or publish again on its own thread, while other threads wait. A subscriber added by
 * a callback misses the message that is being delivered.
 */
namespace Farhold.Game.App.Messaging;

/// <summary>Delivers messages synchronously, in subscription order, under one re-entrant lock.</summary>
public sealed class MessageHub : IMessageHub
{
    private readonly Lock _subscriptionsPadlock = new();

    // Replaced rather than changed, so a delivery walks the subscribers it began with and allocates nothing.
    private SubscriptionItem[] _subscriptions = [];

    public HubMessageSubscriptionToken Subscribe<T>(
        Action<T> deliveryAction,
        Func<T, bool> messageFilter,
        bool useStrongReferences,
        IHubMessageProxy proxy
    )
        where T : class, IHubMessage
    {
        ArgumentNullException.ThrowIfNull(deliveryAction);
        ArgumentNullException.ThrowIfNull(messageFilter);
        ArgumentNullException.ThrowIfNull(proxy);

        var token = new HubMessageSubscriptionToken(this, typeof(T));
        IHubMessageSubscription subscription = useStrongReferences
            ? new StrongHubMessageSubscription<T>(token, deliveryAction, messageFilter)
            : new WeakHubMessageSubscription<T>(token, deliveryAction, messageFilter);
        // Copying and replacing happen under one lock, because two threads that copied the same
        // array would lose one of the additions.
        lock (_subscriptionsPadlock)
            _subscriptions = [.. _subscriptions, new SubscriptionItem(proxy, subscription)];
        return token;
    }

    public void Unsubscribe(HubMessageSubscriptionToken subscriptionToken)
    {
        ArgumentNullException.ThrowIfNull(subscriptionToken);
        lock (_subscriptionsPadlock)
        {
            var index = Array.FindIndex(
                _subscriptions,
                item => item.Subscription.SubscriptionToken == subscriptionToken
            );
            if (index < 0)
                return;

            // A delivery further up this thread's stack still walks the old array, which shares
            // its items with the new one, and learns of the removal only from this flag. If A's
            // callback removes B from [A, B, C], the walk skips B and goes on to C.
            _subscriptions[index].IsRemoved = true;
            _subscriptions = [.. _subscriptions.AsSpan(0, index), .. _subscriptions.AsSpan(index + 1)];
        }
    }

    public void Publish<T>(T message)
        where T : class, IHubMessage
    {
        ArgumentNullException.ThrowIfNull(message);
        lock (_subscriptionsPadlock)
        {
            foreach (var item in _subscriptions)
            {
                if (!item.IsRemoved && item.Subscription.ShouldAttemptDelivery(message))
                    Deliver(item, message);
            }
        }
    }

    /// <summary>
    /// The continuation runs whatever the outcome, so the callback also receives a failed task, as
    /// after a null message. Two calls in a row may deliver in either order.
    /// </summary>
    public void PublishAsync<T>(T message, AsyncCallback? callback = null)
        where T : class, IHubMessage =>
        Task.Run(() => Publish(message))
            .ContinueWith(
                run => callback?.Invoke(run),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );

    private static void Deliver(SubscriptionItem item, IHubMessage message)
    {
        try
        {
            item.Proxy.Deliver(message, item.Subscription);
        }
        catch (Exception)
        {
            // A failing subscriber must break neither the publisher nor the subscribers after it.
        }
    }

    private sealed record SubscriptionItem(IHubMessageProxy Proxy, IHubMessageSubscription Subscription)
    {
        public bool IsRemoved { get; set; }
    }
}
