namespace Farhold.Game.Sdk;

/// <summary>The game's view of the social network's SDK.</summary>
public interface IFacebookService
{
    bool IsInitialized { get; }

    Task<bool> Initialize();

    void ActivateApp();

    /// <summary>Does nothing until the SDK is initialised.</summary>
    void LogEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object> parameters);
}
