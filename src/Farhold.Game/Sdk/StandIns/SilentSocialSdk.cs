namespace Farhold.Game.Sdk.StandIns;

/// <summary>Stands in for the social network's SDK: it is ready at once and contacts nobody.</summary>
internal sealed class SilentSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action onFinished)
    {
        IsInitialized = true;
        onFinished();
    }

    public void ActivateApp() { }

    public void LogEvent(string eventName, float? valueToSum, IReadOnlyDictionary<string, object> parameters) { }
}
