/*
 * Calls the subscription directly on the one shared instance, so the callback has ended, or
 * thrown, before the hub moves on.
 */
namespace Farhold.Game.App.Messaging;

/// <summary>Delivers at once, on the publishing thread.</summary>
public sealed class DefaultHubMessageProxy : IHubMessageProxy
{
    private DefaultHubMessageProxy() { }

    public static DefaultHubMessageProxy Instance { get; } = new();

    public void Deliver(IHubMessage message, IHubMessageSubscription subscription) => subscription.Deliver(message);
}
