using Farhold.Sandbox.Cloud.Hosting;
using Farhold.Sandbox.Cloud.Pages;
using Farhold.Sandbox.Cloud.Routes;

namespace Farhold.Sandbox.Cloud;

/// <summary>The stand-in for the maker's cloud: one request handler, served over sockets or in-process.</summary>
public sealed class CloudService : IGameCloud
{
    private readonly Lock _gate = new();
    private readonly Accounts _accounts;
    private readonly PaymentRoutes _payments;
    private readonly EventRoutes _events;
    private readonly Router _router;
    private readonly Website _website;

    /// <param name="tell">Hears what the player must be told besides the log.</param>
    public CloudService(
        CloudOptions options,
        TimeProvider clock,
        Action<string>? log = null,
        Action<string>? tell = null
    )
    {
        _accounts = new Accounts(options.DataFolder, clock, log ?? Console.Error.WriteLine, tell);
        _payments = new PaymentRoutes(_accounts, Switches);
        _events = new EventRoutes(_accounts, options);
        _website = new Website(_accounts);
        _router = new Router(
            options,
            _accounts,
            Switches,
            [
                .. new SessionRoutes(_accounts, options).All,
                .. new PrivacyRoutes(_accounts, Switches, () => BaseUrl).All,
                .. new DeliveryRoutes(options, Switches, () => Configuration.Render(BaseUrl)).All,
                .. _payments.All,
                .. _events.All,
            ]
        );
    }

    /// <summary>Where the cloud's own links point.</summary>
    public string BaseUrl { get; set; } = "http://127.0.0.1:7780";

    public CloudSwitches Switches { get; } = new();
    public ConfigurationDocument Configuration { get; } = new();

    public IReadOnlyList<int> EncounterRetryCosts => Configuration.Numbers("WorldEncounter", "Costs");

    public IReadOnlyList<string> PlayerIds => Locked(() => _accounts.All.Select(account => account.Id).ToList());

    /// <summary>The latest analytics events, oldest first.</summary>
    public IReadOnlyList<RecordedEvent> Events => Locked(() => _events.Recorded.ToList());

    /// <summary>The latest service calls, such as "POST session/1 sessions/register".</summary>
    public IReadOnlyList<string> Requests => Locked(() => _router.Calls.ToList());

    public CloudResponse Handle(CloudRequest request)
    {
        var response =
            Switches.Intercept?.Invoke(request) ?? Locked(() => _router.Handle(request) ?? _website.Handle(request));
        return Switches.Tamper?.Invoke(request, response) ?? response;
    }

    /// <summary>A handler that answers inside the call, without sockets or other threads.</summary>
    public HttpMessageHandler CreateHandler() => new InProcessHandler(this);

    public bool IsTokenValid(string playerId, string accessToken) =>
        Locked(() =>
            _accounts.Authenticate(accessToken) is { } account
            && account.Id == playerId
            && _accounts.RefusalOf(account) is null
        );

    public bool IsPurchaseOwed(string playerId, string productName, string purchaseId, string transactionOrReceiptId) =>
        Locked(() => _payments.FindOwed(playerId, productName, purchaseId, transactionOrReceiptId) is not null);

    public bool ConsumePurchase(
        string playerId,
        string productName,
        string purchaseId,
        string transactionOrReceiptId
    ) => Locked(() => _payments.Consume(playerId, productName, purchaseId, transactionOrReceiptId));

    public void SetCatalog(IEnumerable<PaidProduct> products) => _payments.Catalog = [.. products];

    public void Ban(string playerId) => Change(playerId, account => account.Banned = true);

    public void ScheduleErasure(string playerId, DateTimeOffset when) =>
        Change(playerId, account => _accounts.ScheduleErasure(account, when));

    /// <summary>Makes every access token fail with a 401; the refresh tokens still hold.</summary>
    public void RevokeAccessTokens()
    {
        lock (_gate)
            _accounts.RevokeAccessTokens();
    }

    private void Change(string playerId, Action<Account> change)
    {
        lock (_gate)
        {
            change(_accounts.All.Single(account => account.Id == playerId));
            _accounts.Save();
        }
    }

    private T Locked<T>(Func<T> work)
    {
        lock (_gate)
            return work();
    }
}
