/*
 * Tests the audio service on a bare stage, without playing the game. Post and Show send typed
 * events through the service, whose scripts turn them into sounds, loops and moves of mixer
 * parameters. The results are read in three places: the names and output caught by the Ear, the
 * parameter values in the mixer wrapper, and the gains of the mixer's buses. Parameters move over
 * time, so a test must let the stage run before it reads them.
 */
using Farhold.Engine.Audio;
using Farhold.Game.Audio.Hooks;
using Farhold.Game.Audio.Recipes;
using Farhold.Game.Audio.Scripts;
using Farhold.Game.Map.Decorations;

namespace Farhold.Game.Tests.Audio;

public sealed class AudioServiceTests : IDisposable
{
    private const float Silent = Decibels.Silent;

    private readonly LayoutStage _stage = new();
    private readonly Ear _ear;

    /// <summary>
    /// The stage is a field initialiser and so exists before the ear is attached to it.
    /// </summary>
    public AudioServiceTests() => _ear = new Ear(_stage);

    private AudioMixerWrapper Mixer => _stage.App.Scene.FindComponent<AudioMixerWrapper>()!;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Typed_events_choose_their_sounds_and_each_name_has_a_script()
    {
        Post(AudioEvents.Button, new ButtonAudioEventArgs(ButtonSound.Default));
        Post(AudioEvents.Button, new ButtonAudioEventArgs(ButtonSound.Empty));
        Post(AudioEvents.Button, new ButtonAudioEventArgs(ButtonSound.Back));
        // Of these four units only two are heard: the visage has its own spawn sound and the wolf
        // gets the default one.
        foreach (var unit in (string[])["summon_spiritbear", "summon_visage", "summon_spiritbeast", "wolf"])
            Post(AudioEvents.CombatCharacterSpawn, new CombatCharacterSpawnAudioEventArgs(unit));
        Post(
            AudioEvents.CombatProjectileSpawn,
            new CombatProjectileSpawnAudioEventArgs(new() { SpawnSoundId = "Arrow" })
        );
        Post(AudioEvents.CombatHit, new CombatHitAudioEventArgs(new() { HitSoundId = "" }));
        Post(AudioEvents.Chests, new ChestsAudioEventArgs("Gold", ChestAction.Idle));
        Post(AudioEvents.Chests, new ChestsAudioEventArgs("Gold", ChestAction.Fall));
        Post(AudioEvents.Consumable, new ConsumableAudioEventArgs("Potion"));
        Post(AudioEvents.Purchase, new PurchaseAudioEventArgs("Gem"));
        // A sound's path is not an event name, so posting it with arguments plays nothing and adds
        // nothing to the list below.
        Post(Sounds.Click, new AudioEventArgs());

        Assert.Equal(
            [
                "UI/Buttons/Default_Click",
                "UI/Buttons/Back",
                "Combat/Skills/Visage/Minion/Spawn",
                "Combat/Spawn/Default",
                "Combat/Skills/Arrow/Spawn",
                "Shop/Chests/Gold/Fall",
                "UI/Items/Consumable/Potion",
                "UI/Merchant/Spend/Gem",
            ],
            _ear.Played
        );
        // Reads the event names by reflection and compares both ways: a new event without a script
        // fails, and so does a script without an event.
        Assert.Equal(
            typeof(AudioEvents).GetFields().Select(field => (string)field.GetValue(null)!).Order(),
            Mixer.Owner.Require<AudioScriptHandler>().MappedActions.Keys.Order()
        );
    }

    [Fact]
    public void Arguments_of_the_wrong_type_are_logged_and_do_not_reach_the_poster()
    {
        // Must come before the post, so that the expected error is already allowed when it is
        // logged.
        _stage.Watchdog.Allow(nameof(InvalidCastException), because: "the wrong record is posted on purpose");

        Post(AudioEvents.Button, new PurchaseAudioEventArgs("Gem"));

        Assert.Single(_stage.Host.Errors);
        _ear.AssertSilence();
    }

