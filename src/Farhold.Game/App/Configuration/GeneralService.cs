namespace Farhold.Game.App.Configuration;

/// <summary>Keeps the "General" section as it was when the player entered the game.</summary>
public sealed class GeneralService : IGeneralService
{
    private GeneralConfiguration _config = new();

    public void Init() => _config = Services.Config.Get<GeneralConfiguration>();

    public string? GetCachaProbabilitiesUrl() => _config.GachaProbabilitiesUrl;

    [Config("General")]
    public sealed class GeneralConfiguration
    {
        public string? GachaProbabilitiesUrl { get; set; }
    }
}
