/*
 * Plays the in-game screens through a Playtester: one scenario catches the camera viewport halfway
 * through a screen change, the other follows a pip from the menu bar to the chests sub menu. Both
 * find a button by its caption through Button, which uses RowOf to climb from the control to the
 * node that holds its label and pip.
 */
using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Tests.App.Ingame;

public sealed class ScreenScenarios
{
    private const string MenuButton = "MenuButton/Button";

    [Fact]
    public void AScreenWipesInFromItsSideOfTheBarAndATapMeanwhileIsLost()
    {
        using var player = Playtester.InGame();
        Vector2 ButtonOf(IngameState state) => Button(player, MenuButton, $"{state}").Rect().ScreenCentre;

        foreach (var (state, fromLeft) in new[] { (IngameState.Hero, true), (IngameState.Shop, false) })
        {
            player.TapAt(ButtonOf(state));
            player.Until(() => player.CurrentScreen() == state);
            var camera = player.App.Slots.Require<WorldRootManager>().CurrentRoot!.Camera;
            // This tap falls while the wipe is still running. The last check of the loop finds the
            // first screen still current, so the tap was dropped and not queued.
            player.TapAt(ButtonOf(IngameState.Combat));
            player.Frames(3);
            player.Picture($"wipe-{state}");
            Assert.InRange(camera.Viewport.Width, 0.1f, 0.9f);
            // A partly open viewport at X 0 grows from the left edge, as for Hero; Shop must start
            // further right.
            Assert.Equal(fromLeft, camera.Viewport.X == 0);

            player.Wait(2);
            Assert.Equal((state, Viewport.Full), (player.CurrentScreen(), camera.Viewport));
        }
    }

    [Fact]
    public void AChestLightsTheWayToItselfUntilItIsSeenAlsoAfterAReconnect()
    {
        using var player = Playtester.InGame();
        player.Sandbox.Do(player.Server.DropConnections);
        player.Wait(3);
        // The unlit pip is the baseline after the reconnect, so the light below can only come from
        // the chest that arrives later.
        Assert.False(IsLit(player, MenuButton, "Inventory"));

        player.Arrange(hero => hero.Chest("chest_wood"));
        Assert.True(IsLit(player, MenuButton, "Inventory"));

        player.OpenScreen(IngameState.Inventory);
        Assert.True(IsLit(player, "SubMenuButton/Button", "Chests"));

        player.OpenSubMenu("Chests");
        Assert.False(IsLit(player, MenuButton, "Inventory"));
    }

    private static SceneObject Button(Playtester player, string key, string caption) =>
        player.Controls(key).Single(control => RowOf(control).GetInChildren<Label>(true)!.Text == caption);

    private static bool IsLit(Playtester player, string key, string caption) =>
        RowOf(Button(player, key, caption))
            .GetAllInChildren<UIEnableBind>(true)
            .Single(bind => bind.Key == "Pip")
            .Owner.ActiveInHierarchy;

    private static SceneObject RowOf(SceneObject control) => control.GetInParents<UINode>()!.Owner;
}