    [Fact]
    public void Delays_and_presets_run_on_real_time_and_mixer_moves_on_game_time()
    {
        Show(IngameState.Combat);
        var mixer = Mixer.GetMixerByName("")!;
        mixer.Presets["Hush"] = new() { [GameMixer.Music] = -100 };
        // Stopping game time separates the two clocks: whatever still advances below runs on real
        // time.
        _stage.App.Clock.TimeScale = 0;
        Post(AudioEvents.CombatHit, new CombatHitAudioEventArgs(new() { HitSoundId = "Fire", HitSoundDelay = 0.5f }));
        _stage.Do(() => Services.Audio.AddPreset("Hush", 0.5f));
        Mixer.SetParameter(GameMixer.CombatVolume, Silent, 0.5f);

        _stage.Wait(0.4);
        Assert.Empty(_ear.Played);
        // At 0.4 seconds the half-second preset still holds the music down. At 0.6 it has run out
        // and the gain is back, and the delayed hit has played.
        Assert.Equal(0, mixer.GainOf(Bus.Music));
        _stage.Wait(0.2);
        Assert.Equal(["Combat/Skills/Fire/Hit"], _ear.Played);
        Assert.True(mixer.GainOf(Bus.Music) > 1);
        // The combat volume was asked to fall over half a second of game time, none of which has
        // passed.
        Assert.Equal(0, Mixer.GetParameter(GameMixer.CombatVolume));
    }

    [Fact]
    public void A_new_target_is_approached_from_where_the_last_move_stands()
    {
        Mixer.SetParameter(GameMixer.AmbienceVolume, Silent, 1);
        _stage.Frames(15);
        Mixer.SetParameter(GameMixer.AmbienceVolume, -80, 1);
        Mixer.SetParameter(GameMixer.AmbienceVolume, 0, 1);
        _stage.Frames(15);
        // The move to -80 is replaced before a frame runs. -20 fits 15 frames being half of a
        // one-second move: down from 0 to -40, then halfway back. Starting afresh from -80 would
        // give -40 instead.
        Assert.Equal(-20, Mixer.GetParameter(GameMixer.AmbienceVolume), 0.1);

        Mixer.ClearAllParameters();
        _stage.Frames();
        Assert.Equal(0, Mixer.GetParameter(GameMixer.AmbienceVolume));
    }

    /// <summary>
    /// The figures fit straight lines between 0 and -80 dB. After 0.2 seconds, -32 is two fifths of
    /// a half-second fall, -48 the same share of a half-second rise, and -64 a fifth of a
    /// one-second rise. Hero and Inventory are already silent after 0.07 seconds.
    /// </summary>
    [Theory]
    [InlineData(IngameState.Combat, IngameState.Hero, 0.07, Silent, Silent)]
    [InlineData(IngameState.Map, IngameState.Inventory, 0.07, Silent, Silent)]
    [InlineData(IngameState.Combat, IngameState.Main, 0.2, -32, Silent)]
    [InlineData(IngameState.Map, IngameState.Shop, 0.2, Silent, -32)]
    [InlineData(IngameState.Map, IngameState.Combat, 0.2, -48, -32)]
    [InlineData(IngameState.Combat, IngameState.Map, 0.2, -32, -64)]
    public void Each_screen_moves_combat_and_ambience_at_its_own_pace(
        IngameState from,
        IngameState to,
        double after,
        float combat,
        float ambience
    )
    {
        Show(from);

        Post(AudioEvents.StateChange, new OnStateChangeAudioEventArgs(to));
        _stage.Wait(after - 0.001);

        Assert.Equal(combat, Mixer.GetParameter(GameMixer.CombatVolume), 0.1);
        Assert.Equal(ambience, Mixer.GetParameter(GameMixer.AmbienceVolume), 0.1);
    }

    // Levels read only at the start would bring back music that was turned off since, and silence a fight on screen.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_device_or_a_reconnect_gets_the_settings_of_now_and_keeps_the_fight_audible(bool reconnects)
    {
        Show(IngameState.Combat);
        // Changes only the stored value, without the event that a toggle sends, so the mixer can
        // learn of it only by reading the settings again.
        _stage.App.Settings.SetInt(GameMixer.Music, 0);

        if (reconnects)
            Post(AudioEvents.GameReconnected, new OnGameReconnectedEventArgs());
        else
            _stage.Do(_stage.App.Audio.NotifyDeviceChanged);
        _stage.Wait(1);

        string[] parameters = [GameMixer.Music, GameMixer.Sound, GameMixer.CombatVolume];
        // Music follows the stored 0, while combat stays at 0 dB, its full level, because the
        // Combat screen is still showing.
        Assert.Equal([Silent, 1, 0], parameters.Select(name => Mixer.GetParameter(name)));
        Post(AudioEvents.Toggle, new SoundSettingsAudioEventArgs(GameMixer.Music, 1));
        Post(AudioEvents.Toggle, new SoundSettingsAudioEventArgs(GameMixer.Sound, 0));
        _stage.Wait(1);
        Assert.Equal(0, Mixer.GetParameter(GameMixer.Music));
        // The sound is posted inside the check, so the silence comes from the muted setting and
        // not from nothing being played.
        _ear.AssertSilence(first: () => _stage.Do(() => Services.Audio.PostEvent(Sounds.CombatDeath)));
    }

