/*
 * Listens to the sound that the audio system really puts out and compares its level with the one
 * expected. A test registers sound events, plays them by name and calls AssertHears, which records
 * through Record and takes the root mean square of the samples. Levels are given as parts of Full,
 * that of a single Hum, and 20 decibels less is a tenth of it. Nothing is put out until Listen is
 * called, which Record does itself; tests about unheard sounds depend on that order.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using Farhold.Engine.Hosting;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Tests.Audio;

public sealed class AudioSystemTests : IDisposable
{
    private const string Bus = "Bus";
    /// <summary>
    /// The level at which one Hum is heard while the mixer changes nothing.
    /// </summary>
    private const float Full = 0.1f;

    private static readonly Instrument Sine = Waves.Held(0, 0, 0, [0], [1]);

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// The bus adds up two parameters in decibels. A snapshot that leaves one out counts it as 0,
    /// so Plain changes nothing.
    /// </summary>
    private readonly AudioMixer _mixer = new("Test")
    {
        Buses = { [Bus] = ["volume", "duck"] },
        Snapshots =
        {
            ["Plain"] = [],
            ["Ducked"] = new() { ["volume"] = -40, ["duck"] = -20 },
        },
        Presets = { ["Half"] = new() { ["duck"] = -6 } },
    };

    /// <summary>
    /// Runs before each test. Registering a name again replaces its sound, which some tests use to
    /// put in a Blip of their own.
    /// </summary>
    public AudioSystemTests()
    {
        Audio.Mixers.Add(_mixer);
        Register("Hum", new(Bus, Hum()));
        Register("Blip", new(Bus, AudioClip.Once(0.5f, Tone(-20))));
    }

    private AudioSystem Audio => _host.App.Audio;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Unheard_sounds_run_their_course_without_being_synthesised()
    {
        var syntheses = 0;
        Register("Blip", new(Bus, AudioClip.Once(0.5f, _ => syntheses++)));
        Audio.Play("Blip");
        Audio.Play("Hum");

        // Nobody listens yet, so Blip ends after its 0.5 seconds by the clock alone. Hum began
        // unheard as well and must still be there once Record listens.
        _host.RunFor(0.4);
        Assert.True(Audio.IsPlaying("Blip"));
        _host.RunFor(0.2);
        Assert.False(Audio.IsPlaying("Blip"));
        AssertHears(Full);
        Assert.Equal(0, syntheses);
    }

    [Fact]
    public void Sounds_do_not_pile_up_for_a_device_that_has_gone()
    {
        Audio.Listen();
        Audio.Play("Blip");
        _host.RunFrames();

        Audio.StopListening();
        _host.RunFor(0.6);

        // A single stretch, because further ones would overwrite what was left over from before.
        AssertHears(0, Record(stretches: 1));
    }

    [Fact]
    public void A_new_sound_starts_once_it_is_made_however_long_the_frame_takes()
    {
        var (output, samples) = (Audio.Listen(), new float[2000]);
        Audio.Play("Hum");
        _host.RunFrames();

        // Runs early in the next frame, straight after the synthesis.
        _host.App.Post(() => output.Read(samples));
        _host.RunFrames();

        // Silence at the start of the samples, from a sound begun too late, would pull the level
        // down.
        AssertHears(Full, samples);
    }

    [Fact]
    public void A_sound_that_began_muted_comes_in_without_a_click()
    {
        // Hum starts and runs on at a level that cannot be heard, so that clearing the override
        // brings it in midway.
        _mixer.Set("volume", Decibels.Silent);
        Audio.Play("Hum");
        Audio.Listen();
        _host.RunFrame(TimeSpan.FromSeconds(0.03));

        _mixer.Clear("volume");
        _host.RunFrames();
        var samples = Record(stretches: 1);

        // The opening samples must be quiet, as a jump to the full level would click; the end of
        // the stretch has reached it.
        Assert.InRange(samples[..40].Max(MathF.Abs), 0, Full / 5);
        AssertHears(Full, samples[^2000..]);
    }

    /// <summary>
    /// The short clip is synthesised once and used again, the long one is made anew for each turn.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(30, 2)]
    public void Only_short_clips_are_kept_for_their_next_turn(float seconds, int expected)
    {
        var syntheses = 0;
        Register(
            "Clip",
            new(Bus, AudioClip.Loop(seconds, tape => (syntheses, tape.Room) = (syntheses + 1, Room.None)))
        );
        for (var turn = 0; turn < 2; turn++)
        {
            Audio.Play("Clip");
            Record();
            Audio.Stop("Clip");
            // Gives the stopped clip time to fade out before it is played again.
            Record();
        }

        Assert.Equal(expected, syntheses);
    }

    [Fact]
    public void A_loop_plays_once_per_object_and_is_paused_and_stopped_per_object_or_everywhere()
    {
        var (first, second) = (_host.Scene.Create("First"), _host.Scene.Create("Second"));
        // The second call for the same object adds nothing, so two loops sound. They run in step,
        // so their levels simply add up.
        foreach (var source in (SceneObject[])[first, first, second])
            Audio.Play("Hum", source);
        AssertHears(2 * Full);

        Audio.Post("Hum", SoundAction.Pause, first);
        AssertHears(Full);
        second.Destroy();
        // The first loop is paused and the second went with its object.
        AssertHears(0);
        Audio.Post("Hum", SoundAction.Unpause, first);
        AssertHears(Full);
        Audio.Stop("Hum", second);
        AssertHears(Full);
        Audio.Stop("Hum");
        AssertHears(0);
    }

    [Fact]
    public void Sequences_switches_and_parameters_choose_the_layers()
    {
        // Knob has no sound of its own; a parameter set on it goes to Suite, here even before
        // Suite plays.
        Register("Knob", new() { Steers = "Suite" });
        Register(
            "Suite",
            new(
                Bus,
                new SoundLayer(Hum()) { Switch = "Night" },
                new SoundLayer(Hum()) { Step = 1, Gain = parameters => parameters.Get("size", 1) }
            )
        );
        Audio.SetParameter("Knob", "size", 0.5f);
        Audio.Play("Suite");
        // The sequence starts at step 0, whose only layer waits for the switch Night.
        AssertHears(0);

        Audio.SetSwitch("Suite", "Night");
        AssertHears(Full);
        Audio.Post("Suite", SoundAction.Advance);
        // Step 1 has the layer whose gain is the parameter, 0.5.
        AssertHears(Full / 2);
        Audio.Post("Suite", SoundAction.Advance);
        // No layer is left after step 1, so the advance ends the sound.
        AssertHears(0);
        Assert.False(Audio.IsPlaying("Suite"));
    }

    [Fact]
    public void Overrides_beat_snapshots_and_presets_add_to_both()
    {
        Audio.Play("Hum");
        _mixer.Set("volume", 0);
        _mixer.TransitionTo(["Ducked"], [1], 0.1f);
        // The override holds volume at 0 against the snapshot's -40, and duck still brings -20, a
        // tenth.
        AssertHears(Full / 10);

        // One unknown name voids the whole transition, so Ducked stays: -20 and the preset's -6
        // make -26, about a twentieth.
        _mixer.TransitionTo(["Plain", "Unknown"], [1, 1], 0);
        _mixer.AddPreset("Half");
        AssertHears(Full / 20);

        _mixer.RemovePreset("Half");
        _mixer.Clear("volume");
        // The weights count by their share: a third of Ducked is -40 / 3 - 20 / 3 = -20 decibels.
        _mixer.TransitionTo(["Plain", "Ducked"], [2, 1], 0);
        AssertHears(Full / 10);

        _mixer.Set("volume", Decibels.Silent);
        AssertHears(0);
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        // Full level up to a distance of 10 and silence from 20 on. The first listener is 8 away.
        Register("Fire", new(Bus, Hum()) { Range = (10, 20) });
        var listener = _host.Add(new SceneObject().With(new AudioListener()).PlacedAt(0, 0, -8));
        Audio.Play("Fire", _host.Scene.Create("Fire"));
        AssertHears(Full);

        listener.Position = new Vector3(6, 0, -8);
        var samples = Record();
        // The distance is now 10, still at full level, but the fire lies 6 to the left. The
        // samples alternate left and right, and the right side gets 1 - 6 / 10 = 0.4 of the left.
        Assert.Equal(
            0.4,
            Level(samples.Where((_, i) => i % 2 == 1)) / Level(samples.Where((_, i) => i % 2 == 0)),
            0.01
        );

        // The distance is about 21.5, out of range.
        listener.Position = new Vector3(0, 20, -8);
        AssertHears(0);
    }

    [Fact]
    public void A_limit_mutes_the_older_sounds_below_it_and_stops_the_oldest()
    {
        // The limit covers the sounds of the objects below it: one may be heard and one more may
        // run on muted.
        var zone = _host.Add(new SceneObject().With(new VoiceLimit { MaxInstances = 1, VirtualInstances = 1 }));
        var spots = Enumerable.Range(0, 3).Select(_ => _host.Scene.Create("Spot", zone)).ToList();
        spots.ForEach(spot => Audio.Play("Hum", spot));

        AssertHears(Full);
        // The newest is heard, the one before it plays on muted, and the oldest is stopped.
        Assert.Equal([false, true, true], spots.Select(spot => Audio.IsPlaying("Hum", spot)));
        Audio.Stop("Hum", spots[2]);
        // With the newest gone, the muted one is heard again.
        AssertHears(Full);
    }

    [Fact]
    public void A_pile_of_loud_sounds_stays_below_full_scale()
    {
        // The event's own limit is raised to 20 so that the whole pile sounds at once.
        Register("Loud", new(Bus, AudioClip.Once(1, Tone(-6))) { MaxInstances = 20 });
        for (var i = 0; i < 20; i++)
            Audio.Play("Loud");

        Assert.Equal(AudioOutput.Ceiling, Record().Max(MathF.Abs), 0.001);
    }

    [Fact]
    public void An_unknown_name_is_reported_but_one_with_an_empty_id_is_not()
    {
        var missing = new List<string>();
        _host.App.Resources.Missing += (_, path) => missing.Add(path);

        // The first three have an empty part between or beside the slashes and are passed over in
        // silence; only the last one is looked up and reported.
        foreach (var name in (string[])["", "Skills//Hit", "Spend/", "Skills/Typo/Hit"])
            Audio.Play(name);

        Assert.Equal(["Skills/Typo/Hit"], missing);
        AssertHears(0);
    }

    private static AudioClip Hum() => AudioClip.Loop(0.1f, Tone(-23));

    /// <summary>
    /// The tone lasts as long as its tape and has no room around it, so the level is even
    /// throughout.
    /// </summary>
    private static Action<Tape> Tone(float loudness) =>
        tape =>
        {
            (tape.Loudness, tape.Room) = (loudness, Room.None);
            tape.Play(0, Sine, "A4", tape.Seconds);
        };

    /// <summary>
    /// The root mean square, taken over both channels together.
    /// </summary>
    private static double Level(IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    private void Register(string name, SoundEvent sound) => _host.App.Resources.Register(name, sound);

    /// <summary>
    /// Allows 5 per cent either way. For a level of 0 that leaves no tolerance, so the samples must
    /// be exactly silent.
    /// </summary>
    private void AssertHears(float level, float[]? samples = null) =>
        Assert.Equal(level, Level(samples ?? Record()), level / 20);

    /// <summary>The last of some tenths of a second; by default enough of them for fades to end.</summary>
    private float[] Record(int stretches = 5)
    {
        var output = Audio.Listen();
        var samples = new float[AudioClip.FramesIn(0.1f) * AudioClip.Channels];
        for (var i = 0; i < stretches; i++)
        {
            // Each turn makes as much sound as is then read, and the read overwrites the one
            // before, so only the last stretch is returned.
            _host.RunFrame(TimeSpan.FromSeconds(0.1));
            output.Read(samples);
        }
        return samples;
    }
}
