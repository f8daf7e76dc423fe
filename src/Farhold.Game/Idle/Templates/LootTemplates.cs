/*
 * Builds the loot panel: a pouch, a grid of items and a list of quest progress. Items and quest
 * rows wait at scale 0 until a DelayedCueBind fires the trigger that starts their Visit motion,
 * while the pouch starts its own after a fixed delay. Visit pops the row up, holds it and shrinks
 * it away again. The motions find their target by the node name Mover, and their curves run from 0
 * to 1 over Length, so times in seconds are divided by Length first.
 */
using Farhold.Game.Audio.Hooks;
using Farhold.Game.Idle.Outcome;

namespace Farhold.Game.Idle.Templates;

/// <summary>The panel of a won fight. Each row shows itself when its delay is up, and hides itself again.</summary>
internal static class LootTemplates
{
    /// <summary>
    /// A row that uses Visit or Unseen must give this name to the node that is to move.
    /// </summary>
    private const string Mover = "Mover";
    private const float LootSize = 116;
    private const float LeaveSeconds = 0.25f;
    /// <summary>
    /// The stay plus the time to shrink away. If the stay were 2.25 s, Length would be 2.5 s and
    /// Appeared 0.2 / 2.5 = 0.08.
    /// </summary>
    private const float Length = LootPanel.StaySeconds + LeaveSeconds;
    private const float Appeared = 0.2f / Length;
    private const float Landed = LootPanel.FallSeconds / Length;

    /// <summary>
    /// Overshoots to 1.1 after 0.2 s, settles at 1 after 0.4 s and shrinks to 0 in the last 0.25 s.
    /// The key times must stay in order, so the stay has to be longer than 0.4 s.
    /// </summary>
    private static readonly Curve Presence = Curve.Smooth(
        (0, 0),
        (Appeared, 1.1f),
        (2 * Appeared, 1),
        (LootPanel.StaySeconds / Length, 1),
        (1, 0)
    );

    /// <summary>Tossed up, then a fall and one small bounce.</summary>
    private static readonly Curve Toss = new(
        new(0, 150, 0, 1500),
        new(Landed * 0.35f, 190),
        new(Landed, 0, -3400, 1200),
        new(Landed * 1.35f, 0, -1200, 0)
    );

    [Template("LootContainer")]
    private static SceneObject Container() =>
        Node(
            "LootContainer",
            Pouch().At(Alignment.Centre, 0, 260).Hidden().BindActive("Pouch"),
            Column(
                    Gap.Large,
                    Cells(LootSize, LootSize).Spaced(Gap.Medium).Align(Alignment.Top).BindList("Loot"),
                    Column().BindList("QuestProgress")
                )
                .Width(Metrics.ScreenWidth - 2 * Metrics.PageMargin)
                .At(Alignment.Centre)
        );

    /// <summary>
    /// The animator sits on the outer stack and moves the inner one, so the toss does not shift the
    /// cell that the grid has laid out.
    /// </summary>
    [Template("LootItemIcon")]
    private static SceneObject Loot() =>
        Stack(
                Stack(
                        Glow(Palette.Brass).Fill(-LootSize / 2),
                        ItemFrame(LootSize)
                            // The currencies' frames come as bare hex digits, the items' as rarity colours.
                            .Its(Inner.Frame, frame => frame.BindTint("FrameColor", takesBareHex: true))
                            .Its(Inner.Icon, icon => icon.BindImage("Icon"))
                            .Its(Inner.Count, count => count.BindText("Amount"))
                            .Fill()
                    )
                    .Size(LootSize)
                    .Named(Mover)
                    .At(Alignment.Centre)
                    .OnHold("Button", delay: 0.15f)
            )
            .ShownAfterDelay(Visit().Drive(Mover, Channel.Y, Toss));

    [Template("LootQuestItem")]
    private static SceneObject Quest() =>
        Row(
                Plate(Heading().FontSize(26).Ink(Palette.Gold).BindText("QuestTitle"), Figure().BindText("Amount"))
                    .Spaced(0)
                    .Width(520)
                    .Named(Mover)
            )
            .ShownAfterDelay(Visit());

    /// <summary>
    /// Has no delay bound to it: Unseen runs for FirstDelay and then passes to Visit by name. The
    /// sounds hang on the same motion, the drop at its start and the opening FallSeconds later.
    /// </summary>
    private static SceneObject Pouch() =>
        Stack(Stack(Rays(Hues.Gilt).Fill(-90), Glyph("swap-bag", 170, Icons.Vivid(Hues.Leather)).Fill()).Named(Mover))
            .Size(170)
            .With(
                new CombatUiPouchAudio(),
                new Animator(
                    Unseen(LootPanel.FirstDelay).Then(nameof(Visit)),
                    Visit()
                        .Call<CombatUiPouchAudio>(0, audio => audio.PlayPouchDrop())
                        .Call<CombatUiPouchAudio>(Landed, audio => audio.PlayPouchOpen())
                )
            );

    private static Motion Unseen(float seconds = 0) => new Motion(nameof(Unseen), seconds).Scale(Mover, 0);

    /// <summary>
    /// Gives a new motion on each call, so the toss that Loot adds and the sounds that the pouch
    /// adds stay with their own row.
    /// </summary>
    private static Motion Visit() =>
        new Motion(nameof(Visit), Length).On(DelayedCueBind.Trigger).Scale(Mover, Presence);

    /// <summary>
    /// The visit passed in must listen for DelayedCueBind.Trigger, as Visit does, or the row stays
    /// at scale 0.
    /// </summary>
    private static SceneObject ShownAfterDelay(this SceneObject row, Motion visit) =>
        row.With(new Animator(Unseen(), visit), new DelayedCueBind { Key = "Delay" });
}