    [Fact]
    public void Asking_for_the_current_track_does_not_restart_it_and_only_music_resumes()
    {
        _stage.Do(() => Services.Audio.PlayMusic(Sounds.TowerAmbience));
        _stage.Do(Services.Audio.PauseMusic);
        _ear.AssertSilence();

        // Asking for the paused track again resumes it. It appears just once in Played below,
        // which shows that it was not started anew.
        _stage.Do(() => Services.Audio.PlayMusic(Sounds.TowerAmbience));
        _ear.AssertSound(1);
        _stage.Do(() =>
        {
            Services.Audio.StopMusic();
            Services.Audio.PlayAmbience(Sounds.IdleLootLoop);
            // The second request for the same ambience must not start another copy, which would
            // also show up twice in Played.
            Services.Audio.PlayAmbience(Sounds.IdleLootLoop);
            Services.Audio.StopAmbience();
        });
        _stage.Wait(1);
        _ear.AssertSilence();
        Assert.Equal([Sounds.TowerAmbience, Sounds.IdleLootLoop], _ear.Played);
    }

    [Fact]
    public void The_loops_of_chest_portal_and_popup_last_until_they_are_ended()
    {
        AssertLoopsBetween(
            () => Post(AudioEvents.Chests, new ChestsAudioEventArgs("Wood", ChestAction.Open)),
            () => Post(AudioEvents.Chests, new ChestsAudioEventArgs("Wood", ChestAction.Close))
        );
        AssertLoopsBetween(
            () => Post(AudioEvents.TransitionToSnapshot, new OnTransitionToSnapshotAudioEventArgs("TimelessPortal")),
            () =>
            {
                // Runs after the long wait and before the snapshot is reset, so it sees the music
                // held down while the portal's loop plays.
                Assert.InRange(Mixer.GetMixerByName("")!.GainOf(Bus.Music), 0, 0.2f);
                Post(AudioEvents.TransitionToSnapshot, new OnTransitionToSnapshotAudioEventArgs("Default"));
            }
        );
        AssertLoopsBetween(
            () => _stage.Do(() => FullscreenPopupAudioTrigger.PopupOpen(Sounds.JewelsmithAmbience)),
            () => _stage.Do(() => FullscreenPopupAudioTrigger.PopupClose(Sounds.JewelsmithAmbience))
        );
        // No screen was shown in this test, so closing the popup must not raise the map ambience
        // by itself.
        Assert.Equal(Silent, Mixer.GetParameter(GameMixer.AmbienceVolume));
    }

    /// <summary>
    /// State 1 is the one that sounds; zero, a negative and a high number stand for states without
    /// a sound.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(7)]
    public void A_spot_sounds_near_its_asset_until_a_state_without_a_sound(int state)
    {
        var camera = _stage.Host.Add(
            new SceneObject { Tag = Camera.MainTag }
                .With(new Camera())
                .PlacedAt(0, 0, -30)
        );
        var asset = _stage.Host.Add(new SceneObject().PlacedAt(100, 40, 0)).Add<DynamicMapAsset>();
        _stage.Do(() =>
        {
            Services.Audio.SetDynamicMapAssets(new Dictionary<string, DynamicMapAsset> { ["farm_fire"] = asset });
            asset.SetState(1);
        });
        _ear.AssertSilence(1);
        // Brings the camera from about 108 units away, measured across the map, to 3. Silence
        // before and sound after show that distance decides.
        camera.Position = new Vector3(97, 40, -30);
        _ear.AssertSound();

        _stage.Do(() => asset.SetState(state));
        // Entering the game again must not restart the spot while its state has no sound; Played
        // still holds a single entry.
        _stage.Do(() => Services.Messenger.Publish(new GameStateChangedMessage(GameState.Ingame)));
        _stage.Wait(1.2);

        _ear.AssertSilence();
        Assert.Equal([SpotSounds.PathOf("farm_fire")], _ear.Played);
    }

    private void Post<T>(string name, T args) => _stage.Do(() => Services.Audio.PostEventArgs(name, args));

    private void Show(IngameState screen)
    {
        Post(AudioEvents.StateChange, new OnStateChangeAudioEventArgs(screen));
        // Outlasts the slowest screen move, about a second, so tests start from settled volumes.
        _stage.Wait(1.1);
    }

    /// <summary>
    /// Checks that a loop lasts until it is ended. The 20 seconds give a sound that doesn't repeat
    /// time to run out, and the 1.2 after the end leave room for a fade.
    /// </summary>
    private void AssertLoopsBetween(Action start, Action end)
    {
        start();
        _stage.Wait(20);
        _ear.AssertSound();
        end();
        _stage.Wait(1.2);
        _ear.AssertSilence();
    }
}
