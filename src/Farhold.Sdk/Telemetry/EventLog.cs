using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Farhold.Sdk.Telemetry;

/// <summary>
/// Events not yet delivered, in batches by the access token that they were recorded under. The file names each
/// batch's token by its place in a list that the registry keeps, so that the tokens lie only where secrets are kept.
/// </summary>
internal sealed class EventLog
{
    public const string LogFile = "analytics.bin";
    private const string RegistrySection = "Analytics::EventLog";
    private const string TokensKey = "batchTokens";

    private readonly ConcurrentQueue<string> _incoming = new();
    private readonly List<Batch> _batches = [];
    private readonly ISdkStorage _storage;
    private readonly Registry _registry;
    private readonly SdkLog _log;
    private string _accessToken = "";
    private bool _isUnsaved;

    public EventLog(ISdkStorage storage, Registry registry, SdkLog log)
    {
        (_storage, _registry, _log) = (storage, registry, log);
        if (storage.Read(LogFile) is { } file)
            Load(file);
    }

    public bool HasEvents => _batches.Count > 0;

    /// <summary>Safe on any thread.</summary>
    public void Add(string eventText) => _incoming.Enqueue(eventText);

    public void SetAccessToken(string token)
    {
        if (_accessToken.Length > 0)
            Process();
        _accessToken = token;
    }

    /// <summary>Moves the queued events into the current batch.</summary>
    public void Process()
    {
        while (_incoming.TryDequeue(out var eventText))
        {
            if (_batches is not [.., { Closed: false } last] || last.AccessToken != _accessToken)
                _batches.Add(new Batch(_accessToken, []));
            _batches[^1].Events.Add(eventText);
        }
    }

    /// <summary>Writes every batch to the file, or deletes it when there is none.</summary>
    public void Flush()
    {
        Process();
        if (!HasEvents)
        {
            Saved(_storage.TryDelete(LogFile));
            return;
        }

        List<string> tokens = [];
        var file = Pack(omittedToken: "", tokens);

        // The list is left as it is while no batch has a token, so that the registry is not rewritten at every flush.
        if (tokens.Count > 0)
            _registry.Set(RegistrySection, TokensKey, new JsonArray([.. tokens]).ToJsonString());
        Saved(_storage.TryWrite(LogFile, file));
    }

    // A disk that stays read-only would otherwise be news at every flush.
    private void Saved(bool succeeded)
    {
        if (!succeeded && !_isUnsaved)
            _log.Warning("The analytics log could not be saved; its events wait in memory until it can be.");
        _isUnsaved = !succeeded;
    }

    /// <summary>The upload body of all batches so far. Later events go into new batches.</summary>
    public (byte[] Payload, int BatchCount) TakePayload(string requestToken)
    {
        _batches[^1].Closed = true;
        return (Pack(requestToken), _batches.Count);
    }

    /// <summary>Forgets the oldest batches, in the file too.</summary>
    public void Remove(int batchCount)
    {
        _batches.RemoveRange(0, batchCount);
        Flush();
    }

    /// <summary>Lets the last batch grow again after a failed post, so that an outage does not pile up batches.</summary>
    public void Reopen() => _batches[^1].Closed = false;

    /// <param name="tokens">For the file: collects the tokens, which the batches then name by their place in it.</param>
    private byte[] Pack(string omittedToken, List<string>? tokens = null)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, CompressionLevel.Fastest))
        using (var json = new Utf8JsonWriter(zip))
        {
            json.WriteStartObject();
            json.WriteStartArray("batches");
            foreach (var batch in _batches)
            {
                json.WriteStartObject();
                if (batch.AccessToken.Length > 0 && batch.AccessToken != omittedToken && tokens is null)
                    json.WriteString("accessToken", batch.AccessToken);
                else if (batch.AccessToken.Length > 0 && tokens is not null)
                {
                    if (!tokens.Contains(batch.AccessToken))
                        tokens.Add(batch.AccessToken);
                    json.WriteNumber("token", tokens.IndexOf(batch.AccessToken));
                }
                json.WriteStartArray("events");
                batch.Events.ForEach(eventText => json.WriteRawValue(eventText, skipInputValidation: true));
                json.WriteEndArray();
                json.WriteEndObject();
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }

        return packed.ToArray();
    }

    private void Load(byte[] file)
    {
        try
        {
            using var reader = new StreamReader(
                new GZipStream(new MemoryStream(file), CompressionMode.Decompress),
                Encoding.UTF8
            );
            var stored = Json.ParseObject(reader.ReadToEnd()) ?? throw new InvalidDataException();
            var tokens = KeptTokens();

            // Files of earlier versions held the tokens themselves.
            string TokenOf(JsonObject batch) =>
                batch.Integer("token") is { } place && place >= 0 && place < tokens.Count
                    ? tokens[(int)place]
                    : batch.Text("accessToken");
            _batches.AddRange(
                stored
                    .Objects("batches")
                    .Select(batch => new Batch(
                        TokenOf(batch),
                        [.. batch.Objects("events").Select(json => json.ToJsonString())]
                    ))
                    .Where(batch => batch.Events.Count > 0)
            );
        }
        catch (InvalidDataException)
        {
            _log.Warning("The stored analytics log is unreadable.");
        }
    }

    private List<string> KeptTokens()
    {
        try
        {
            return JsonSerializer.Deserialize<List<string>>(_registry.Get(RegistrySection, TokensKey)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private sealed class Batch(string accessToken, List<string> events)
    {
        public string AccessToken => accessToken;
        public List<string> Events => events;
        public bool Closed { get; set; }
    }
}
