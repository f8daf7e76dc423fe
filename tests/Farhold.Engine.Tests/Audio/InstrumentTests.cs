/*
 * Tests how loudness is measured, how a large sound font is cut down to a few presets or notes,
 * and how the instruments load, cache and free that font. Fonts are compared by rendering the same
 * note through each and asking for identical samples. Orchestra keeps its state in static members,
 * so tests that depend on when the font is loaded or freed run it inside FreshEngine, a separate
 * load context reached by reflection. There the order matters: configure the folder, name the
 * presets, then play or let go, and unload at the end. Warnings are gathered in a list, which is
 * checked to be empty wherever loading should succeed.
 */
using System.Reflection;
using System.Runtime.Loader;
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using MeltySynth;

namespace Farhold.Engine.Tests.Audio;

// One test here watches what a single collection frees, which a collection begun by a test beside it would spoil.
[CollectionDefinition(nameof(InstrumentTests), DisableParallelization = true)]
public sealed class InstrumentTestsRunAlone;

/// <summary>
/// Membership of this collection is what keeps these tests from running beside those of other
/// collections; the definition above has no effect on a class that does not name it.
/// </summary>
[Collection(nameof(InstrumentTests))]
public sealed class InstrumentTests : IDisposable
{
    /// <summary>
    /// Zero-based General MIDI program numbers, as the program change message carries them.
    /// </summary>
    private const int Harp = 46;
    private const int Flute = 73;

    private static readonly string Font = Path.Combine(AppContext.BaseDirectory, "art", Orchestra.FontFile);

    /// <summary>
    /// The test framework makes a new instance for each test case, so folder and warnings start
    /// empty and no cached font passes from one case to another.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("instruments-");
    private readonly List<string> _warnings = [];

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// Averaging is done on power, not on decibels. For the two tones the mean of 0.01 and 0.04 is
    /// 0.025, about -16, while the mean of their decibel values would be about -17 and fail the 0.3
    /// tolerance. In the second and third rows, counting the quiet half would halve the power and
    /// give about -23 instead of -20.
    /// </summary>
    public static TheoryData<string, float[], double> Pieces =>
        new()
        {
            // A tone as loud on both sides as a full-scale one on one side is 0 units; a tenth of that is -20.
            { "tone", Tone(0.1f, 3), -20 },
            { "tone, then silence", [.. Tone(0.1f, 3), .. Tone(0, 3)], -20 },
            { "tone, then a far softer tone", [.. Tone(0.1f, 3), .. Tone(0.002f, 3)], -20 },
            { "two tones", [.. Tone(0.1f, 2), .. Tone(0.2f, 2)], -15.97 },
        };

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Loudness_counts_the_whole_length_but_not_silence_or_the_much_softer(
        string _,
        float[] samples,
        double expected
    ) => Assert.Equal(expected, Loudness.Integrated(samples), 0.3); // blocks across a change count in part

    /// <summary>
    /// The logarithm of no power at all: the result is negative infinity, not NaN or an exception,
    /// so callers must expect a value that is not finite.
    /// </summary>
    [Fact]
    public void Silence_has_no_loudness() => Assert.Equal(double.NegativeInfinity, Loudness.Integrated(Tone(0, 1)));

