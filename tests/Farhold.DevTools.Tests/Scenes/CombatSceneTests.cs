/*
 * Plays the first combat of the combat scene and compares which units live at chosen frames. The
 * frames must be asked for in rising order, since AliveAt can wait for a later frame but not go
 * back.
 */
using Farhold.DevTools.Scenes.Combat;
using Farhold.Game.Idle.Combat;
using Farhold.Game.Idle.Combat.Units;

namespace Farhold.DevTools.Tests.Scenes;

public sealed class CombatSceneTests
{
    [Fact]
    public void Six_units_spawn_and_five_die()
    {
        using var scene = new SceneTester("combat");
        var harness = scene.The<TestCombat>();
        scene.TapText("Combat 1");
        scene.Wait(4);

        // The second tap must replace the running combat: one runner is left and the timer starts
        // from zero.
        scene.TapText("Combat 1");
        Assert.Single(scene.App.Scene.FindComponents<CombatRunner>());
        Assert.StartsWith("0.", harness.Timer.Text);

        Assert.Equal([1, 2, 3, 4, 5, 6], AliveAt(260));
        Assert.Equal([1, 2, 3, 5, 6], AliveAt(267));
        scene.SavePicture();
        Assert.Equal([1, 3, 5, 6], AliveAt(690));
        Assert.Equal([1, 6], AliveAt(900));
        Assert.Equal([1], AliveAt(920));

        int[] AliveAt(int frame)
        {
            // Waits for the combat's own frame count, and reads Runner anew at each check.
            scene.Until(() => harness.Runner!.GetCurrentFrame() >= frame, seconds: 60);
            return
            [
                .. scene
                    .App.Scene.FindComponents<CombatUnitVisual>()
                    .Where(unit => unit.Animator.State(0)?.Name != CombatUnitVisual.KillState)
                    .Select(unit => unit.UnitId)
                    .Order(),
            ];
        }
    }
}
