/*
 * Builds the combat test scene: a camera, a landscape, a timer and a desk whose button calls
 * RunSample on the harness. The harness is made first, because the button and the tree both take
 * their parts from it.
 */
using Farhold.Game.Idle.Combat;
using Farhold.Game.Idle.Painting;

namespace Farhold.DevTools.Scenes.Combat;

/// <summary>The combat harness's scene.</summary>
internal static class CombatTemplates
{
    /// <summary>
    /// Leaves a margin above and below one button. Camera and frame both receive this height and
    /// have to agree on it.
    /// </summary>
    private const float DeskHeight = Metrics.ButtonHeight + 2 * Metrics.PageMargin;
    private const float TimerHeight = 5.9f;

    public static SceneObject Scene()
    {
        // Background and timer are created in here, but they join the scene only when their owners
        // are added to the group below.
        var harness = new TestCombat
        {
            RunnerPrefab = GameApplication.Current.Resources.LoadTemplate(CombatRunner.TemplatePath)!,
            Timer = Written("Timer", TypeScale.Counter, Metrics.ScreenWidth * ReferenceUnit)
                .PlacedAt(0, TimerHeight)
                .Require<WorldText>(),
            Backgrounds = [.. Backdrops.ByTheme.SelectMany(theme => theme.Sprites)],
            Background = Bench.Landscape().Require<SpriteRenderer>(),
        };
        return Group(
                "Combat",
                Bench.CameraAbove(DeskHeight, Metrics.ScreenWidth * ReferenceUnit),
                harness.Background.Owner,
                harness.Timer.Owner,
                Bench.Frame(
                    "Combat",
                    "Three against three, slowly: it takes a minute and a half",
                    DeskHeight,
                    Row(PrimaryButton("Combat 1").Doing(harness.RunSample))
                )
            )
            .With(harness);
    }
}
