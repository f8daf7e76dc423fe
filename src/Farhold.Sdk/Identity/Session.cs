using System.Globalization;

namespace Farhold.Sdk.Identity;

/// <summary>Registers, logs in or restores a player, and then holds the tokens on which every other service relies.</summary>
public sealed class Session : AsyncService
{
    /// <summary>Why the cloud could last not be reached, for the log.</summary>
    public string? LastNetworkFailure { get; private set; }

    private const string RegistrySection = "session";
    private const string RegistryKey = "refreshToken";

    private readonly string _appEnv;
    private readonly List<(Action<string> OnSuccess, Action<ErrorCode> OnFailure)> _refreshWaiters = [];
    private Status _initializationStatus;
    private string _accessToken = "";
    private DateTimeOffset _accessTokenExpiresAt = DateTimeOffset.MaxValue;
    private string _refreshToken = "";
    private Player? _player;

    public Session(SdkContext context, IdentitySessionParameters parameters)
        : base(context)
    {
        context.Application.Initialize();
        Parameters = parameters;
        _appEnv = SessionEnvironment.ForHeader(context, parameters);
    }

    public event Action? OnInitialized;
    public event Action<string>? OnAccessTokenUpdated;

    /// <summary>Why a session request failed.</summary>
    public enum ErrorCode
    {
        ErrorInvalidParameters,
        ErrorPlayerNotFound,
        ErrorPlayerDeleted,
        ErrorNotAvailable,
        ErrorNetworkFailure,
        ErrorSessionAlreadyInitialized,
        ErrorBanned,
        ErrorOtherReason,
    }

    private enum Status
    {
        NotInitialized,
        InProgress,
        Initialized,
    }

    public IdentitySessionParameters Parameters { get; }
    public bool IsInitialized => _initializationStatus == Status.Initialized;
    public ulong SessionId { get; private set; }

    /// <summary>The SDK's own configuration, from the last answer that carried one.</summary>
    public JsonObject RemoteConfig { get; private set; } = [];

    /// <summary>What the cloud may choose the player's configuration by.</summary>
    public JsonObject ProfileFields { get; } = [];

    public static bool HasRestorableSession(SdkContext context) => StoredRefreshToken(context).Length > 0;

    public Player? GetCurrentPlayer() => _player;

    public AccessToken GetAccessToken() => new(_accessToken, _accessTokenExpiresAt, Context.Host.Clock);

    public string GetAccessTokenString() => _accessToken;

    public IReadOnlyDictionary<string, string> GetRequestHeaders()
    {
        var headers = new Dictionary<string, string> { ["Kesta-App-Env"] = _appEnv };
        if (_accessToken.Length > 0)
            headers["Kesta-Access-Token"] = _accessToken;
        return headers;
    }

    public void RegisterPlayer(Action onSuccess, Action<ErrorCode> onFailure) =>
        Initialize((done, failed) => Authorize("sessions/register", [], done, failed), onSuccess, onFailure);

    public void Login(NetworkCredentials credentials, Action onSuccess, Action<ErrorCode> onFailure)
    {
        var body = new JsonObject { ["network"] = credentials.ToJson() };
        Initialize((done, failed) => Authorize("sessions/login", body, done, failed), onSuccess, onFailure);
    }

    public void Restore(Action onSuccess, Action<ErrorCode> onFailure) =>
        Initialize((done, failed) => Refresh(StoredRefreshToken(Context), done, failed), onSuccess, onFailure);

