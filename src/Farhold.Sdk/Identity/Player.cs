namespace Farhold.Sdk.Identity;

/// <summary>The cloud's record of a session's player.</summary>
public sealed class Player : SessionService
{
    private readonly Dictionary<NetworkProvider, string> _networks = [];
    private JsonObject _record = [];

    internal Player(JsonObject record, Session session)
        : base(session) => Update(record);

    /// <summary>Why an account could not be attached.</summary>
    public enum ErrorCode
    {
        ErrorInvalidParameters,
        ErrorConflict,
        ErrorDuplicateNetwork,
        ErrorNotFound,
        ErrorNetworkFailure,
        ErrorInvalidAccessToken,
        ErrorOtherReason,
    }

    public bool Migrated => _record.IsTrue("migrated");
    public string Gender => _record.Text("gender");
    public string Birthday => _record.Text("birthday");
    public JsonObject PublicData => _record.Child("data").Child("public");
    public JsonObject PrivateData => _record.Child("data").Child("private");

    public string GetPlayerId() => _record.Text("id");

    public string GetCustomerId() => _record.Text("customerId");

    /// <summary>The account id at each attached network.</summary>
    public IReadOnlyDictionary<NetworkProvider, string> GetNetworks() => _networks;

    public void AddNetwork(NetworkCredentials credentials, Action onSuccess, Action<ErrorCode> onFailure)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onFailure);
        if (Session.IsDisposed || GetPlayerId().Length == 0)
        {
            // A disposed session has disposed this player too, whose own events are dropped.
            Context.EventQueue.Post(Context, () => onFailure(ErrorCode.ErrorOtherReason));
            return;
        }

        var body = credentials.ToJson();
        body["acquireNetworkIfUsed"] = false;
        var request = Request("session", "1", $"players/{Uri.EscapeDataString(GetPlayerId())}/networks", body);
        request.DoNotLogBody = true;
        CallForJson(
            HttpVerb.Post,
            request,
            answer =>
            {
                _networks[credentials.GetNetworkProvider()] = answer.Text("networkId");
                onSuccess();
            },
            failure => onFailure(ToErrorCode(failure))
        );
    }

    internal void Update(JsonObject record)
    {
        _record = record;
        _networks.Clear();
        foreach (var (provider, _, key) in NetworkNames.All)
        {
            if (record.Text(key) is { Length: > 0 } accountId)
                _networks[provider] = accountId;
        }
    }

    private static ErrorCode ToErrorCode(CallFailure failure) =>
        failure.Status switch
        {
            400 => ErrorCode.ErrorInvalidParameters,
            401 => ErrorCode.ErrorInvalidAccessToken,
            404 => ErrorCode.ErrorNotFound,
            409 => ErrorCode.ErrorConflict,
            460 => ErrorCode.ErrorDuplicateNetwork,
            _ => failure.IsNetwork ? ErrorCode.ErrorNetworkFailure : ErrorCode.ErrorOtherReason,
        };
}
