/*
 * Decodes an idle event's payload by its type and passes it, with the event's timestamp, to the
 * matching OnEvent overload. The overloads do nothing here, and an event type without a case is
 * dropped silently. IdleGameWorldRoot sets Context, hands its events to Handle and calls
 * StopAndDestroy when another scene's handler takes over.
 */
using Common;

namespace Farhold.Game.Idle.Handlers;

/// <summary>Presents what the idle events mean for one scene. It decodes them; a subclass overrides what it cares for.</summary>
public abstract class SceneEventHandler : Component
{
    /// <summary>Set by the root before the first event.</summary>
    public IIdleGameWorldRootContext? Context { get; set; }

    /// <summary>
    /// An override has to end with this base call, or the handler's object outlives its scene.
    /// </summary>
    public virtual void StopAndDestroy() => Owner.Destroy();

    public void Handle(IdleGameEventDto evt)
    {
        switch (evt.Type)
        {
            // The root switches handlers before it passes the event on, so a new handler also
            // receives the scene change that created it.
            case IdleGameEventType.IdleGameSceneChangeEvent:
                OnEvent(IdleGameSceneChangeEvent.DtoFromByteArray(evt.Data), evt.Timestamp);
                break;
            case IdleGameEventType.IdleBackgroundEvent:
                OnEvent(IdleBackgroundEvent.DtoFromByteArray(evt.Data), evt.Timestamp);
                break;
            case IdleGameEventType.IdleTextEvent:
                OnEvent(IdleTextEvent.DtoFromByteArray(evt.Data), evt.Timestamp);
                break;
            case IdleGameEventType.IdleHpChangeEvent:
                OnEvent(IdleHpChangeEvent.DtoFromByteArray(evt.Data), evt.Timestamp);
                break;
            case IdleGameEventType.IdleSmoothHpChangeEvent:
                OnEvent(IdleSmoothHpChangeEvent.DtoFromByteArray(evt.Data), evt.Timestamp);
                break;
            case IdleGameEventType.CombatLog:
                // Combat logs come packed, unlike the other payloads, and must be unpacked before
                // decoding.
                OnEvent(CombatLog.DtoFromByteArray(Compressor.Unpack(evt.Data)), evt.Timestamp);
                break;
        }
    }

    protected virtual void OnEvent(IdleGameSceneChangeEventDto data, DateTime time) { }

    protected virtual void OnEvent(IdleBackgroundEventDto data, DateTime time) { }

    protected virtual void OnEvent(IdleTextEventDto data, DateTime time) { }

    protected virtual void OnEvent(IdleHpChangeEventDto data, DateTime time) { }

    protected virtual void OnEvent(IdleSmoothHpChangeEventDto data, DateTime time) { }

    protected virtual void OnEvent(CombatLogDto data, DateTime time) { }
}