    /// <summary>Callers that arrive while a refresh is under way share its outcome.</summary>
    public void UpdateAccessToken(Action<string> onSuccess, Action<ErrorCode> onFailure)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onFailure);

        _refreshWaiters.Add((onSuccess, onFailure));
        if (_refreshWaiters.Count == 1)
            Refresh(_refreshToken, () => EndRefresh(null), code => EndRefresh(code));
    }

    protected override void OnDisposed()
    {
        _player?.Dispose();
        EndRefresh(ErrorCode.ErrorOtherReason);
    }

    private static string StoredRefreshToken(SdkContext context)
    {
        var token = context.Registry.Get(RegistrySection, RegistryKey);
        return token.Length == 0 && context.Application.CompatMode
            ? context.Registry.Get("IdentitySession", "CurrentPlayerRefreshToken")
            : token;
    }

    private static ErrorCode ToErrorCode(int status) =>
        status switch
        {
            400 => ErrorCode.ErrorInvalidParameters,
            401 or 403 => ErrorCode.ErrorNotAvailable,
            404 => ErrorCode.ErrorPlayerNotFound,
            410 => ErrorCode.ErrorPlayerDeleted,
            460 => ErrorCode.ErrorBanned,
            _ => ErrorCode.ErrorOtherReason,
        };

    private void Initialize(Action<Action, Action<ErrorCode>> authorize, Action onSuccess, Action<ErrorCode> onFailure)
    {
        ThrowIfDisposed();
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onFailure);
        if (_initializationStatus != Status.NotInitialized)
        {
            PostEvent(() => onFailure(ErrorCode.ErrorSessionAlreadyInitialized));
            return;
        }

        _initializationStatus = Status.InProgress;
        authorize(
            () =>
            {
                _initializationStatus = Status.Initialized;
                OnInitialized?.Invoke();
                onSuccess();
            },
            code =>
            {
                _initializationStatus = Status.NotInitialized;
                onFailure(code);
            }
        );
    }

    private void Refresh(string refreshToken, Action onSuccess, Action<ErrorCode> onFailure)
    {
        if (refreshToken.Length == 0)
            PostEvent(() => onFailure(ErrorCode.ErrorOtherReason));
        else
            Authorize("sessions/refresh", new JsonObject { ["refreshToken"] = refreshToken }, onSuccess, onFailure);
    }

    private void EndRefresh(ErrorCode? failure)
    {
        var waiters = _refreshWaiters.ToArray();
        _refreshWaiters.Clear();
        foreach (var (onSuccess, onFailure) in waiters)
        {
            if (failure is { } code)
                onFailure(code);
            else
                onSuccess(_accessToken);
        }
    }

    private void Authorize(string method, JsonObject body, Action onSuccess, Action<ErrorCode> onFailure)
    {
        var environment = SessionEnvironment.ForSigning(Context, Parameters);
        body["env"] = environment;
        body["signature"] = Security.GetSignature(Parameters.ClientSecret, environment);
        body["includeSdkConfiguration"] = true;
        var request = HttpRequest.ToCloud(Parameters, "session", "1", method, body);
        request.DoNotLogBody = true;

        HttpPost(
            request,
            response =>
            {
                if (response.Status != 200)
                    onFailure(ToErrorCode(response.Status));
                else if (Json.ParseObject(response.Message) is { } answer && Take(answer, body.Text("refreshToken")))
                    onSuccess();
                else
                    onFailure(ErrorCode.ErrorOtherReason);
            },
            reason =>
            {
                LastNetworkFailure = reason;
                onFailure(ErrorCode.ErrorNetworkFailure);
            }
        );
    }

    private bool Take(JsonObject answer, string sentRefreshToken)
    {
        var accessToken = answer.Text("accessToken");
        var player = answer.Child("player");
        if (accessToken.Length == 0 || player.Count == 0)
        {
            Logger.Error(
                accessToken.Length == 0 ? "Access token is missing in response" : "Player's JSON payload is empty"
            );
            return false;
        }

        RemoteConfig = answer["sdkConfiguration"] as JsonObject ?? RemoteConfig;
        TakeServerTime(answer);
        SessionId = (ulong)Math.Max(answer.Integer("sessionId") ?? 0, 0);

        // The record is renewed in place, because a refresh can happen in the middle of the player's own request.
        if (_player is null)
            _player = new Player(player, this);
        else
            _player.Update(player);

        // A refresh need not hand out a new token, and the old one is the only key to the account.
        _refreshToken = answer.Text("refreshToken") is { Length: > 0 } renewed ? renewed : sentRefreshToken;
        Context.Registry.Set(RegistrySection, RegistryKey, _refreshToken);

        var lifetime = Math.Clamp(answer.Integer("accessTokenExpiresIn") ?? 0, 0, int.MaxValue);
        _accessTokenExpiresAt = Context.Host.Clock.GetUtcNow().AddSeconds(lifetime);
        _accessToken = accessToken;
        OnAccessTokenUpdated?.Invoke(accessToken);
        return true;
    }

    private void TakeServerTime(JsonObject answer)
    {
        if (
            answer.Integer("timeSeconds") is { } seconds
            && Security.IsValidSignature(
                answer.Text("timeSignature"),
                Parameters.ClientSecret,
                seconds.ToString(CultureInfo.InvariantCulture)
            )
        )
            Context.ServerSecondsAtStart = seconds - Context.Milliseconds / 1000;
    }
}
