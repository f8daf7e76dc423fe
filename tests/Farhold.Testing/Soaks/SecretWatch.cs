using System.Text;
using System.Text.RegularExpressions;
using Farhold.Game.Sdk;
using Farhold.Sandbox.Cloud;

namespace Farhold.Testing.Soaks;

/// <summary>Learns every token that the cloud hands out, and looks for them in logs, crash reports and analytics.</summary>
public sealed partial class SecretWatch : ICrashReporter
{
    private readonly Playtester _player;
    private readonly HashSet<string> _secrets = [new SdkSettings().ClientSecret];
    private readonly HashSet<RecordedEvent> _latestEvents = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> _leaks = [];
    private ICrashReporter? _reporter;
    private (int Lines, int Reports, int Events) _read;

    public SecretWatch(Playtester player)
    {
        _player = player;
        player.Cloud.Switches.Tamper = (request, response) =>
        {
            _secrets.UnionWith(Token().Matches(response.Body).Select(match => match.Groups[1].Value));
            ReadEvents();
            return Tamper?.Invoke(request, response) ?? response;
        };
    }

    /// <summary>Takes the place of the cloud's own switch, which this watch occupies.</summary>
    public Func<CloudRequest, CloudResponse, CloudResponse>? Tamper { get; set; }

    /// <summary>Reads the log of the running game, and from now on its crash reports, of which it keeps only the first.</summary>
    public void Listen()
    {
        foreach (var entry in _player.Host.Log)
            Read(entry);
        _player.App.Log.Written += Read;
        _reporter = _player.App.Slots.Find<ICrashReporter>();
        _player.App.Slots.Set<ICrashReporter>(this);
    }

    public IEnumerable<string> Leaks()
    {
        _player.Events("");
        ReadEvents();
        return _leaks;
    }

    public override string ToString() =>
        $"{_secrets.Count} secrets sought in {_read.Lines} log lines, {_read.Reports} crash reports and {_read.Events} events";

    void ICrashReporter.LogCrash(string logString, string stackTrace, string metadata)
    {
        _read.Reports++;
        Search("A crash report", $"{logString} {stackTrace} {metadata}");
        _reporter?.LogCrash(logString, stackTrace, metadata);
    }

    [GeneratedRegex("\"(?:access|refresh)Token\":\"([^\"]+)\"")]
    private static partial Regex Token();

    [GeneratedRegex("(?:[A-Za-z0-9+/]{4}){10,}")]
    private static partial Regex Base64();

    private void Read(LogEntry entry)
    {
        _read.Lines++;
        Search("The log", $"{entry.Message} {entry.Exception}");
    }

    private void ReadEvents()
    {
        var events = _player.Cloud.Events;
        foreach (var recorded in events.Where(recorded => !_latestEvents.Contains(recorded)))
        {
            _read.Events++;
            Search($"The event {recorded.Type}", string.Join(' ', recorded.Parameters.Values));
        }
        _latestEvents.Clear();
        _latestEvents.UnionWith(events);
    }

    // Reports carry packets in Base64.
    private void Search(string place, string text)
    {
        var decoded = Base64()
            .Matches(text)
            .Select(run => Encoding.UTF8.GetString(Convert.FromBase64String(run.Value)));
        if (decoded.Append(text).Any(plain => _secrets.Any(plain.Contains)))
            _leaks.Add($"{place} holds a secret: {text}");
    }
}
