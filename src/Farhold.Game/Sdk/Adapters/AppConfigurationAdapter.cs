/*
 * Fetches the app's configuration as JSON and keeps the last successful answer, which serves later
 * calls until one asks to clear it.
 */
using Farhold.Game.Sdk.Identity;
using Farhold.Sdk.Configuration;

namespace Farhold.Game.Sdk.Adapters;

/// <inheritdoc cref="IAppConfigurationAdapter"/>
public sealed class AppConfigurationAdapter : VelmoAdapter<AppConfiguration>, IAppConfigurationAdapter
{
    private string? _cachedAppConfigJson;

    public Task Initialize(ISessionAdapter session) => Adopt(new(session.SdkSession));

    public Task<string> Fetch(bool clearCache = false)
    {
        if (clearCache)
            _cachedAppConfigJson = null;

        // A failed fetch yields "{}" and is not kept, so the next call asks the SDK again.
        return _cachedAppConfigJson is { } cached
            ? Task.FromResult(cached)
            : Callbacks.Await<string>(done =>
                LiveService.Fetch(json => done(_cachedAppConfigJson = json), (_, _) => done("{}"))
            );
    }
}
