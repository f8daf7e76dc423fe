using System.Text.Json;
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

    /// <summary>Reads the folder's settings. A first start writes the defaults there, to keep their generated secrets.</summary>
    /// <exception cref="InvalidDataException">The file is there but cannot be understood; it is left as it is.</exception>
    public static GameSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path))
        {
            var defaults = new GameSettings();
            defaults.Save(dataFolder);
            return defaults;
        }

        try
        {
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllBytes(path), Format)
                ?? throw new JsonException("It holds no object.");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{path} cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>Writes the file so that only its owner can read it.</summary>
    public void Save(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        KeptFile.Write(Path.Combine(dataFolder, FileName), file => JsonSerializer.Serialize(file, this, Format));
    }
}
