using System.Net;
using Farhold.Sandbox.Cloud;

namespace Farhold.Sandbox.Server;

/// <summary>The stand-in for the game server. One lock covers the world, its handlers and every send.</summary>
public sealed class GameServer : IDisposable
{
    internal static readonly TimeSpan Beat = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan TickPeriod = TimeSpan.FromSeconds(1);

    /// <summary>How often what changes by itself is sent while nobody watches.</summary>
    internal static readonly TimeSpan UnwatchedRefresh = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan SavePeriod = TimeSpan.FromSeconds(3);

    private readonly Lock _gate = new();
    private readonly SandboxOptions _options;
    private readonly Reception _reception;
    private readonly Responder _responder;
    private readonly SaveFile _saveFile;
    private readonly ITimer _pulse;
    private readonly List<Session> _sessions = [];
    private (DateTime Tick, DateTime Refresh, DateTime Save) _next;
    private bool _isStopped;
    private bool _isUnwatched;
    private bool _isPushDue;

    internal GameServer(SandboxOptions options, IGameCloud cloud, ITransportListener listener)
    {
        (_options, Cloud) = (options, cloud);
        _reception = new Reception(this, listener, options);
        _responder = new Responder(this, options);
        _saveFile = new SaveFile(options.Cloud.DataFolder, options.Log, options.Tell);
        LoadWorld();

        // Set again after each beat, so that a clock that leaps ahead causes one beat and not thousands.
        _pulse = options.Time.CreateTimer(_ => Pulse(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        _pulse.Change(Beat, Timeout.InfiniteTimeSpan);
        _ = _reception.AcceptConnections();
    }

    /// <summary>Raised for every request, with its record, before any fault or handler sees it.</summary>
    public event Action<Operation, object>? RequestReceived;

    public IPEndPoint Endpoint => _reception.Endpoint;

    public Faults Faults { get; } = new();

    /// <summary>
    /// Set while no player can see the world, as while the one game that plays on it is minimised. What changes by
    /// itself, such as other heroes, chat and what runs out with time, is then sent every ten seconds instead of every
    /// second, and what the heroes do goes out with it rather than at the next beat; what the players ask is answered
    /// as always, with everything held.
    /// </summary>
    public bool IsUnwatched
    {
        get
        {
            lock (_gate)
            {
                return _isUnwatched;
            }
        }
        set
        {
            lock (_gate)
            {
                // Whoever looks again sees the world as it is now, at the next beat.
                if (_isUnwatched && !value)
                {
                    _next.Refresh = DateTime.MinValue;
                }

                _isUnwatched = value;
            }
        }
    }

    /// <summary>The running world. Outside a single-threaded test, change it only through <see cref="Arrange"/>.</summary>
    public Realm Realm { get; private set; } = null!;

    /// <summary>The players' heroes, oldest first.</summary>
    public IEnumerable<Hero> PlayerHeroes => Realm.State.Heroes.Where(hero => !hero.IsBot);

    internal IGameCloud Cloud { get; }

    internal HandlerTable Handlers { get; private set; } = null!;

    internal Queue<Func<string, Hero>> PromisedHeroes { get; } = [];

    /// <summary>Spares the next player who logs in without a hero the making of one.</summary>
    public void PromiseHero(string name, HeroClass heroClass, Action<HeroArranger>? arrange = null) =>
        PromisedHeroes.Enqueue(playerId =>
        {
            var hero = Realm.CreateHero(playerId, name, heroClass);
            arrange?.Invoke(new(Realm, hero));
            return hero;
        });

    /// <summary>Changes the newest hero of a player, or the one with that name, and tells whoever is connected.</summary>
    public void Arrange(Action<HeroArranger> arrange, string? heroName = null)
    {
        lock (_gate)
        {
            arrange(
                new(
                    Realm,
                    heroName is null ? PlayerHeroes.Last() : Realm.State.Heroes.Single(hero => hero.Name == heroName)
                )
            );
            PushChanges();
        }
    }

    /// <summary>Every view as a hero's player should see it now; none while that player is not connected.</summary>
    public IReadOnlyList<BaseView> ViewsOf(Hero hero)
    {
        lock (_gate)
        {
            return _sessions.Find(session => session.Hero == hero) is { } own ? Handlers.Project(own) : [];
        }
    }

    public void DropConnections()
    {
        lock (_gate)
        {
            _sessions.ToList().ForEach(Close);
        }
    }

    /// <summary>Drops everyone and loads the world anew. A crash does not save first.</summary>
    public void Restart(bool crash = false)
    {
        lock (_gate)
        {
            if (!crash)
            {
                SaveNow();
            }

            DropConnections();
            LoadWorld();
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_isStopped)
            {
                return;
            }

            _isStopped = true;
            _pulse.Dispose();
            _reception.Dispose();
            DropConnections();
            Guard(SaveNow);
        }
    }

    internal THandler Get<THandler>()
        where THandler : Handler => Handlers.All.OfType<THandler>().Single();

    /// <summary>For what must not be lost, such as a purchase. Everything else is saved every few seconds.</summary>
    internal void SaveNow() => _saveFile.Save(Realm.State);

    /// <summary>A player is on one connection at a time; the newer one wins.</summary>
    internal void CloseOtherSessions(Session session) =>
        _sessions.FindAll(other => other != session && other.PlayerId == session.PlayerId).ForEach(Close);

    internal void Admit(Session session)
    {
        lock (_gate)
        {
            _sessions.Add(session);
        }
    }

    /// <summary>False ends the connection.</summary>
    internal bool Receive(Session session, GamePacket packet, Operation operation, object request)
    {
        lock (_gate)
        {
            if (!_sessions.Contains(session))
            {
                return false;
            }

            RequestReceived?.Invoke(operation, request);
            return _responder.Respond(session, packet, operation, request);
        }
    }

    internal void Dismiss(Session session)
    {
        lock (_gate)
        {
            Close(session);
        }
    }

    internal void PushChanges(Session? asker = null, int answeredPair = 0)
    {
        _isPushDue = false;
        foreach (var session in _sessions.FindAll(session => session.PlayerId is not null))
        {
            var events = session.Hero is { } hero ? Realm.Idle.StageOf(hero).Unsent : [];
            session.Push(Handlers.Project(session), events, session == asker ? answeredPair : 0);
        }
    }

    internal void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            _options.Log($"The sandbox's world failed: {failure}");
        }
    }

    private void LoadWorld()
    {
        Realm = new Realm(_saveFile.Load(), _options.Time, _options.Seed, _options.Bots);
        Handlers = new HandlerTable(this);
        Handlers.All.ForEach(handler => handler.Start());
    }

    private void Pulse()
    {
        lock (_gate)
        {
            if (_isStopped)
            {
                return;
            }

            _pulse.Change(Beat, Timeout.InfiniteTimeSpan);
            if (_sessions.Count > 0)
            {
                Guard(AdvanceWorld);
            }
        }
    }

    private void AdvanceWorld()
    {
        _isPushDue |= Realm.Advance();
        var isTick = Realm.Now >= _next.Tick;
        if (isTick)
        {
            _next.Tick = Realm.Now + TickPeriod;
            Handlers.All.ForEach(handler => handler.Tick());
        }

        // The handlers' ticks, the other heroes and the passing of time change views that nothing reports.
        var isRefresh = Realm.Now >= _next.Refresh;
        if (isRefresh)
        {
            // Watched, it comes with the ticks again, so that what they change goes out at once.
            (_next.Refresh, _isPushDue) = (_isUnwatched ? Realm.Now + UnwatchedRefresh : _next.Tick, true);
        }

        // Each push projects and encodes every view of every player. Nobody sees the fight while it is unwatched, so
        // what it changed waits for the refresh and leaves then, in order, with everything else.
        if (_isPushDue && (isRefresh || !_isUnwatched))
        {
            PushChanges();
        }

        if (Realm.Now >= _next.Save)
        {
            _next.Save = Realm.Now + SavePeriod;
            SaveNow();
        }
    }

    private void Close(Session session)
    {
        if (_sessions.Remove(session))
        {
            session.Hero?.IsOnline = false;
            session.Disconnect();
        }
    }
}
