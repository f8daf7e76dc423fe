namespace Farhold.Game.App.Messaging;

/// <summary>The base of messages whose receivers do not care who sent them.</summary>
public abstract class SimpleHubMessageBase : IHubMessage
{
    public virtual object? Sender => null;
}
