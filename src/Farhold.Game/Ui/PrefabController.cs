namespace Farhold.Game.Ui;

/// <summary>Lets a flow drive an animated template by named events, also before the template exists.</summary>
public sealed class PrefabController(string prefabPath)
{
    private readonly Dictionary<string, Action<object?>?> _events = [];
    private readonly List<PrefabEvent> _queuedEvents = [];

    public string PrefabPath { get; } = prefabPath;

    public void RegisterEvent(string eventId, Action<object?>? handler) => _events[eventId] = handler;

    public void Queue(string eventId, object? data) => _queuedEvents.Add(new PrefabEvent(eventId, data));

    /// <summary>The named template does not exist, so nothing is shown and nothing is there to drive.</summary>
    public bool IsMissing { get; internal set; }

    /// <exception cref="KeyNotFoundException">The template has registered no such event.</exception>
    public void RealTimeCall(string eventId, object? data)
    {
        if (!IsMissing)
            _events[eventId]?.Invoke(data);
    }

    public void CalledQueuedEvents()
    {
        _queuedEvents.ForEach(queued => RealTimeCall(queued.EventId, queued.EventData));
        _queuedEvents.Clear();
    }

    private sealed record PrefabEvent(string EventId, object? EventData);
}