    [Fact]
    public void The_small_font_holds_the_asked_presets_and_plays_them()
    {
        // The presets are asked for out of numeric order, and the check below sorts what it finds,
        // so the order inside the cut font is left open.
        var cut = SoundFontSubset.Cut(File.ReadAllBytes(Font), [Flute, Harp]);
        var font = new SoundFont(new MemoryStream(cut));

        Assert.Equal([Harp, Flute], font.Presets.Select(preset => preset.PatchNumber).Order());
        Assert.All(font.Presets, preset => Assert.Equal(0, preset.BankNumber));
        Assert.InRange(cut.Length, 1, new FileInfo(Font).Length);

        var synthesizer = new Synthesizer(font, AudioClip.SampleRate);
        // 0xC0 is the MIDI program change. It must come before the note, or channel 0 would play
        // whatever preset it had at the start.
        synthesizer.ProcessMidiMessage(0, 0xC0, Harp, 0);
        synthesizer.NoteOn(0, 62, 100);
        var (left, right) = (new float[AudioClip.SampleRate / 2], new float[AudioClip.SampleRate / 2]);
        synthesizer.Render(left, right);
        // A peak of at least 0.01 proves that samples came along with the preset; a preset cut
        // without them could still be listed but would sound silent.
        Assert.InRange(left.Max(MathF.Abs), 0.01f, 1);
    }

    // Each key is the only one asked for in its zone, at its lowest or highest end.
    [Fact]
    public void A_part_of_the_font_plays_its_keys_as_the_whole_font_does_and_leaves_out_the_other_samples()
    {
        // Cutting happens in two steps: first to whole presets, then from that result to single
        // notes, which is the form that writes to a stream.
        var small = SoundFontSubset.Cut(File.ReadAllBytes(Font), [Flute, Harp]);
        (int Program, int Key)[] notes = [(Harp, 47), (Harp, 62), (Flute, 85)];
        using var cut = new MemoryStream();
        SoundFontSubset.Cut(new MemoryStream(small), notes, cut);
        // ToArray takes the whole content whatever the position of the stream, which stands at the
        // end after writing.
        var (whole, part) = (new SoundFont(new MemoryStream(small)), new SoundFont(new MemoryStream(cut.ToArray())));

        // Three notes must need no more than a quarter of the sample data of the two presets.
        Assert.InRange(part.WaveData.Length, 1, whole.WaveData.Length / 4);
        foreach (var (program, key) in notes)
            Assert.Equal(Sounded(whole, program, key), Sounded(part, program, key));
    }

