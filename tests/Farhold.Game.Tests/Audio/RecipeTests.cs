/*
 * Holds the game's synthesised sounds to rules that can be measured: names resolve to sounds,
 * levels and peaks stay within bounds, ends don't click, loops join up and takes differ. The sound
 * tests look their events up in the resources of a headless host, synthesise the clips they need
 * and measure the 16-bit samples as fractions of full scale. The font test goes another way: it
 * loads the game and engine a second time, because what the font already knows lives in static
 * state. The private helpers do the signal arithmetic and write each checked clip out as a WAV
 * file.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using System.Runtime.Loader;
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using Farhold.Engine.Hosting;
using Farhold.Game.Audio.Recipes;
using Farhold.Grid.Atlas;
using Farhold.Sandbox.World.Content;
using Farhold.Sandbox.World.Items;
using Farhold.Sandbox.World.Skills;
using MeltySynth;

namespace Farhold.Game.Tests.Audio;

public sealed class RecipeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each one gets its own host, and
    /// Dispose closes it.
    /// </summary>
    private readonly HeadlessHost _host = new(typeof(Sounds).Assembly);

    private ResourceLibrary Resources => _host.App.Resources;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Every_name_that_the_game_posts_has_a_sound_on_a_bus_of_the_mixer()
    {
        // Reads the public fields by reflection, so a new name is covered as soon as it is
        // declared. A public field on Sounds that is not a static string would break the cast or
        // the read.
        var named = typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!);
        var spots = Geography.Landmarks.Select(landmark => SpotSounds.PathOf(landmark.Name));
        var buses = GameMixer.Create().Buses;

        Assert.Empty(Resources.RepeatedPaths<SoundEvent>());
        Assert.All(
            named.Concat(spots).Concat(Resources.Paths<SoundEvent>()).Append(Sounds.Spend("quest_item")),
            path =>
            {
                var sound = Resources.Find<SoundEvent>(path);
                Assert.NotNull(sound);
                // A sound needs a bus of the mixer unless it stops or steers another sound.
                Assert.True(buses.ContainsKey(sound.Bus) || (sound.Stops ?? sound.Steers) is not null);
            }
        );
    }

    [Fact]
    public void Every_sound_id_that_the_sandbox_sends_has_its_sounds()
    {
        var attacks = typeof(AttackStyle).GetFields().Select(field => ((AttackStyle)field.GetValue(null)!).Sound);
        ChestAction[] actions = [ChestAction.Fall, ChestAction.Open, ChestAction.Close];
        string[] paths =
        [
            .. attacks.SelectMany(id => new[] { Sounds.SkillHit(id), Sounds.SkillSpawn(id) }),
            .. ChestKinds.All.SelectMany(kind => actions.Select(action => Sounds.Chest(kind.Sound, action))),
            .. ItemCatalog
                .All.Where(item => item.ItemType == ItemType.ConsumableItem)
                .Select(item => Sounds.Consumable(item.ConsumableInfo!.ConsumeAudioId)),
        ];

        // Only existence is checked here; the bus and the samples of the same events are covered
        // by the tests that go through all paths.
        Assert.All(paths, path => Assert.NotNull(Resources.Find<SoundEvent>(path)));
    }

    [Fact]
    public void Every_clip_is_audible_unclipped_and_without_a_click_at_its_ends()
    {
        Assert.All(
            Resources.Paths<SoundEvent>(),
            path =>
            {
                foreach (var (index, clip) in Resources.Find<SoundEvent>(path)!.Clips.Index())
                {
                    var samples = Array.ConvertAll(clip.Synthesise(), sample => (float)sample / short.MaxValue);
                    // Saved before the assertions, so a clip that fails can still be listened to.
                    // The second clip of "a/b" becomes "a-b-2".
                    Save($"{path.Replace('/', '-')}-{index + 1}", samples);
                    // The level is the root mean square over the whole clip in decibels, and the
                    // next line bounds the single highest sample. A clip can pass one and fail the
                    // other, as a lone spike in near silence would.
                    Assert.InRange(Ear.LevelOf(samples), -48, -18);
                    Assert.InRange(samples.Max(MathF.Abs), 0.02f, 0.7f);
                    // A loop runs from its end into its start, so its ends need not be near zero,
                    // only fit each other. Other clips start from and stop into silence, where a
                    // step of more than 0.002 fails.
                    if (clip.IsLoop)
                        AssertSeamless(samples);
                    else
                        Assert.All([samples[0], samples[^1]], sample => Assert.Equal(0, sample, 0.002));
                }
            }
        );
    }

    [Fact]
    public void Every_loop_is_played_from_the_cache_rather_than_held_whole()
    {
        var loops = Resources
            .Paths<SoundEvent>()
            .SelectMany(path => Resources.Find<SoundEvent>(path)!.Clips)
            .Where(clip => clip.IsLoop)
            .ToList();

        // Assert.All passes on an empty list, so without this line the test would hold even if no
        // loop were found.
        Assert.NotEmpty(loops);
        Assert.All(loops, clip => Assert.True(clip.IsRenderedAhead));
    }

    [Fact]
    public void No_two_takes_of_a_sound_are_alike()
    {
        // Arrays compare by reference, so each take is turned into a string of its bytes, which
        // Distinct compares by content. Three takes of which two are equal leave 2 distinct out of
        // 3, and the path is reported. A layer with a single take can't fail.
        var alike =
            from path in Resources.Paths<SoundEvent>()
            from layer in Resources.Find<SoundEvent>(path)!.Layers
            let takes = layer.Takes.Select(take =>
                Convert.ToBase64String(MemoryMarshal.AsBytes(take.Synthesise().AsSpan()))
            )
            where takes.Distinct().Count() < layer.Takes.Count
            select path;

        Assert.Empty(alike);
    }

    [Fact]
    public void Every_piece_of_music_plays_on_the_sound_font_at_one_loudness()
    {
        var music = Resources.Paths<SoundEvent>().Select(Resources.Find<SoundEvent>).Where(s => s!.Bus == Bus.Music);

        Assert.All(
            music.SelectMany(sound => sound!.Clips),
            clip =>
            {
                var samples = Array.ConvertAll(clip.Synthesise(), sample => (float)sample / short.MaxValue);
                Assert.True(Orchestra.IsPlayable);
                // Loudness may stray by one unit either way from the target that the recipes
                // share.
                Assert.InRange(Loudness.Integrated(samples), Gestures.MusicLoudness - 1, Gestures.MusicLoudness + 1);
                // Real instruments have their brightness: bow, breath and the ring of strings above 4 kHz.
                Assert.InRange(Ear.LevelOf(Above4Kilohertz(samples)) - Ear.LevelOf(samples), -45, 0);
            }
        );
    }

    // The font is cut for the presets asked for when it is first needed. Whether the music or an effect plays first,
    // the other's instruments must already be among them, or a first start cuts the whole font a second time.
    [Theory]
    [InlineData("Instruments+Orchestral.Flute", "Instruments.Bell")]
    [InlineData("Instruments.Bell", "Instruments+Orchestral.Flute")]
    public void The_font_is_cut_once_whichever_instruments_play_first(string first, string then)
    {
        // An empty folder of its own makes the font be cut within this test, not found ready from
        // an earlier run.
        var cache = Directory.CreateTempSubdirectory("instruments-");
        var game = new FreshGame();
        try
        {
            // The cache must be set before the first instrument is touched, or the font would not
            // be looked for in this folder.
            game.Configure(cache.FullName);
            var before = game.PresetsAfterPlaying(first, cache.FullName);
            var after = game.PresetsAfterPlaying(then, cache.FullName);

            // Two empty lists would be equal too, and prove nothing.
            Assert.NotEmpty(before);
            Assert.Equal(before, after);
        }
        finally
        {
            game.Unload();
            cache.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Returns one value per frame, half as many as it is given. The result is a new array, so the
    /// caller can still measure the unfiltered samples afterwards.
    /// </summary>
    private static float[] Above4Kilohertz(float[] samples)
    {
        // Four second-order high-pass sections, on the left channel: steep enough that the lows don't leak through.
        var w = MathF.Tau * 4000 / AudioClip.SampleRate;
        // The usual biquad formula, sin(w) / 2Q, with Q = 1/√2, which gives each section a flat
        // passband.
        var alpha = MathF.Sin(w) / MathF.Sqrt(2);
        var (cos, a0) = (MathF.Cos(w), 1 + alpha);
        // Everything is divided by a0 here, so the loop need not. The third feed-forward
        // coefficient equals b0, which is why b0 appears twice in the sum.
        var (b0, b1, a1, a2) = ((1 + cos) / 2 / a0, -(1 + cos) / a0, -2 * cos / a0, (1 - alpha) / a0);
        var filtered = samples.Where((_, i) => i % 2 == 0).ToArray();
        for (var section = 0; section < 4; section++)
        {
            // Each section starts from silence and works on the output of the one before, since
            // the loop writes its result back in place.
            float x1 = 0,
                x2 = 0,
                y1 = 0,
                y2 = 0;
            for (var i = 0; i < filtered.Length; i++)
            {
                var x = filtered[i];
                var y = b0 * x + b1 * x1 + b0 * x2 - a1 * y1 - a2 * y2;
                (x2, x1, y2, y1, filtered[i]) = (x1, x, y1, y, y);
            }
        }
        return filtered;
    }

    // At the seam the wave must bend no more sharply than around it, and nothing that rings may be cut off.
    private static void AssertSeamless(float[] samples)
    {
        const int Stretch = AudioClip.SampleRate / 20;
        // Joins the last twentieth of a second to the first, as playback would, and keeps the left
        // channel. Index Stretch is therefore the first frame after the seam. The clip must be at
        // least that long, or the slices throw.
        float[] left = [.. samples[^(2 * Stretch)..].Concat(samples[..(2 * Stretch)]).Where((_, i) => i % 2 == 0)];
        // The second difference, which is 0 on a straight line: 0.1, 0.2, 0.3 gives 0, while 0.1,
        // 0.2, 0.1 gives 0.2. It needs a neighbour on both sides.
        float Bend(int i) => MathF.Abs(left[i - 1] - 2 * left[i] + left[i + 1]);

        // Leaves out two frames on either side of the seam, so that a click there can't raise the
        // limit it is measured against.
        var elsewhere = Enumerable.Range(1, left.Length - 2).Where(i => Math.Abs(i - Stretch) > 2).Max(Bend);
        Assert.InRange(Bend(Stretch), 0, elsewhere);
        // The start may be at most 9 dB quieter than the end. If the end lies at -20 dB, a start
        // at -30 dB means that something was still ringing when the loop cut it off.
        Assert.True(Ear.LevelOf(left[Stretch..]) > Ear.LevelOf(left[..Stretch]) - 9);
    }

    /// <summary>Leaves the clip in artifacts/sounds, for people to listen to.</summary>
    private static void Save(string name, float[] samples)
    {
        // These are shorts because BinaryWriter picks the field's width from the argument's type,
        // and the header wants two bytes here. The casts below serve the same end.
        const short BytesPerFrame = AudioClip.Channels * sizeof(short);
        const short Pcm = 1;
        using var file = new MemoryStream();
        using var wave = new BinaryWriter(file);
        wave.Write("RIFF"u8);
        // The size of what follows this field: 4 bytes for "WAVE", 24 for the format chunk and 8
        // for the data chunk's header make 36, then come the samples.
        wave.Write(36 + samples.Length * sizeof(short));
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write(Pcm);
        wave.Write((short)AudioClip.Channels);
        wave.Write(AudioClip.SampleRate);
        wave.Write(AudioClip.SampleRate * BytesPerFrame);
        wave.Write(BytesPerFrame);
        wave.Write((short)16);
        wave.Write("data"u8);
        wave.Write(samples.Length * sizeof(short));
        foreach (var sample in samples)
            wave.Write((short)(sample * short.MaxValue));
        Artifacts.Save($"sounds/{name}.wav", file.ToArray());
    }

    /// <summary>The game and its engine loaded afresh, so that no instrument is known to the font yet.</summary>
    private sealed class FreshGame() : AssemblyLoadContext(isCollectible: true)
    {
        /// <summary>
        /// The type in this context is not the one the test was compiled against, though it has the
        /// same name. It shares no static state with it and can be reached only by reflection.
        /// </summary>
        private Type Orchestra => LoadFromAssemblyName(new("Farhold.Engine")).GetType(typeof(Orchestra).FullName!)!;

        public void Configure(string cache) =>
            Orchestra
                .GetMethod(nameof(Engine.Audio.Synthesis.Orchestra.Configure))!
                .Invoke(null, [cache, (Action<string>)(_ => { })]);

        /// <summary>Readies an instrument of the recipes, such as "Instruments.Bell", and tells the presets of the font.</summary>
        public int[] PresetsAfterPlaying(string instrument, string cache)
        {
            // Splits at the last dot: "Instruments+Orchestral.Flute" gives the type
            // "Instruments+Orchestral", where the plus is reflection's mark for a nested type, and
            // the member "Flute".
            var (type, name) = (
                instrument[..instrument.LastIndexOf('.')],
                instrument[(instrument.LastIndexOf('.') + 1)..]
            );
            var recipes = LoadFromAssemblyName(new("Farhold.Game")).GetType($"{typeof(Instruments).Namespace}.{type}")!;
            var member = (MemberInfo?)recipes.GetField(name) ?? recipes.GetProperty(name)!;
            Assert.NotNull(member is FieldInfo field ? field.GetValue(null) : ((PropertyInfo)member).GetValue(null));
            Assert.True(
                (bool)Orchestra.GetProperty(nameof(Engine.Audio.Synthesis.Orchestra.IsPlayable))!.GetValue(null)!
            );
            // Single also fails if a second font file has appeared in the cache.
            var font = new SoundFont(Directory.GetFiles(cache, "instruments-*.sf2").Single());
            // Sorted, so that two fonts compare by which presets they hold and not by their order.
            return [.. font.Presets.Select(preset => preset.PatchNumber).Order()];
        }

        /// <summary>
        /// Both assemblies must come from this context, so that the recipes use the very Orchestra
        /// that was configured. Null leaves the others to the default context, which lets a
        /// delegate made by the test be passed in.
        /// </summary>
        protected override Assembly? Load(AssemblyName name) =>
            name.Name is "Farhold.Engine" or "Farhold.Game"
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
                : null;
    }
}
