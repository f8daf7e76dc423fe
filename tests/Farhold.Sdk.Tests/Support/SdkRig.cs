using Microsoft.Extensions.Time.Testing;

namespace Farhold.Sdk.Tests.Support;

/// <summary>The SDK against the sandbox's cloud, in one thread and on virtual time.</summary>
internal sealed class SdkRig
{
    public const string ClientId = "farhold_0123abcd";
    public const string Secret = "0123456789abcdefghijABCDEFGHIJ+/";

    private const int FramesToSettle = 20;

    public SdkRig()
    {
        Cloud = new CloudService(new CloudOptions(ClientId, Secret), Clock);
        Restart();
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero));
    public CloudService Cloud { get; }
    public FakePhone Phone { get; } = new();
    public List<string> OpenedUrls { get; } = [];
    public List<string> Log { get; } = [];
    public Dictionary<string, string> Texts { get; } = [];
    public SdkContext Sdk { get; private set; } = null!;
    public Session Session { get; private set; } = null!;
    public string PlayerId => Session.GetCurrentPlayer()!.GetPlayerId();

    public static SdkRig LoggedIn()
    {
        var rig = new SdkRig();
        Assert.Null(rig.Outcome<Session.ErrorCode>(rig.Session.RegisterPlayer));
        return rig;
    }

    public static NetworkCredentials Account(string name) =>
        GoogleNetworkCredentialsBuilder.Create("web", $"local-id-token:{name}");

    /// <summary>As after a kill: nothing is flushed, and only the phone's files remain.</summary>
    public void Restart(HttpMessageHandler? http = null, string url = "https://cloud.test")
    {
        Sdk = new SdkContext(
            new SdkHost
            {
                Clock = Clock,
                Http = http ?? Cloud.CreateHandler(),
                Device = Phone,
                Storage = Phone,
                Dialogs = Phone,
                Store = Phone,
                AdView = Phone,
                OpenUrl = OpenedUrls.Add,
                Log = (_, line) => Log.Add(line),
                LoadText = Texts.GetValueOrDefault,
            }
        );
        Sdk.Application.EnableInternalLogger(logRequests: true);
        Session = NewSession(url);
    }

    public void RestartAndRestore()
    {
        Restart();
        Assert.Null(Outcome<Session.ErrorCode>(Session.Restore));
    }

    public Session NewSession(string url = "https://cloud.test", string secret = Secret) =>
        new(
            Sdk,
            new IdentitySessionParameters
            {
                ServerUrl = url,
                ClientId = ClientId,
                ClientSecret = secret,
                ClientVersion = "1.7.0",
            }
        );

    /// <summary>Runs frames, without time passing, until every chain of requests has ended.</summary>
    public void Settle()
    {
        for (var frame = 0; frame < FramesToSettle; frame++)
            Sdk.Application.Update();

        // The event queue swallows what a callback throws, failed assertions included.
        Assert.DoesNotContain(Log, line => line.StartsWith("A callback failed"));
    }

    public void Pass(double seconds)
    {
        Settle();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Settle();
    }

    /// <summary>Runs an operation, which must answer exactly once and not inside the call.</summary>
    public T Answer<T>(Action<Action<T>> start)
    {
        var answers = new List<T>();
        start(answers.Add);
        Assert.Empty(answers);
        Settle();
        return Assert.Single(answers);
    }

    /// <summary>The error of an operation, or null for success.</summary>
    public TError? Outcome<TError>(Action<Action, Action<TError>> start)
        where TError : struct => Answer<TError?>(done => start(() => done(null), error => done(error)));

    public int Calls(string ending) => Cloud.Requests.Count(call => call.EndsWith(ending));

    /// <summary>Replaces the answers to one method. The cloud still sees and handles the requests.</summary>
    public void AnswerWith(string pathEnding, Func<CloudResponse, CloudResponse> answer) =>
        Cloud.Switches.Tamper = (request, response) => request.Path.EndsWith(pathEnding) ? answer(response) : response;
}
