namespace Farhold.Game.App.Messaging;

/// <summary>A message that carries one value and lets a receiver call off what it announces.</summary>
public class CancellableGenericHubMessage<T>(object sender, T content, Action cancelAction) : HubMessageBase(sender)
{
    public T Content { get; } = content;

    public Action Cancel { get; } = cancelAction ?? throw new ArgumentNullException(nameof(cancelAction));
}
