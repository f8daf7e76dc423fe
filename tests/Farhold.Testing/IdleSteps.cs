using System.Numerics;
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

    /// <summary>Fails if any fighter's face, name or health bar lies on another's name, bar or face.</summary>
    public static void AssertFightersApart(this ScreenTester player)
    {
        // Those that are entering or leaving are drawn smaller, and may pass over the others.
        var units = player
            .Units()
            .Where(unit => MathF.Abs(unit.NameText.Owner.WorldScale.X - 1) < 0.02f)
            .Select(unit => (unit, Footprint(unit)))
            .ToList();
        foreach (var ((one, mine), (other, theirs)) in units.SelectMany(_ => units, (a, b) => (a, b)))
        {
            var apart =
                one == other
                || !(
                    Overlap(mine.Name, theirs.Name)
                    || Overlap(mine.Name, theirs.Bar)
                    || Overlap(mine.Bar, theirs.Bar)
                    || Covers(mine.Face, theirs.Name)
                    || Covers(mine.Face, theirs.Bar)
                    || Vector2.Distance(mine.Face, theirs.Face) < 2 * FaceRadius
                );
            if (!apart)
                throw new PlaytestException(
                    $"{Name(one)} at {one.Owner.Position} covers {Name(other)} at {other.Owner.Position}"
                );
        }
    }

    private const float FaceRadius = 0.82f;

    private static string Name(CombatUnitVisual unit) => unit.NameText.Text.Replace('\n', ' ');

    // The name, a word to a line above the face, and the health bar below it, as rectangles in the world.
    private static (Box Name, Box Bar, Vector2 Face) Footprint(CombatUnitVisual unit)
    {
        var words = unit.NameText.Text.Split('\n');
        var (name, bar) = (unit.NameText.Owner.Position.XY(), unit.HpTexts[0].Owner.Position.XY());
        var nameHalf = words.Max(word => word.Length) * 0.085f;
        return (
            new(name - new Vector2(nameHalf, 0), name + new Vector2(nameHalf, words.Length * 0.28f)),
            new(bar - new Vector2(0.95f, 0.15f), bar + new Vector2(0.95f, 0.15f)),
            unit.Icon.Owner.Position.XY()
        );
    }

    private static bool Overlap(Box one, Box other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    private static bool Covers(Vector2 face, Box box) =>
        Vector2.Distance(face, Vector2.Clamp(face, box.Min, box.Max)) < FaceRadius;

    private readonly record struct Box(Vector2 Min, Vector2 Max);
}
