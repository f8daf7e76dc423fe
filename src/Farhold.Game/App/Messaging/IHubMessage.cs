namespace Farhold.Game.App.Messaging;

/// <summary>Anything that can be published on the message hub.</summary>
public interface IHubMessage
{
    object? Sender { get; }
}
