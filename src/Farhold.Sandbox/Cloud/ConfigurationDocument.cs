using System.Text.Json;
using System.Text.Json.Nodes;

namespace Farhold.Sandbox.Cloud;

/// <summary>The remote configuration that the cloud hands to the game. "{cloud}" in it stands for the cloud's address.</summary>
public sealed class ConfigurationDocument
{
    private readonly Lock _gate = new();
    private JsonObject _sections = Parse(DefaultConfiguration.Json);
    private (string Url, int Port) _gameServer = ("127.0.0.1", 7777);

    /// <summary>Where the game is sent unless the document names a game server itself.</summary>
    public void SetGameServer(string url, int port)
    {
        lock (_gate)
            _gameServer = (url, port);
    }

    /// <exception cref="FormatException">The text is no JSON object.</exception>
    public void Replace(string json)
    {
        var sections = Parse(json);
        lock (_gate)
            _sections = sections;
    }

    public void Set(string section, string json) => Set(section, Parse(json));

    public void SetMaintenance(bool enabled, string? message = null)
    {
        var section = new JsonObject { ["Enabled"] = enabled };
        if (message is not null)
            section["Message"] = message;
        Set("MaintenanceMode", section);
    }

    public void SetMinVersion(string version) => Set("ForceUpdate", new JsonObject { ["MinVersion"] = version });

    /// <summary>The whole numbers listed under a key of a section; none where there is no such list.</summary>
    internal List<int> Numbers(string section, string key)
    {
        List<int> numbers = [];
        lock (_gate)
        {
            foreach (var entry in (_sections[section] as JsonObject)?[key] as JsonArray ?? [])
            {
                if (entry is JsonValue value && value.TryGetValue(out int number))
                    numbers.Add(number);
            }
        }
        return numbers;
    }

    internal string Render(string baseUrl)
    {
        lock (_gate)
        {
            var document = _sections.DeepClone();
            document["GameServerEndpoint"] ??= new JsonObject
            {
                ["Url"] = _gameServer.Url,
                ["Port"] = _gameServer.Port,
            };
            return document.ToJsonString().Replace("{cloud}", baseUrl);
        }
    }

    private void Set(string section, JsonObject value)
    {
        lock (_gate)
            _sections[section] = value;
    }

    private static JsonObject Parse(string json)
    {
        try
        {
            return JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) as JsonObject
                ?? throw new FormatException("The configuration must be a JSON object.");
        }
        catch (JsonException failure)
        {
            throw new FormatException($"The configuration is not valid JSON: {failure.Message}", failure);
        }
    }
}
