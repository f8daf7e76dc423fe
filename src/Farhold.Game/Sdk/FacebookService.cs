/*
 * Passes the game's calls on to the social SDK held by SdkPlatform and keeps no state of its own.
 */
using Farhold.Game.Sdk.StandIns;

namespace Farhold.Game.Sdk;

/// <inheritdoc cref="IFacebookService"/>
public sealed class FacebookService : IFacebookService
{
    public bool IsInitialized => SdkPlatform.Social.IsInitialized;

    /// <summary>
    /// The SDK's callback carries no result, so success is read from IsInitialized when it fires.
    /// </summary>
    public Task<bool> Initialize() =>
        Callbacks.Await<bool>(done => SdkPlatform.Social.Initialize(() => done(IsInitialized)));

    public void ActivateApp() => SdkPlatform.Social.ActivateApp();

    public void LogEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object> parameters)
    {
        if (IsInitialized)
            SdkPlatform.Social.LogEvent(eventName, valueToSum, parameters);
    }
}
