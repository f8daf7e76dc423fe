/*
 * Gets the player logged in to the cloud and keeps track of the sign-in account attached to them.
 * Initialize must come first, since it supplies the session and the platform identity. Login then
 * repeats InternalLogin, which restores a stored session, logs in through the platform identity or
 * registers a new player, until the answer is no longer a network error. LoginNetwork and
 * AddNetwork also serve requests to switch or link accounts. On success both save the cloud's and
 * the device's account ids in the stored settings, and Login compares these to notice a changed
 * account.
 */
using Farhold.Game.Sdk.StandIns;
using Farhold.Sdk.Identity;

namespace Farhold.Game.Sdk.Identity;

/// <inheritdoc cref="ISessionAdapter"/>
public sealed class SessionAdapter : VelmoAdapter<Session>, ISessionAdapter
{
    /// <summary>The sign-in account that the cloud had attached when the game last used one.</summary>
    public const string PLAYER_PREFS_VELMO_GP_ID_KEY = "GooglePlay_VelmoId";

    /// <summary>The sign-in account that was signed in on the device at that moment.</summary>
    public const string PLAYER_PREFS_CLIENT_GP_ID_KEY = "GooglePlay_ClientId";

    private const int RetryStepMilliseconds = 500;
    private const int LongestRetryMilliseconds = 8000;
    private const string NoCredentials = "ErrorNoCredentials";

    private INetworkIdentity _platformIdentity = new NullNetworkIdentity();

    public Session SdkSession => LiveService;

    internal bool IsLoggedIn => GetPlayerId().Length > 0;

    private static StoredSettings Stored => GameApplication.Current.Settings;

    public void Initialize(INetworkIdentity platformIdentity, Session? session = null)
    {
        ArgumentNullException.ThrowIfNull(platformIdentity);
        _platformIdentity = platformIdentity;
        // A given session is used as it is; without one a new session is built, which still has to
        // log in.
        Service = session ?? VelmoSessionBuilder.Create();
    }

    public string GetPlayerId() => SdkSession.GetCurrentPlayer()?.GetPlayerId() ?? "";

    public string GetCustomerId() => SdkSession.GetCurrentPlayer()?.GetCustomerId() ?? "";

    public string GetAccessToken() => SdkSession.GetAccessToken().GetToken();

    public async Task<VelmoLoginStatus> Login()
    {
        var status = await InternalLogin();
        // The wait before each retry grows by 500 ms from zero: 0, 500, 1000 and so on up to 8000,
        // where it stays. Other failures end the loop at once.
        for (
            var wait = 0;
            status == VelmoLoginStatus.NetworkError;
            wait = Math.Min(LongestRetryMilliseconds, wait + RetryStepMilliseconds)
        )
        {
            ShowBadConnection(true);
            ServiceLocator<RepeatFilter>.Service?.Write(
                LogSeverity.Warning,
                $"The account service could not be reached ({SdkSession.LastNetworkFailure ?? "no answer"}); trying again in {wait / 1000.0:F1} s."
            );
            await Frames.Delay(wait);
            status = await InternalLogin();
        }

        ShowBadConnection(false);
        await SignOutIfAccountChanged();
        return status;
    }

    public async Task<VelmoLoginStatus> LoginNetwork(INetworkIdentity networkIdentity)
    {
        if (await networkIdentity.GetCredentials() is not { } credentials)
        {
            Report(NoCredentials);
            return VelmoLoginStatus.UnhandledError;
        }

        // A session logs in only once, and the current one must stay usable in case this fails.
        var replaces = IsLoggedIn;
        var target = replaces ? VelmoSessionBuilder.Create() : SdkSession;
        if (
            await ErrorOf<Session.ErrorCode>((succeeded, failed) => target.Login(credentials, succeeded, failed)) is
            { } error
        )
        {
            // Only a session made here is discarded; SdkSession stays, because InternalLogin may
            // go on to register a player with it.
            if (replaces)
                target.Dispose();
            Report(error.ToString());
            return Fail("Failed logiing in with network identity", error);
        }

        // The target is passed because SdkSession is still the old session until ReplaceSession
        // has run.
        SaveAttachedNetworkIdForAutomaticAuthentication(networkIdentity, networkIdentity.Provider, target);
        Report(null);
        // This disposes the adapter, so nothing after it may touch SdkSession.
        if (replaces)
            await Services.Velmo.ReplaceSession(target);
        return VelmoLoginStatus.Success;

        void Report(string? errorCode) =>
            Analytics.Send(
                new ExternalNetworkProviderLoginMessage { Provider = networkIdentity.Provider, ErrorCode = errorCode }
            );
    }

    public async Task<bool> AddNetwork(INetworkIdentity networkIdentity)
    {
        if (await networkIdentity.GetCredentials() is not { } credentials)
            return Report(NoCredentials);

        var provider = credentials.GetNetworkProvider();
        // An account of this provider is already attached: the same user id counts as success
        // without a request to the cloud, another is refused.
        if (GetNetworkId(provider) is { } attached)
        {
            if (attached != networkIdentity.UserId)
                return Report("ErrorNetworkAlreadyAdded");

            SaveAttachedNetworkIdForAutomaticAuthentication(networkIdentity, provider);
            return true;
        }

        var player = SdkSession.GetCurrentPlayer() ?? throw new InvalidOperationException("No player is logged in.");
        var error = await ErrorOf<Player.ErrorCode>(
            (succeeded, failed) => player.AddNetwork(credentials, succeeded, failed)
        );
        // Connection failures are expected and go only to analytics, not to the crash reports.
        if (error is null)
            SaveAttachedNetworkIdForAutomaticAuthentication(networkIdentity, provider);
        else if (error != Player.ErrorCode.ErrorNetworkFailure)
            CrashReport.Send(
                $"Failed to add network to current session ({networkIdentity.GetType().Name})",
                "",
                $"{error}"
            );
        return Report(error?.ToString());

        bool Report(string? errorCode)
        {
            Analytics.Send(
                new ExternalNetworkProviderAddMessage { Provider = networkIdentity.Provider, ErrorCode = errorCode }
            );
            return errorCode is null;
        }
    }

