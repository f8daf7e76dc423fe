namespace Farhold.Game.App.Messaging;

/// <summary>Decides how a matching subscription is invoked.</summary>
public interface IHubMessageProxy
{
    void Deliver(IHubMessage message, IHubMessageSubscription subscription);
}
