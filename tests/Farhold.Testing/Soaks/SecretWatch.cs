using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.StandIns;
using Farhold.Sandbox.Cloud;

namespace Farhold.Testing.Soaks;

/// <summary>
/// Learns the secrets that the game holds: its client secret, every token that the cloud hands out and every receipt.
/// Looks for them in logs, crash reports, analytics and the files of the data folder that have no need of them, and
/// finds the files and folders there that other users of the machine could read.
/// </summary>
public sealed partial class SecretWatch : ICrashReporter
{
    // The files whose work is to keep secrets, each with the copy before its last write.
    private static readonly string[] Keepers =
    [
        GameSettings.FileName,
        Path.Combine(SdkPlatform.FolderName, "registry.bin"),
        Path.Combine(SdkPlatform.FolderName, SimulatedStore.FileName),
    ];

    private readonly Playtester _player;
    private readonly HashSet<string> _secrets = [];
    private readonly HashSet<RecordedEvent> _latestEvents = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<string> _leaks = [];
    private ICrashReporter? _reporter;
    private (int Lines, int Reports, int Events) _read;

    public SecretWatch(Playtester player)
    {
        _player = player;
        _secrets.Add(player.App.Slots.Require<GameOptions>().Settings.Sdk.ClientSecret);
        player.Cloud.Switches.Tamper = (request, response) =>
        {
            var asked = Encoding.UTF8.GetString(request.Body);
            _secrets.UnionWith(
                Secret().Matches(response.Body).Concat(Secret().Matches(asked)).Select(match => match.Groups[1].Value)
            );
            ReadEvents();
            return Tamper?.Invoke(request, response) ?? response;
        };
    }

    /// <summary>Takes the place of the cloud's own switch, which this watch occupies.</summary>
    public Func<CloudRequest, CloudResponse, CloudResponse>? Tamper { get; set; }

    /// <summary>Reads the log of the running game, and from now on its crash reports, of which it keeps only the first.</summary>
    public void Listen()
    {
        ReadFiles();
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
        ReadFiles();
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

    [GeneratedRegex("\"(?:accessToken|refreshToken|receiptId|orderId)\":\"([^\"]+)\"")]
    private static partial Regex Secret();

    [GeneratedRegex("(?:[A-Za-z0-9+/]{4}){10,}")]
    private static partial Regex Base64();

    private void Read(LogEntry entry)
    {
        _read.Lines++;
        Search("The log", $"{entry.Message} {entry.Exception}");
    }

    /// <summary>Reads what lies in the data folder now, as a stopped game left it.</summary>
    public void ReadFiles()
    {
        var folder = _player.App.DataFolder;
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(folder, path);
            if (
                !OperatingSystem.IsWindows()
                && File.GetUnixFileMode(path) != (UnixFileMode.UserRead | UnixFileMode.UserWrite)
            )
                _leaks.Add($"{name} is open to other users: {File.GetUnixFileMode(path)}");
            if (!Keepers.Any(keeper => name == keeper || name.StartsWith(keeper + ".", StringComparison.Ordinal)))
                Search($"The file {name}", Unpacked(File.ReadAllBytes(path)));
        }

        foreach (var path in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Append(folder))
        {
            if (
                !OperatingSystem.IsWindows()
                && File.GetUnixFileMode(path)
                    != (UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute)
            )
                _leaks.Add(
                    $"The folder {Path.GetRelativePath(folder, path)} is open to other users: {File.GetUnixFileMode(path)}"
                );
        }
    }

    // Some files are packed.
    private static string Unpacked(byte[] content)
    {
        if (content is not [0x1f, 0x8b, ..])
            return Encoding.UTF8.GetString(content);
        using var unzip = new GZipStream(new MemoryStream(content), CompressionMode.Decompress);
        using var reader = new StreamReader(unzip);
        return reader.ReadToEnd();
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
