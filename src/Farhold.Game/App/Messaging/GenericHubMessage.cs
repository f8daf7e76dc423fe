namespace Farhold.Game.App.Messaging;

/// <summary>A message that carries one value.</summary>
public class GenericHubMessage<T>(object sender, T content) : HubMessageBase(sender)
{
    public T Content { get; } = content;
}