    // A cache folder that takes no new file (here the part's name is taken by a folder) must not cost the small font.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_part_of_the_font_holds_a_fraction_of_its_samples_also_where_the_cache_folder_takes_no_file(
        bool isBlocked
    )
    {
        // Loading without notes gives the whole small font and leaves its file in the cache, which
        // the second load can then cut from.
        var whole = Orchestra.Load(Font, [Harp, Flute], _folder.FullName, _warnings.Add)!;
        var kept = _folder.GetFiles("instruments-*.sf2").Single().Name;
        // A folder with this name makes creating a file of the same name fail, on each platform
        // alike and without changing permissions.
        if (isBlocked)
            _folder.CreateSubdirectory("instruments.part");

        var part = Orchestra.Load(Font, [Harp, Flute], _folder.FullName, _warnings.Add, [(Harp, 62)])!;

        Assert.InRange(part.WaveData.Length, 1, whole.WaveData.Length / 4);
        Assert.Equal(Sounded(whole, Harp, 62), Sounded(part, Harp, 62));
        // The cached small font must survive as the only match. The blocking folder does not
        // count, as GetFiles lists files only and its name has a dot where the pattern has a
        // hyphen.
        Assert.Equal([kept], _folder.GetFiles("instruments-*").Select(file => file.Name));
        Assert.Empty(_warnings);
    }

    // The game's own notes go through a tape, and with a cache folder are played from the part that the tape needs.
    [Fact]
    public void A_tape_plays_from_its_part_of_the_font_as_from_the_whole_font_which_it_never_loads()
    {
        // The Orchestra of the test's own context may already have loaded its font for another
        // test, so only a fresh one can show that the whole font stays unloaded.
        var engine = new FreshEngine();
        try
        {
            var font = engine.Instruments(_folder.FullName, _warnings.Add, Harp, Flute);
            (int Program, string Note, float Seconds)[] notes =
            [
                (Harp, "D2", 1.5f),
                (Harp, "B4", 1.5f),
                (Flute, "F#5", 1),
            ];

            var played = engine.PlayedOnOneTape(notes);

            // Checked before the comparison below, and on the fresh engine's own reference: the
            // expected waves come from the other Orchestra, whose font does not count here.
            Assert.False(IsAlive(font));
            foreach (var ((program, note, seconds), wave) in notes.Zip(played))
                Assert.Equal(Orchestra.Preset(program)(Pitch.Of(note), seconds), wave);
            Assert.Single(_folder.GetFiles("instruments-*.sf2"));
            Assert.Empty(_folder.GetFiles("*.part"));
            Assert.Empty(_warnings);
        }
        finally
        {
            engine.Unload();
        }
    }

    [Fact]
    public void A_long_note_of_the_font_sounds_as_its_whole_wave_without_being_copied_into_one()
    {
        const float Seconds = 6;
        var harp = Orchestra.Preset(Harp);
        var hertz = Pitch.Of("D4");
        // Also loads the font, before anything is counted.
        var noteBytes = harp(hertz, Seconds).Length * sizeof(float);
        // The first clip plays the note through the instrument, the second adds the finished wave.
        // Equal output shows that the shorter way in memory changes nothing in the sound.
        var played = AudioClip.Once(Seconds, t => t.Play(0, harp, "D4", Seconds));
        var whole = AudioClip.Once(Seconds, t => t.Add(0, harp(hertz, Seconds)));
        var pressedBytes = AudioClip.FramesIn(Seconds) * AudioClip.Channels * sizeof(short);

        // The counter covers this thread alone, so work on other threads does not disturb the
        // measure.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var samples = played.Synthesise();
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Assert.Equal(whole.Synthesise(), samples);
        // The note's own samples and the pressed 16-bit result are unavoidable, which gives the
        // lower bound. The upper one leaves half a wave to spare, so a second full copy of the
        // note would exceed it.
        Assert.InRange(allocated, pressedBytes + noteBytes, pressedBytes + noteBytes * 3 / 2);
    }

    /// <summary>
    /// The bytes begin as a RIFF container but with the WAVE form, so checking the first four
    /// letters alone would not be enough to refuse them.
    /// </summary>
    [Fact]
    public void What_is_no_sound_font_is_refused() =>
        Assert.Throws<InvalidDataException>(() => SoundFontSubset.Cut("RIFF\0\0\0\0WAVEfmt "u8.ToArray(), [Harp]));

    [Fact]
    public void The_small_font_is_cut_once_and_then_read_from_the_cache()
    {
        // A copy is used because the test overwrites its source, and the font beside the test
        // assembly is shared with the other tests.
        var source = Path.Combine(_folder.FullName, "font.sf3");
        var cache = Path.Combine(_folder.FullName, "cache");
        File.Copy(Font, source);

        Assert.NotNull(Orchestra.Load(source, [Harp], cache, _warnings.Add));
        // What the large font now holds no longer matters: the cut one is read as it was kept.
        File.WriteAllBytes(source, new byte[new FileInfo(source).Length]);
        var again = Orchestra.Load(source, [Harp], cache, _warnings.Add);

        Assert.Equal([Harp], again!.Presets.Select(preset => preset.PatchNumber));
        Assert.Empty(_warnings);
    }

    [Fact]
    public void Without_a_readable_font_the_instruments_are_silent_and_say_why()
    {
        var damaged = Path.Combine(_folder.FullName, "damaged.sf3");
        File.WriteAllBytes(damaged, [1, 2, 3]);

        // No cache folder is given here, so null must be accepted for it. Both failures return
        // null instead of throwing, and each adds one warning, in the order in which the
        // collection below checks them.
        Assert.Null(Orchestra.Load(Path.Combine(_folder.FullName, "missing.sf3"), [Harp], null, _warnings.Add));
        Assert.Null(Orchestra.Load(damaged, [Harp], _folder.FullName, _warnings.Add));
        Assert.Collection(
            _warnings,
            missing => Assert.Contains("missing", missing),
            unreadable => Assert.Contains("could not be read", unreadable)
        );
    }

    // Letting the font go asks for a collection, which must find nothing left that holds it.
    [Fact]
    public void The_font_that_is_let_go_is_freed_by_the_collection_that_this_asks_for()
    {
        var engine = new FreshEngine();
        try
        {
            // Enough presets that their samples are worth a collection of their own.
            var font = engine.Instruments(_folder.FullName, _warnings.Add, Harp, Flute, 24, 32, 48, 52, 60);
            // Asking whether the instruments are playable is what loads the font; without this
            // step there would be nothing to let go.
            Assert.True(engine.IsPlayable);
            Assert.True(IsAlive(font));

            // No collection of the font's own cut may still be under way: it would have marked the font already.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
            // LetGo must also report true. The wait below gives the collection up to five seconds,
            // since it may finish after the call has returned.
            Assert.True((bool)engine.Call(nameof(Orchestra.LetGo))!);
            // Nothing here asks for another collection: a font that the asked one missed stays.
            var waited = System.Diagnostics.Stopwatch.StartNew();
            while (IsAlive(font) && waited.Elapsed < TimeSpan.FromSeconds(5))
                Thread.Yield();

            Assert.False(IsAlive(font));
            Assert.Empty(_warnings);
        }
        finally
        {
            engine.Unload();
        }
    }

    [Fact]
    public void Readying_the_instruments_cuts_the_font_into_the_cache_folder_but_loads_it_only_for_a_note()
    {
        var engine = new FreshEngine();
        try
        {
            var font = engine.Instruments(_folder.FullName, _warnings.Add, Harp);

            engine.Call(nameof(Orchestra.PrepareNow));
            Assert.Single(_folder.GetFiles("instruments-*.sf2"));
            // The write time stands for the file's identity: a second preparation that cut the
            // font again would change it.
            var cut = _folder.GetFiles("instruments-*.sf2")[0].LastWriteTimeUtc;
            engine.Call(nameof(Orchestra.PrepareNow));
            Assert.Equal(cut, _folder.GetFiles("instruments-*.sf2")[0].LastWriteTimeUtc);

            // Clears a font that is merely left over from cutting, so that a live reference
            // afterwards could only mean that something still holds it.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);
            Assert.False(IsAlive(font));
            Assert.True(engine.IsPlayable);
            Assert.True(IsAlive(font));
            Assert.Empty(_warnings);
        }
        finally
        {
            engine.Unload();
        }
    }

    // Asked apart, so that no local of the test holds the font.
    private static bool IsAlive(WeakReference<SoundFont?> font) => font.TryGetTarget(out _);

    /// <summary>
    /// Plays one note for a second on a new synthesizer, so no voice or setting of an earlier note
    /// mixes in, and returns the left channel followed by the right. The peak check keeps two
    /// silent renderings from passing as equal.
    /// </summary>
    private static float[] Sounded(SoundFont font, int program, int key)
    {
        var synthesizer = new Synthesizer(font, AudioClip.SampleRate);
        synthesizer.ProcessMidiMessage(0, 0xC0, program, 0);
        synthesizer.NoteOn(0, key, 100);
        var (left, right) = (new float[AudioClip.SampleRate], new float[AudioClip.SampleRate]);
        synthesizer.Render(left, right);
        Assert.InRange(left.Max(MathF.Abs), 0.01f, 1);
        return [.. left, .. right];
    }

    /// <summary>
    /// Gives a 997 Hz sine in interleaved stereo. The whole-number division i / 2 yields the frame,
    /// so samples 4 and 5 both take the value of frame 2; this relies on there being two channels.
    /// </summary>
    private static float[] Tone(float amplitude, float seconds)
    {
        var samples = new float[AudioClip.FramesIn(seconds) * AudioClip.Channels];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = amplitude * MathF.Sin(MathF.Tau * 997 * (i / 2) / AudioClip.SampleRate);
        return samples;
    }

    /// <summary>The engine loaded afresh, with instruments of its own that no other test touches.</summary>
    private sealed class FreshEngine() : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// This type differs from the one the tests are compiled against, though both have the same
        /// name, so its members can be reached by reflection only.
        /// </summary>
        public Type Orchestra => LoadFromAssemblyName(new("Farhold.Engine")).GetType(typeof(Orchestra).FullName!)!;

        public bool IsPlayable =>
            (bool)Orchestra.GetProperty(nameof(Engine.Audio.Synthesis.Orchestra.IsPlayable))!.GetValue(null)!;

        /// <summary>Gives the instruments a cache folder and presets, and tells where their loaded font is held.</summary>
        public WeakReference<SoundFont?> Instruments(string folder, Action<string> warn, params int[] programs)
        {
            // The folder is set before a preset is named, so that nothing is prepared with other
            // settings. Reflection does not fill in optional arguments, hence the explicit null
            // for the second one of Preset.
            Orchestra.GetMethod(nameof(Engine.Audio.Synthesis.Orchestra.Configure))!.Invoke(null, [folder, warn]);
            foreach (var program in programs)
                Orchestra.GetMethod(nameof(Engine.Audio.Synthesis.Orchestra.Preset))!.Invoke(null, [program, null]);
            return (WeakReference<SoundFont?>)
                Orchestra.GetField("Loaded", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        }

        /// <summary>Readies the instruments for the notes as a tape does, and gives the wave of each.</summary>
        public float[][] PlayedOnOneTape((int Program, string Note, float Seconds)[] notes)
        {
            const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
            var engine = LoadFromAssemblyName(new("Farhold.Engine"));
            // The tuple must be built from this context's Instrument; one made with the compiled
            // type would not be accepted as an argument.
            var note = typeof(ValueTuple<,>).MakeGenericType(
                engine.GetType(typeof(Engine.Audio.Synthesis.Instrument).FullName!)!,
                typeof(float)
            );
            var pitch = engine.GetType(typeof(Pitch).FullName!)!.GetMethod(nameof(Pitch.Of), Any)!;
            var played = notes
                .Select(n =>
                    (
                        Instrument: Orchestra
                            .GetMethod(nameof(Engine.Audio.Synthesis.Orchestra.Preset))!
                            .Invoke(null, [n.Program, null])!,
                        Hertz: (float)pitch.Invoke(null, [n.Note])!,
                        n.Seconds
                    )
                )
                .ToList();
            // The array needs the exact element type too, so it is created at run time and not as
            // an array of objects.
            var tape = Array.CreateInstance(note, played.Count);
            foreach (var (i, (instrument, hertz, _)) in played.Index())
                tape.SetValue(Activator.CreateInstance(note, instrument, hertz), i);

            // The band is disposed only after the array below is filled, as the spread runs at
            // once. A lazy sequence returned from here would play on a disposed band.
            using var band = (IDisposable)Orchestra.GetMethod("Ready", Any)!.Invoke(null, [tape])!;
            var play = band.GetType().GetMethod("PlayInPieces")!;
            return
            [
                .. played.Select(p =>
                {
                    var pieces = play.Invoke(band, [p.Instrument, p.Hertz, p.Seconds])!;
                    return (float[])pieces.GetType().GetMethod("ToArray")!.Invoke(pieces, null)!;
                }),
            ];
        }

        public object? Call(string method) =>
            Orchestra
                .GetMethod(method, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)!
                .Invoke(null, null);

        /// <summary>
        /// Only the engine gets a copy of its own. Null sends other names to the default context,
        /// so SoundFont is the same type on both sides and the cast of the weak reference in
        /// Instruments succeeds.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            name.Name == "Farhold.Engine"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
                : null;
    }
}
