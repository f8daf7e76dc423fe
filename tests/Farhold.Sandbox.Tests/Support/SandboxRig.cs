/*
 * Hosts the server in memory and moves its virtual clock by hand. A test connects or joins
 * players, changes heroes through Arrange, and lets time pass through Wait, Until or Await. These
 * three share one loop that settles the pump, checks a condition and advances the clock by a step,
 * so game time stands still between calls. Dispose ends the clients before the server.
 */
using System.Text;
using System.Text.Json;
using Farhold.Protocol.Tests.Support;
using Farhold.Sandbox.Cloud;
using Farhold.Sandbox.Server;

namespace Farhold.Sandbox.Tests.Support;

/// <summary>A sandbox and its clients on the test's own thread and a virtual clock. Whatever it logs fails the test.</summary>
internal sealed class SandboxRig : IDisposable
{
    public const string ClientId = "farhold_00000000";
    public const string Secret = "a secret for tests";

    private static readonly TimeSpan Step = TimeSpan.FromMilliseconds(100);

    private readonly List<TestPlayer> _players = [];

    public SandboxRig(Func<SandboxOptions, SandboxOptions>? configure = null, string? dataFolder = null)
    {
        // The clock must be set before the host starts, because the options hand the same clock to
        // the server.
        Pump.Time.SetUtcNow(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
        var cloud = new CloudOptions(ClientId, Secret) { DataFolder = dataFolder };
        var options = new SandboxOptions(cloud)
        {
            Time = Pump.Time,
            Seed = 1,
            Log = Log.Add,
        };
        Host = SandboxHost.StartInMemory(configure?.Invoke(options) ?? options, Network);
    }

    public Pump Pump { get; } = new();

    public MemoryNetwork Network { get; } = new();

    public SandboxHost Host { get; }

    public GameServer Server => Host.Server;

    public DateTime Now => Pump.Time.GetUtcNow().UtcDateTime;

    public List<string> Log { get; } = [];

    /// <summary>A new player who is connected but not logged in.</summary>
    public TestPlayer Connect()
    {
        _players.Add(new TestPlayer(this));
        return _players[^1];
    }

    /// <summary>A new player, logged in with a hero who is past the tutorial and not yet fighting.</summary>
    public TestPlayer Join(
        Action<HeroArranger>? arrange = null,
        string name = "Aldren",
        HeroClass heroClass = HeroClass.Savage
    )
    {
        // The hero is promised before the login that needs it. The tutorial is skipped first, so
        // the caller's arrangement comes last and can override it.
        Server.PromiseHero(name, heroClass, hero => (arrange ?? (_ => { }))(hero.PastTutorial()));
        var player = Connect();
        player.LogIn();
        return player;
    }

    public void Arrange(Action<HeroArranger> arrange, string? heroName = null)
    {
        Server.Arrange(arrange, heroName);
        Pump.Settle();
    }

    public void Wait(double seconds)
    {
        var end = Now.AddSeconds(seconds);
        // The limit lies one second beyond the awaited moment, so the condition is met before the
        // assertion can fail.
        Until(() => Now >= end, seconds + 1);
    }

    public void Until(Func<bool> condition, double seconds = 120)
    {
        var deadline = Now.AddSeconds(seconds);
        // Settling comes before each check, so a condition that already holds costs no game time.
        // Otherwise the clock moves 100 ms at a time, and a wait of 5 s takes about 50 rounds.
        for (Pump.Settle(); !condition(); Pump.Settle())
        {
            Assert.True(Now < deadline, $"Still waiting after {seconds} s. {string.Join('\n', Log)}");
            Pump.Time.Advance(Step);
        }
    }

    public T Await<T>(Task<T> task)
    {
        Until(() => task.IsCompleted, seconds: 5);
        // The task has completed by now, so this does not block; a failed task throws its own
        // exception here.
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Calls a session route of the cloud as the SDK would, and returns its answer.</summary>
    public static JsonElement OpenSession(CloudService cloud, string method, string? refreshToken = null)
    {
        var body = JsonSerializer.Serialize(
            new
            {
                env = "",
                signature = Signatures.Sign(Secret, ""),
                refreshToken,
            }
        );
        var path = $"/session/1/apps/{ClientId}/sessions/{method}";
        return JsonElement.Parse(
            cloud.Handle(new("POST", path, "", new Dictionary<string, string>(), Encoding.UTF8.GetBytes(body))).Body
        );
    }

    public void Dispose()
    {
        _players.ForEach(player => player.Client.Shutdown());
        Server.Dispose();
        Pump.Settle();
        Pump.Dispose();
        // The log is checked last, so that messages written during the shutdown count too.
        Assert.Empty(Log);
    }
}
