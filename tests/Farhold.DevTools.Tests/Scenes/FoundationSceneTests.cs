/*
 * Plays the messenger, asset and sdk scenes through a SceneTester of their own and checks the
 * components found in them. Input goes in as taps, key presses or published messages; the
 * assertions then read a component or wait for text on the screen. Damage is random in the first
 * test, which therefore checks ranges, while the second publishes its own amounts to get exact
 * figures.
 */
using Farhold.DevTools.Scenes.Foundation;

namespace Farhold.DevTools.Tests.Scenes;

public sealed class FoundationSceneTests
{
    [Fact]
    public void Damage_and_healing_stay_between_0_and_100()
    {
        using var scene = new SceneTester("messenger");
        var bar = scene.The<HealthBarComponent>();

        Tap("Damage");
        scene.Wait(1);
        // One tap takes off 10 to 39 of the full 100.
        Assert.InRange(bar.Health, 61, 90);
        Assert.Equal(bar.Health / 100f, bar.Bar.Owner.LocalScale.X, 3);
        scene.SavePicture();

        // Eleven taps of at least 10 come to 110 or more, so the damage has to run into its lower
        // bound.
        foreach (var (button, health) in new[] { ("Damage", "0"), ("Heal", "100") })
        {
            for (var tap = 0; tap < 11; tap++)
                Tap(button);
            Assert.Equal(health, bar.Value.Text);
        }

        // The game's services are there but its operation loop is not, and TapText would wait for that.
        void Tap(string text) =>
            scene.TapAt(scene.App.Scene.FindComponents<Label>().Single(label => label.Text == text).Rect.ScreenCentre);
    }

    [Fact]
    public void A_change_during_the_punch_moves_the_figure_but_not_the_bar()
    {
        using var scene = new SceneTester("messenger");
        var bar = scene.The<HealthBarComponent>();

        scene.Do(() => Services.Messenger.Publish(new HealthChangedMessage(-39)));
        scene.Do(() => Services.Messenger.Publish(new HealthChangedMessage(-39)));
        scene.Wait(1);

        // The figure follows both messages, 100 - 39 - 39 = 22, while the bar stays where the
        // first one sent it, at 0.61.
        Assert.Equal("22", bar.Value.Text);
        Assert.Equal(0.61f, bar.Bar.Owner.LocalScale.X, 3);
    }

    [Fact]
    public void The_a_key_destroys_the_asset_scenes_object_once()
    {
        using var scene = new SceneTester("asset");
        Assert.Equal("Test", scene.The<BundleItemComponent>().Owner.Name);
        scene.SavePicture();

        scene.Host.PressKey(Key.A);
        // The second press must not fail over an object that the first has already destroyed.
        scene.Host.PressKey(Key.A);

        Assert.Null(scene.The<BundleItemComponent>());
    }

    [Fact]
    public void The_sdk_logs_in_without_the_game()
    {
        using var scene = new SceneTester("sdk");

        scene.UntilSees("player-1");

        Assert.True(scene.The<VelmoTest>().Velmo.IsReady);
        scene.SavePicture();
    }
}
