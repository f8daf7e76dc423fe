/*
 * Lets a subclass listen to the message hub and send events through the shared analytics system. A
 * subclass calls Register for its messages, and its callbacks hand events to LogEvent; the system
 * then runs the post-processors of its handlers over each event before passing it to the sink.
 * Shutdown undoes the subscriptions.
 */
namespace FHA;

/// <summary>Turns messages into events, or stamps the events of others.</summary>
public abstract class AnalyticsHandlerBase(AnalyticsSystemBase analytics)
{
    private readonly List<PostProcessEvent> _postProcessors = [];
    private readonly List<Action> _unsubscribeHandlers = [];

    public delegate void PostProcessEvent(AnalyticsEventBase analyticsEvent);

    protected IGameClient Client => analytics.Client;
    protected IMessageHub Messenger => analytics.Messenger;

    public void OnPostProcessEvent(AnalyticsEventBase analyticsEvent) =>
        _postProcessors.ForEach(process => process(analyticsEvent));

    public void Shutdown()
    {
        // Subscriptions end before OnShutdown, so a message published during a subclass's own
        // cleanup no longer reaches its callbacks.
        _unsubscribeHandlers.ForEach(unsubscribe => unsubscribe());
        _unsubscribeHandlers.Clear();
        OnShutdown();
    }

    /// <summary>The empty text if the value cannot be read.</summary>
    protected static string? Try(Func<string?> read)
    {
        // An exception escaping from a post-processor would make HandleOutgoingEvent drop the
        // whole event; caught here, it costs one value.
        try
        {
            return read();
        }
        catch (Exception)
        {
            return "";
        }
    }

    /// <summary>Ties together the events that one action produces.</summary>
    protected static string NewGroupId() => Guid.NewGuid().ToString();

    protected virtual void OnShutdown() { }

    protected void Register<T>(Action<T> callback)
        where T : class, IHubMessage
    {
        var token = Messenger.Subscribe(callback);
        _unsubscribeHandlers.Add(() => Messenger.Unsubscribe(token));
    }

    protected void RegisterEventPostProcessor(PostProcessEvent postProcessor) => _postProcessors.Add(postProcessor);

    protected void LogEvent(AnalyticsEventBase analyticsEvent) => analytics.HandleOutgoingEvent(analyticsEvent);
}
