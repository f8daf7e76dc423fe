using System.Globalization;
using System.Text.Json;

namespace Farhold.Sdk.Telemetry;

/// <summary>A lasting log of player events, posted to the cloud in batches. Only one may exist at a time.</summary>
public sealed class Analytics : SessionService
{
    private const long NewSessionAfterMilliseconds = 10_000;
    private const long EarlyPeriodMilliseconds = 60_000;
    private const long EarlyFlushMilliseconds = 10_000;
    private const long LateFlushMilliseconds = 60_000;
    private const string RegistrySection = "Analytics::Impl";
    private const string RegistryKey = "session_id";

    private readonly EventLog _eventLog;
    private bool _active;
    private bool _postInFlight;
    private bool _sessionIdLogged;
    private long _activationTime;
    private long _suspensionTime;
    private long _lastFlushTime;
    private ulong _sessionId;

    /// <param name="deepLinkHandler">Never called: attribution finds no deep links in this build.</param>
    public Analytics(Session session, Action<string>? deepLinkHandler = null)
        : base(session)
    {
        if (Context.Analytics is not null)
            throw new InvalidOperationException(
                "Running multiple Velmo.Analytics instances is not allowed. Dispose() the previous one first!"
            );

        _eventLog = new EventLog(Context.Host.Storage, Context.Registry, Logger);
        _eventLog.SetAccessToken(session.GetAccessTokenString());
        Context.Host.Device.PlatformIdentifiers["APP_VERSION"] = session.Parameters.ClientVersion;
        _ = ulong.TryParse(Context.Registry.Get(RegistrySection, RegistryKey), out _sessionId);

        Context.EventQueue.OnActivate += OnActivate;
        Context.EventQueue.OnSuspend += OnSuspend;
        Context.EventQueue.OnUpdate += OnUpdate;
        session.OnAccessTokenUpdated += _eventLog.SetAccessToken;
        Context.Analytics = this;
        OnActivate();
    }

    /// <summary>Queues an event and returns at once. Safe on any thread.</summary>
    public void Log(string eventName, IEnumerable<KeyValuePair<string, string>> parameters) =>
        Log(eventName, Json.From(parameters));

    /// <summary>The same, for values that are not all texts.</summary>
    public void Log(string eventName, params (string Name, object Value)[] parameters) =>
        Log(
            eventName,
            new JsonObject(
                parameters.Select(pair => KeyValuePair.Create(pair.Name, JsonSerializer.SerializeToNode(pair.Value)))
            )
        );

    protected override void OnDisposed()
    {
        Context.EventQueue.OnActivate -= OnActivate;
        Context.EventQueue.OnSuspend -= OnSuspend;
        Context.EventQueue.OnUpdate -= OnUpdate;
        Session.OnAccessTokenUpdated -= _eventLog.SetAccessToken;
        Context.Analytics = null;
        _eventLog.Flush();
        StoreSessionId();
    }

    private void Log(string eventName, JsonObject parameters)
    {
        var timestamp = Context.ServerSecondsAtStart is { } atStart
            ? (atStart + Context.Milliseconds / 1000) * 1000
            : Context.Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        var entry = new JsonObject
        {
            ["timestamp"] = timestamp,
            ["tz"] = Context.UtcOffsetSeconds,
            ["type"] = eventName,
        };
        if (parameters.Count > 0)
            entry["parameters"] = parameters;
        _eventLog.Add(entry.ToJsonString());
    }

    private void OnActivate()
    {
        if (_active)
            return;

        _active = true;
        Log("App Comes Foreground");
        _activationTime = _lastFlushTime = Context.Milliseconds;
        if (!_sessionIdLogged || _activationTime - _suspensionTime >= NewSessionAfterMilliseconds)
        {
            _sessionIdLogged = true;
            Log("session_started", ("session_id", ++_sessionId));
        }

        Log("platform_identifiers", Context.Host.Device.PlatformIdentifiers);
    }

    private void OnSuspend()
    {
        if (!_active)
            return;

        _active = false;
        _suspensionTime = Context.Milliseconds;
        Log("App Goes Background");
        _eventLog.Flush();
        PostEvents();
        StoreSessionId();
    }

    private void OnUpdate(long now)
    {
        var interval =
            now - _activationTime <= EarlyPeriodMilliseconds ? EarlyFlushMilliseconds : LateFlushMilliseconds;
        if (_postInFlight || now - _lastFlushTime < interval)
            return;

        _eventLog.Process();
        _lastFlushTime = now;
        PostEvents();
    }

    private void PostEvents()
    {
        // Two posts at once would deliver the same batches twice, and each would then remove that many.
        if (_postInFlight || !_eventLog.HasEvents || Session is not { IsInitialized: true, IsDisposed: false })
            return;

        var (payload, batchCount) = _eventLog.TakePayload(Session.GetAccessTokenString());
        var request = Request(Context.Host.EventsService, "2", "events/player");
        request.Headers["Content-Type"] = "application/json";
        request.Headers["Content-Encoding"] = "gzip";
        request.Body = payload;
        request.DoNotLogBody = true;

        _postInFlight = true;
        HttpPost(request, response => EndPost(IsSettled(response.Status)), _ => EndPost(settled: false), Session);

        void EndPost(bool settled)
        {
            _postInFlight = false;
            if (settled)
                _eventLog.Remove(batchCount);
            else
                _eventLog.Reopen();
        }
    }

    /// <summary>Delivered, or rejected in a way that sending again would not cure.</summary>
    private static bool IsSettled(int status) => status is 200 or 204 or (>= 400 and <= 499 and not 401);

    private void StoreSessionId() =>
        Context.Registry.Set(RegistrySection, RegistryKey, _sessionId.ToString(CultureInfo.InvariantCulture));
}
