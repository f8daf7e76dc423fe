using Farhold.Sdk.Configuration;

namespace Farhold.Game.Sdk.Adapters;

/// <summary>Fetches the remote configuration document.</summary>
public interface IAppConfigurationAdapter : IServiceAdapter<AppConfiguration>
{
    /// <summary>Never fails for a cloud error: the document is then "{}", which leaves every section at its defaults.</summary>
    Task<string> Fetch(bool clearCache = false);
}
