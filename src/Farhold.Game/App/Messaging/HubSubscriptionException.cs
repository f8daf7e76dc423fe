namespace Farhold.Game.App.Messaging;

/// <summary>Says that a subscription could not be added.</summary>
public sealed class HubSubscriptionException(Type messageType, string reason, Exception? innerException = null)
    : Exception($"Unable to add subscription for {messageType} : {reason}", innerException);
