/*
 * Plays the game through its interface and listens to what comes out. A Playtester drives the app
 * while an Ear attached to it lists the sounds started and measures the output, two different
 * things: a sound can be started and yet be inaudible because its bus is muted. The tests
 * therefore pair checks of Played with checks of sound or silence. Waits after a change of screen
 * or setting let the fades finish before measuring.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Hosting;
using Farhold.Sandbox.World.Heroes;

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
        // Spot sounds are left out so that the exact list covers only music and ambience.
        Assert.Equal(
            [Sounds.MusicSplash, Sounds.MusicPlains, Sounds.Ambience],
            ear.Played.Where(name => !name.Contains("/Spots/"))
        );

        ToggleInSettings(player, GameMixer.Music);
        Assert.Superset(
            new HashSet<string> { Sounds.Click, Sounds.PanelOpen, Sounds.PanelClose },
            ear.Played.ToHashSet()
        );

        // With music off, the Main screen has nothing left to hear, so the next check hears the
        // panel alone. The map at the end is audible again through its ambience.
        ear.AssertSilence();
        ear.AssertSound(0.1, () => player.OpenSubMenu("Settings"));
        player.Tap("CloseButton/Close");
        player.OpenScreen(IngameState.Map);
        player.Wait(1.5);
        ear.AssertSound();
    }

    [Fact]
    public void Zooming_out_trades_the_birds_for_wind_and_a_fight_is_heard_only_on_its_own_screen()
    {
        using var player = WithoutMusic(hero => hero.Fighting());
        var ear = new Ear(player);

        var near = BrightnessAfterWheel(20);
        // The left side was measured first, zoomed in; this call then zooms out and measures
        // again.
        Assert.True(near > 2 * BrightnessAfterWheel(-20));

        player.OpenScreen(IngameState.Combat);
        player.Wait(1);
        ear.Played.Clear();
        player.Until(() => ear.Played.Any(name => name.EndsWith("/Hit")), seconds: 120);
        ear.AssertSound(0.2);

        player.OpenScreen(IngameState.Hero);
        player.Wait(0.5);
        ear.Played.Clear();
        player.Until(() => ear.Played.Contains(Sounds.CombatDeath), seconds: 120);
        // The death was started, as Played shows, but the fight goes on unheard while the Hero
        // screen is up.
        ear.AssertSilence();

        // How fast the wave changes for its size: birds and leaves are high, and the wind is low.
        float BrightnessAfterWheel(int notches)
        {
            player.Host.Wheel(player.App.Screen.Size / 2, notches);
            player.Wait(3);
            var samples = ear.Record(8);
            // Samples of the channels alternate, so skipping one frame's worth compares each
            // sample with the next of the same channel.
            var changes = samples.Zip(samples.Skip(AudioClip.Channels), (before, after) => after - before);
            // Subtracting decibels divides the two sizes, so overall volume cancels out: a louder
            // recording of the same sound gives the same figure.
            return Decibels.ToGain(Ear.LevelOf(changes) - Ear.LevelOf(samples));
        }
    }

    [Fact]
    public void The_tower_has_its_own_ambience_and_gives_the_maps_back_on_closing()
    {
        const string Tower = "poi_watchtower";
        using var player = WithoutMusic(hero => hero.Near(Tower));
        var ear = new Ear(player);
        var mixer = player.App.Audio.Mixers.Single();

        player.Visit(Tower);
        player.Wait(3);
        ear.AssertSound();
        // The tower's loop replaces the map ambience by muting its bus, which must come back after
        // the popup closes.
        Assert.Equal((true, 0), (player.App.Audio.IsPlaying(Sounds.TowerAmbience), mixer.GainOf(Bus.Ambience)));

        player.Tap("TowerPopup/Close");
        player.Wait(3);
        ear.AssertSound();
        Assert.False(player.App.Audio.IsPlaying(Sounds.TowerAmbience));
        Assert.InRange(mixer.GainOf(Bus.Ambience), 1, 1.2f);
    }

    [Fact]
    public void Hero_creation_is_heard_to_open_and_to_change_class()
    {
        using var player = new Playtester();
        var ear = new Ear(player);
        player.ReachCreation();
        player.Tap("ItemIcon/Button", 0);
        // Only containment is checked here, because Played still holds everything since the start.
        // It is cleared before the second tap, whose list is exact.
        Assert.Contains(Sounds.ItemQuest, ear.Played);

        ear.Played.Clear();
        player.Tap("ItemIcon/Button", 1);
        Assert.Equal([Sounds.Click, Sounds.SwishSmall], ear.Played);
    }

    [Fact]
    public void Music_that_was_switched_off_stays_off_after_a_reconnect_and_a_restart()
    {
        using var player = Playtester.InGame();
        var ear = new Ear(player);
        ToggleInSettings(player, GameMixer.Music);

        player.Sandbox.Do(player.Server.DropConnections);
        // Waits for the stored reconnect count as well as readiness, since the player may still
        // look ready just after the connections drop.
        player.Until(() => player.App.Settings.GetInt(StoredKeys.ReconnectCount) == 1 && player.IsReady);
        player.Wait(3);

        // Switching music off mutes the track without stopping it, so it still counts as playing
        // while nothing is heard.
        Assert.True(player.App.Audio.IsPlaying(Sounds.MusicPlains));
        ear.AssertSilence();
        player.Restart();
        Assert.Equal(Decibels.Silent, Ear.LevelOf(new Ear(player).Record(3)));
    }

    /// <summary>
    /// Stores music as off during preparation, so that the measurements aren't drowned by it.
    /// </summary>
    private static Playtester WithoutMusic(Action<HeroArranger> arrange) =>
        Playtester.InGame(arrange, prepare: player => player.App.Settings.SetInt(GameMixer.Music, 0));

    /// <summary>
    /// Flips the setting instead of setting it, so the result depends on its state before the call.
    /// It leaves the player on the Main screen.
    /// </summary>
    private static void ToggleInSettings(Playtester player, string setting)
    {
        player.OpenScreen(IngameState.Main);
        player.OpenSubMenu("Settings");
        player.Tap($"SettingsPopup/{setting}Toggle");
        player.Tap("CloseButton/Close");
        player.Wait(1);
    }
}
