using System.Text.Json;
using System.Text.Json.Nodes;
using Farhold.Game.Sdk;

namespace Farhold.Game.App.Hosting;

/// <summary>The addresses, ids, links and secrets of this installation, kept in the data folder's settings file.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public static GameSettings Current => GameOptions.Current.Settings;

    public SdkSettings Sdk { get; init; } = new();

    /// <summary>The invite link of the community chat.</summary>
    public string CommunityUrl { get; init; } = "http://127.0.0.1:7780/community.html";

    public string FaqUrl { get; init; } = "http://127.0.0.1:7780/help.html";

    public string OpenSourceNoticesUrl { get; init; } = "http://127.0.0.1:7780/notices.html";

    public string LicenceAgreementUrl { get; init; } = "http://127.0.0.1:7780/terms.html";

    public string PrivacyUrl { get; init; } = "http://127.0.0.1:7780/privacy.html";

    public string SupportAddress { get; init; } = "support@farhold.example";

    /// <summary>These settings for another cloud: the links to the cloud's own pages move with it.</summary>
    public GameSettings WithCloud(Uri cloud)
    {
        var (from, to) = (Sdk.CloudUrl.TrimEnd('/'), cloud.AbsoluteUri.TrimEnd('/'));
        return this with
        {
            Sdk = Sdk with { CloudUrl = to, StoreUrl = Moved(Sdk.StoreUrl) },
            CommunityUrl = Moved(CommunityUrl),
            FaqUrl = Moved(FaqUrl),
            OpenSourceNoticesUrl = Moved(OpenSourceNoticesUrl),
            LicenceAgreementUrl = Moved(LicenceAgreementUrl),
            PrivacyUrl = Moved(PrivacyUrl),
        };

        string Moved(string link) =>
            $"{link}/".StartsWith($"{from}/", StringComparison.Ordinal) ? to + link[from.Length..] : link;
    }

    /// <summary>
    /// Reads the folder's settings. A first start writes the defaults there, to keep their generated secrets. A file
    /// that cannot be understood is set aside and the copy before its last change taken, or else what could be read
    /// of it, with defaults for the rest; that is written back so that the next start agrees with this one.
    /// </summary>
    /// <param name="log">Hears why the file was set aside; never its content, which holds the client secret.</param>
    /// <param name="tell">Hears what the player should be told of it.</param>
    public static GameSettings Load(string dataFolder, Action<string>? log = null, Action<string>? tell = null)
    {
        var path = Path.Combine(dataFolder, FileName);
        var reading = KeptFile.Read(path, Parse);
        if (reading.Describe(FileName) is { } line)
            log?.Invoke(line);

        switch (reading.Outcome)
        {
            case KeptFileOutcome.Read:
                return reading.Value!;
            case KeptFileOutcome.Restored:
                tell?.Invoke(
                    $"{FileName} was damaged and has been set aside. The game starts with the copy from before its last change."
                );
                return reading.Value!;
            case KeptFileOutcome.Damaged:
                var salvaged = Salvage(File.ReadAllBytes(reading.SetAsideAs ?? path));
                salvaged.Save(dataFolder);
                tell?.Invoke(
                    $"{FileName} was damaged and has been set aside as {Path.GetFileName(reading.SetAsideAs ?? FileName)}. "
                        + "The game starts with what could be read from it, and the rest is back to its defaults."
                );
                return salvaged;
            default:
                var defaults = new GameSettings();
                defaults.Save(dataFolder);
                return defaults;
        }
    }

    private static GameSettings Parse(byte[] content) =>
        JsonSerializer.Deserialize<GameSettings>(content, Format) ?? throw new JsonException("It holds no object.");

    /// <summary>Every value that is whole and of the right kind, up to where the file stops making sense.</summary>
    private static GameSettings Salvage(byte[] damaged)
    {
        var kept = new JsonObject();
        foreach (var (path, value) in Leaves(ReadUntilBroken(damaged), []))
        {
            var trial = (JsonObject)kept.DeepClone();
            var parent = trial;
            foreach (var name in path[..^1])
                parent = parent[name] as JsonObject ?? (JsonObject)(parent[name] = new JsonObject());
            parent[path[^1]] = value.DeepClone();
            try
            {
                _ = trial.Deserialize<GameSettings>(Format);
                kept = trial;
            }
            catch (JsonException) { }
        }
        return kept.Deserialize<GameSettings>(Format) ?? new();
    }

    private static IEnumerable<(string[] Path, JsonNode Value)> Leaves(JsonObject node, string[] path) =>
        node.SelectMany(property =>
            property.Value is JsonObject inner ? Leaves(inner, [.. path, property.Key])
            : property.Value is null ? []
            : [([.. path, property.Key], property.Value)]
        );

    private static JsonObject ReadUntilBroken(byte[] damaged)
    {
        var root = new JsonObject();
        var open = new Stack<JsonObject>();
        string? name = null;
        var reader = new Utf8JsonReader(
            damaged,
            new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        );
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        var inner = open.Count == 0 ? root : new JsonObject();
                        if (open.TryPeek(out var outer) && name is not null)
                            outer[name] = inner;
                        open.Push(inner);
                        break;
                    case JsonTokenType.EndObject:
                        open.Pop();
                        break;
                    case JsonTokenType.StartArray:
                        reader.Skip();
                        break;
                    case JsonTokenType.PropertyName:
                        name = reader.GetString();
                        break;
                    case JsonTokenType.String when open.TryPeek(out var owner) && name is not null:
                        owner[name] = reader.GetString();
                        break;
                    case JsonTokenType.Number
                    or JsonTokenType.True
                    or JsonTokenType.False when open.TryPeek(out var owner) && name is not null:
                        owner[name] = JsonNode.Parse(reader.ValueSpan);
                        break;
                }
            }
        }
        catch (JsonException) { }
        return root;
    }

    /// <summary>Writes the file so that only its owner can read it.</summary>
    public void Save(string dataFolder) =>
        KeptFile.Write(Path.Combine(dataFolder, FileName), file => JsonSerializer.Serialize(file, this, Format));
}
