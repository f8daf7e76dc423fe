namespace FHA;

/// <summary>Owns the analytics handlers, lets them stamp each event, and hands it to a sink.</summary>
public abstract class AnalyticsSystemBase
{
    private readonly List<AnalyticsHandlerBase> _handlers;
    private bool _hasShutdown;

    protected AnalyticsSystemBase(IGameClient client, IMessageHub messenger)
    {
        (Client, Messenger) = (client, messenger);
        _handlers = [new EarlyFunnelAnalytics(this), new PlayerProfileAnalytics(this), new AudioAnalytics(this)];
    }

    public IGameClient Client { get; }
    public IMessageHub Messenger { get; }

    public abstract void LogEvent(string eventName, Dictionary<string, string> parameters);

    public void HandleOutgoingEvent(AnalyticsEventBase analyticsEvent)
    {
        if (_hasShutdown)
            return;

        try
        {
            _handlers.ForEach(handler => handler.OnPostProcessEvent(analyticsEvent));
            LogEvent(analyticsEvent.GetEventName(), analyticsEvent.GetParameters());
        }
        catch (Exception)
        {
            // Losing an event is better than disturbing the game, and reporting the failure would come back here.
        }
    }

    public void Shutdown()
    {
        _handlers.ForEach(handler => handler.Shutdown());
        _handlers.Clear();
        _hasShutdown = true;
    }
}