    internal static bool HasRestorableSession() => Session.HasRestorableSession(SdkPlatform.Context);

    internal async Task<VelmoLoginStatus> InternalLogin()
    {
        // A stored session whose player the cloud no longer knows, as after its accounts were lost, would strand the
        // player at every start: they go on as a player without one, and the new session takes its place, without
        // what was kept for the player who is gone.
        if (HasRestorableSession())
        {
            var restored = await RestoreSession();
            // Every other status returns here, so a lost connection leads to a retry and not to
            // deleted settings or a second player.
            if (restored != VelmoLoginStatus.PlayerNotFound)
                return restored;
            foreach (var key in PerAccountKeys.All)
                GameApplication.Current.Settings.Delete(key);
        }
        if (!_platformIdentity.IsAuthenticated)
            return await RegisterPlayer();

        var status = await LoginNetwork(_platformIdentity);
        // Only an account unknown to the cloud leads to registration; a network error goes back to
        // Login, which tries again.
        if (status != VelmoLoginStatus.PlayerNotFound)
            return status;

        status = await RegisterPlayer();
        // Attaching the account lets a later login by it find this player. The result is ignored,
        // as the new player is logged in either way.
        if (status == VelmoLoginStatus.Success)
            await AddNetwork(_platformIdentity);
        return status;
    }

    internal Task<VelmoLoginStatus> RestoreSession() => Open(SdkSession.Restore, "Failed restoring session");

    internal Task<VelmoLoginStatus> RegisterPlayer() => Open(SdkSession.RegisterPlayer, "Failed registering player");

    /// <summary>
    /// Null when there is no current player or the provider has no account attached.
    /// </summary>
    internal string? GetNetworkId(NetworkProvider provider, Session? session = null) =>
        (session ?? SdkSession).GetCurrentPlayer()?.GetNetworks().GetValueOrDefault(provider);

    /// <summary>
    /// Stores both ids for SignOutIfAccountChanged: the first is what the cloud has attached in the
    /// given session, the second what the device is signed in with.
    /// </summary>
    internal void SaveAttachedNetworkIdForAutomaticAuthentication(
        INetworkIdentity networkIdentity,
        NetworkProvider provider,
        Session? session = null
    )
    {
        Stored.SetString(PLAYER_PREFS_VELMO_GP_ID_KEY, GetNetworkId(provider, session));
        Stored.SetString(PLAYER_PREFS_CLIENT_GP_ID_KEY, networkIdentity.UserId);
    }

    private static async Task<VelmoLoginStatus> Open(
        Action<Action, Action<Session.ErrorCode>> request,
        string failureReport
    ) => await ErrorOf(request) is { } error ? Fail(failureReport, error) : VelmoLoginStatus.Success;

    /// <summary>
    /// Null stands for success. The struct constraint makes TError? a real nullable, so an error
    /// code with the value 0 is still told apart from it.
    /// </summary>
    private static Task<TError?> ErrorOf<TError>(Action<Action, Action<TError>> request)
        where TError : struct => Callbacks.Await<TError?>(done => request(() => done(null), error => done(error)));

    private static VelmoLoginStatus Fail(string report, Session.ErrorCode error)
    {
        // Login may repeat a network failure without end, so reporting it would send one crash
        // report per attempt.
        if (error != Session.ErrorCode.ErrorNetworkFailure)
            CrashReport.Send(report, "", error.ToString());
        return error.ToLoginStatus();
    }

    // A developer scene starts the SDK without the error overlay.
    private static void ShowBadConnection(bool isBad) =>
        ServiceLocator<IErrorMessageService>.Service?.BadConnection = isBad;

    /// <summary>Undoes the automatic sign-in when the device's account is no longer the one that the player was linked with.</summary>
    private async Task SignOutIfAccountChanged()
    {
        var linked = Stored.GetString(PLAYER_PREFS_VELMO_GP_ID_KEY);
        // There is nothing to check unless the stored id is still the one that the cloud has
        // attached.
        if (linked.Length == 0 || linked != GetNetworkId(NetworkProvider.ProviderGoogle))
            return;

        if (!_platformIdentity.IsAuthenticated)
            await _platformIdentity.Authenticate();
        // With "A" stored for the device, a sign-in as "A" ends here, while one as "B" goes on to
        // be logged out and both ids deleted.
        if (
            !_platformIdentity.IsAuthenticated
            || Stored.GetString(PLAYER_PREFS_CLIENT_GP_ID_KEY) == _platformIdentity.UserId
        )
            return;

        await _platformIdentity.Logout();
        Stored.Delete(PLAYER_PREFS_VELMO_GP_ID_KEY);
        Stored.Delete(PLAYER_PREFS_CLIENT_GP_ID_KEY);
    }
}
