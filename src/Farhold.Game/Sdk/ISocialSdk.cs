/*
 * Declares the social SDK's calls, where onFinished carries no result and IsInitialized tells the
 * outcome.
 */
namespace Farhold.Game.Sdk;

/// <summary>The social network's own SDK.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    void Initialize(Action onFinished);

    void ActivateApp();

    void LogEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
