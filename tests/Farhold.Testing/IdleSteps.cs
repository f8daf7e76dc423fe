using Common;
using Farhold.Game.Idle;
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.Testing;

/// <summary>Watching the idle view, and showing it events that the sandbox would not send.</summary>
public static class IdleSteps
{
    public static IdleGameWorldRoot IdleRoot(this Playtester player) =>
        player.App.Scene.FindComponent<IdleGameWorldRoot>()!;

    /// <summary>The fighters on stage, in the order of their entrance.</summary>
    public static List<CombatUnitVisual> Units(this ScreenTester player) =>
        [.. player.App.Scene.FindComponents<CombatUnitVisual>()];

    /// <summary>Plays until the server is in a scene and the idle view has heard of it.</summary>
    public static void UntilScene(this Playtester player, IdleGameScene scene, double seconds = 120)
    {
        player.Until(() => player.Client.IdleGame.View.Type.Value == scene, seconds);
        player.Frames(3);
    }

    public static void Receive(this Playtester player, IdleGameEventType type, byte[] data) =>
        player.Do(() => player.IdleRoot().EventReceived(new(type, Services.Time.UtcNow, data)));

    public static void ReceiveScene(this Playtester player, IdleGameScene scene) =>
        player.Receive(
            IdleGameEventType.IdleGameSceneChangeEvent,
            new IdleGameSceneChangeEventDto(scene).ToByteArray()
        );

    /// <summary>Starts the playback of a log, as if it had begun so many seconds ago.</summary>
    public static void ReceiveLog(this Playtester player, CombatLogDto log, double secondsAgo = 0)
    {
        log.StartTime = player.Host.Do(() => Services.Time.UtcNow).AddSeconds(-secondsAgo);
        player.Receive(IdleGameEventType.CombatLog, Compressor.Pack(log.ToByteArray()));
    }
}
