namespace Farhold.Game.App.Configuration;

/// <summary>The remote settings that belong to no one feature.</summary>
public interface IGeneralService
{
    void Init();

    /// <summary>The web page of the chests' drop rates, if one is configured.</summary>
    string? GetCachaProbabilitiesUrl();
}
