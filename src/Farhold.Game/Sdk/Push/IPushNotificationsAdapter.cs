using Farhold.Game.Sdk.Adapters;
using Farhold.Sdk.Push;

namespace Farhold.Game.Sdk.Push;

/// <summary>Registers the device for the player's notifications, and reports clicks on those of campaigns.</summary>
public interface IPushNotificationsAdapter : IServiceAdapter<PushNotifications>;
