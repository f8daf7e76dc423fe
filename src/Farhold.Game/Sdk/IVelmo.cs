using Farhold.Game.Sdk.Adapters;
using Farhold.Game.Sdk.Identity;
using Farhold.Game.Sdk.Push;
using Farhold.Sdk.Identity;

namespace Farhold.Game.Sdk;

/// <summary>The game's facade over the SDK. Its adapters are replaced with the session, so keep none of them.</summary>
public interface IVelmo
{
    /// <summary>Raised once the adapters of a new session are initialised.</summary>
    event Action? SessionChanged;

    bool IsReady { get; }
    INetworkIdentity PlatformIdentity { get; }
    ISessionAdapter Session { get; }
    IAnalyticsAdapter Analytics { get; }
    IAttributionAdapter Attribution { get; }
    IAdsAdapter Ads { get; }
    IAppConfigurationAdapter AppConfiguration { get; }
    IPushNotificationsAdapter PushNotifications { get; }
    IConsentsAdapter Consents { get; }
    IEraserAdapter Eraser { get; }
    IBillingAdapter Billing { get; }

    /// <summary>Starts the SDK, logs the player in and, if that succeeds, initialises the adapters.</summary>
    Task<VelmoLoginStatus> Initialize();

    void Activate();

    void Suspend();

    void Update();

    void OpenPrivacyWeb();

    /// <summary>Rebuilds every adapter on a session that is already logged in, and forgets the previous player's settings.</summary>
    Task ReplaceSession(Session session);
}
