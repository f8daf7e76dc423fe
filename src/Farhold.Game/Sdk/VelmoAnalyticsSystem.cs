using Farhold.Game.Sdk.Adapters;

namespace Farhold.Game.Sdk;

/// <summary>The game's analytics system, which writes each flat event into the SDK's log.</summary>
public sealed class VelmoAnalyticsSystem(IGameClient client, IMessageHub messenger, IAnalyticsAdapter analytics)
    : AnalyticsSystemBase(client, messenger)
{
    private IAnalyticsAdapter _analytics = analytics;

    public override void LogEvent(string eventName, Dictionary<string, string> parameters)
    {
        foreach (var (name, value) in parameters)
        {
            if (string.IsNullOrEmpty(value))
                parameters.Remove(name);
        }

        // A new session disposes the adapter, and for the same player no reconnect follows to bring a new system.
        if (_analytics.Service is null)
            _analytics = Services.Velmo.Analytics;
        _analytics.Service?.Log(eventName, parameters);
    }
}
