/*
 * Fills in the arguments that a caller leaves out of the hub's full Subscribe. The shorter
 * overloads call the longer ones, and the chain ends in the interface's own method with four
 * arguments.
 */
namespace Farhold.Game.App.Messaging;

/// <summary>The short forms of subscribing: no filter, strong references and direct delivery unless said otherwise.</summary>
public static class MessageHubExtensions
{
    extension(IMessageHub hub)
    {
        // With weak references the caller must keep the delegate itself, not only the object it
        // belongs to: passing an instance method by name creates a new delegate that nothing else
        // holds.
        public HubMessageSubscriptionToken Subscribe<T>(Action<T> deliveryAction, bool useStrongReferences = true)
            where T : class, IHubMessage => hub.Subscribe(deliveryAction, Everything<T>.Filter, useStrongReferences);

        public HubMessageSubscriptionToken Subscribe<T>(Action<T> deliveryAction, IHubMessageProxy proxy)
            where T : class, IHubMessage => hub.Subscribe(deliveryAction, Everything<T>.Filter, proxy);

        public HubMessageSubscriptionToken Subscribe<T>(
            Action<T> deliveryAction,
            bool useStrongReferences,
            IHubMessageProxy proxy
        )
            where T : class, IHubMessage =>
            hub.Subscribe(deliveryAction, Everything<T>.Filter, useStrongReferences, proxy);

        public HubMessageSubscriptionToken Subscribe<T>(
            Action<T> deliveryAction,
            Func<T, bool> messageFilter,
            bool useStrongReferences = true
        )
            where T : class, IHubMessage =>
            hub.Subscribe(deliveryAction, messageFilter, useStrongReferences, DefaultHubMessageProxy.Instance);

        public HubMessageSubscriptionToken Subscribe<T>(
            Action<T> deliveryAction,
            Func<T, bool> messageFilter,
            IHubMessageProxy proxy
        )
            where T : class, IHubMessage =>
            hub.Subscribe(deliveryAction, messageFilter, useStrongReferences: true, proxy);
    }

    // Held statically, so that a weak subscription never loses its default filter.
    private static class Everything<T>
    {
        /// <summary>
        /// There is one delegate for each T. A weak subscription needs its filter as much as its
        /// action, and a collected filter would silence it even while the subscriber still held the
        /// action.
        /// </summary>
        public static readonly Func<T, bool> Filter = _ => true;
    }
}
