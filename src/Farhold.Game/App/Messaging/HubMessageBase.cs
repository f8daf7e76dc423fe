namespace Farhold.Game.App.Messaging;

/// <summary>The base of messages that name their sender without keeping it alive.</summary>
public abstract class HubMessageBase(object sender) : IHubMessage
{
    private readonly WeakReference _sender = new(sender ?? throw new ArgumentNullException(nameof(sender)));

    public object? Sender => _sender.Target;
}
