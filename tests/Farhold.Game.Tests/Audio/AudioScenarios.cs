using Farhold.Engine.Audio;

namespace Farhold.Game.Tests.Audio;

public sealed class AudioScenarios
{
    [Fact]
    public void The_splash_music_gives_way_to_the_plains_and_taps_and_panels_are_heard()
    {
        using var player = new Playtester();
        var ear = new Ear(player);
        player.Promise();
        player.UntilSees(Playtester.StartPrompt);
        ear.AssertSound(2);
        Assert.Equal([Sounds.MusicSplash], ear.Played);

        player.EnterGame();
        player.Wait(3);
        ear.AssertSound();
        Assert.False(player.App.Audio.IsPlaying(Sounds.MusicSplash));
        Assert.Equal([Sounds.MusicSplash, Sounds.MusicPlains, Sounds.Ambience], ear.Played);

        ToggleInSettings(player, GameMixer.Music);
        Assert.Superset(
            new HashSet<string> { Sounds.Click, Sounds.PanelOpen, Sounds.PanelClose },
            ear.Played.ToHashSet()
        );

        ear.AssertSilence();
        ear.AssertSound(0.1, () => player.OpenSubMenu("Settings"));
        player.Tap("CloseButton/Close");
        player.OpenScreen(IngameState.Map);
        player.Wait(1.5);
        ear.AssertSound();
    }

    [Fact]
    public void Music_that_was_switched_off_stays_off_after_a_reconnect_and_a_restart()
    {
        using var player = Playtester.InGame();
        var ear = new Ear(player);
        ToggleInSettings(player, GameMixer.Music);

        player.Sandbox.Do(player.Server.DropConnections);
        player.Until(() => player.App.Settings.GetInt(StoredKeys.ReconnectCount) == 1 && player.IsReady);
        player.Wait(3);

        Assert.True(player.App.Audio.IsPlaying(Sounds.MusicPlains));
        ear.AssertSilence();
        player.Restart();
        Assert.Equal(Decibels.Silent, Ear.LevelOf(new Ear(player).Record(3)));
    }

    private static void ToggleInSettings(Playtester player, string setting)
    {
        player.OpenScreen(IngameState.Main);
        player.OpenSubMenu("Settings");
        player.Tap($"SettingsPopup/{setting}Toggle");
        player.Tap("CloseButton/Close");
        player.Wait(1);
    }
}
