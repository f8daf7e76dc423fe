/*
 * Runs the SDK's life in the game: the first login, the swap to another session, and the adapters
 * that go with each. Initialize takes the SDK context, sets up the platform identity, builds a
 * fresh set of adapters through Reset and logs in; the other services start only after a
 * successful login. ReplaceSession takes the same path with a session already in hand, so it skips
 * the login. Reset disposes the old adapters before making new ones, so a reference kept across it
 * points to a disposed adapter.
 */
using Farhold.Game.Sdk.Adapters;
using Farhold.Game.Sdk.Identity;
using Farhold.Game.Sdk.Push;
using Farhold.Game.Sdk.StandIns;
using Farhold.Sdk;
using Farhold.Sdk.Identity;
using Farhold.Sdk.Privacy;

namespace Farhold.Game.Sdk;

/// <inheritdoc cref="IVelmo"/>
public sealed class VelmoService : IVelmo
{
    private const string PrivacyLocale = "en-US";

    /// <summary>
    /// Filled by Keep as Reset builds the adapters, so CleanUp can dispose the set without naming
    /// each one.
    /// </summary>
    private readonly List<IDisposable> _cleanup = [];
    private SdkContext? _sdk;

    public event Action? SessionChanged;

    /// <summary>
    /// True once the SDK context is taken, even if the login then fails; IsReady waits until the
    /// services have started.
    /// </summary>
    public bool IsInitialized => _sdk is not null;
    public bool IsReady { get; private set; }
    public INetworkIdentity PlatformIdentity { get; private set; } = new NullNetworkIdentity();

    // The adapters exist from the start of the login on.
    public ISessionAdapter Session { get; private set; } = null!;
    public IAnalyticsAdapter Analytics { get; private set; } = null!;
    public IAttributionAdapter Attribution { get; private set; } = null!;
    public IAdsAdapter Ads { get; private set; } = null!;
    public IAppConfigurationAdapter AppConfiguration { get; private set; } = null!;
    public IPushNotificationsAdapter PushNotifications { get; private set; } = null!;
    public IConsentsAdapter Consents { get; private set; } = null!;
    public IEraserAdapter Eraser { get; private set; } = null!;
    public IBillingAdapter Billing { get; private set; } = null!;

    public async Task<VelmoLoginStatus> Initialize()
    {
        var sdk = SdkPlatform.Context;
        MirelSDK.Initialize(sdk, VelmoSettings.PublisherName, VelmoSettings.ProductName);
        sdk.Application.EnableInternalLogger(false);
        _sdk = sdk;

        // Must precede Reset, which hands the identity to the new session adapter; otherwise that
        // would receive the null identity.
        await InitializePlatformIdentity();
        Reset();
        var status = await Session.Login();
        if (status == VelmoLoginStatus.Success)
            await InitializeServices();
        return status;
    }

    public async Task ReplaceSession(Session session)
    {
        Reset(session);
        await InitializeServices();
        // The per-account settings go before SessionChanged fires, so its handlers don't find
        // values saved under the previous session. An exception from a service above skips both
        // steps.
        foreach (var key in PerAccountKeys.All)
            GameApplication.Current.Settings.Delete(key);
        SessionChanged?.Invoke();
    }

    public void Activate() => _sdk?.Application.Activate();

    public void Suspend() => _sdk?.Application.Suspend();

    public void Update() => _sdk?.Application.Update();

    public void OpenPrivacyWeb()
    {
        if (IsInitialized)
            PrivacyWeb.OpenCustom(Session.SdkSession, PrivacyLocale, VelmoSettings.ServerUrl);
    }

    internal async Task InitializePlatformIdentity()
    {
        PlatformIdentity = new GooglePlayNetworkIdentity(SdkPlatform.SignIn, GameSettings.Current.Sdk);
        await PlatformIdentity.Initialize();
    }

    internal async Task InitializeServices()
    {
        // The services start one after another from the same session. An exception stops the rest
        // and leaves IsReady false, as CleanUp set it.
        await Attribution.Initialize(Session);
        await Analytics.Initialize(Session);
        await AppConfiguration.Initialize(Session);
        await PushNotifications.Initialize(Session);
        await Consents.Initialize(Session);
        await Eraser.Initialize(Session);
        await Ads.Initialize(Session);
        await Billing.Initialize(Session);
        IsReady = true;
    }

    internal void Reset(Session? session = null)
    {
        CleanUp();
        Session = Keep(new SessionAdapter());
        Session.Initialize(PlatformIdentity, session);
        Attribution = Keep(new AttributionAdapter());
        Analytics = Keep(new AnalyticsAdapter());
        AppConfiguration = Keep(new AppConfigurationAdapter());
        PushNotifications = Keep(new PushNotificationsAdapter());
        Consents = Keep(new ConsentsAdapter());
        Eraser = Keep(new EraserAdapter());
        Billing = Keep(new BillingAdapter());
        Ads = Keep(new AdsAdapter());
    }

    internal void CleanUp()
    {
        IsReady = false;
        _cleanup.ForEach(adapter => adapter.Dispose());
        // Emptied so that the next reset doesn't dispose the same adapters again.
        _cleanup.Clear();
    }

    private T Keep<T>(T adapter)
        where T : IDisposable
    {
        _cleanup.Add(adapter);
        return adapter;
    }
}
