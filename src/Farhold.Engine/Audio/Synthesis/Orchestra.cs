using MeltySynth;

namespace Farhold.Engine.Audio.Synthesis;

/// <summary>
/// Instruments played from the general sound font that comes with the game. The first time the game runs, the
/// presets that it plays are cut out of that font into a small one in the data folder, which later runs load as it
/// is. Without the font the instruments fall silent, or give way to the synthesised voice that was given instead.
/// </summary>
public static class Orchestra
{
    public const string FontFile = "FluidR3Mono_GM.sf3.wasm";
    private const string CacheName = "instruments";
    private const int Velocity = 100;
    private const int PitchBendCentre = 8192;
    private const float LongestRelease = 4;
    private const int Block = 64;
    private const int PieceFrames = 128 * Block;

    private static readonly Lock Gate = new();
    private static readonly Lock Loading = new();
    private static readonly SortedSet<int> Programs = [];
    private static readonly string Source = Path.Combine(AppContext.BaseDirectory, "art", FontFile);
    private static string? _cacheFolder;
    private static Action<string> _warn = _ => { };

    // With a cache folder the font is let go once no sound is being made, since it is quickly read again; without one
    // it is kept. Letting it go after every sound would read it again for each of the next, and leave a copy of its
    // samples as garbage each time.
    private static readonly WeakReference<SoundFont?> Loaded = new(null);
    private static SoundFont? _kept;
    private static int _programsLoaded = -1;
    private static int _holds;
    private static bool _isMissing;

    /// <summary>Whether the instruments made so far sound from the font. The first call loads it, and may take a while.</summary>
    public static bool IsPlayable => FontWith(null) is not null;

    /// <summary>What the instruments are played from, for naming what is rendered on them.</summary>
    internal static string Instruments =>
        new FileInfo(Source) is { Exists: true } font ? $"{FontFile}:{font.Length}" : "synthesised";

    /// <summary>Whether the font is there but could not be read, so that what was played on it is not worth keeping.</summary>
    internal static bool IsBroken
    {
        get
        {
            lock (Gate)
                return _isMissing && _programsLoaded > 0 && File.Exists(Source);
        }
    }

    /// <summary>Where the small font is kept, and where problems are told. Without a folder it is made afresh in memory.</summary>
    public static void Configure(string? cacheFolder, Action<string> warn)
    {
        lock (Loading)
            lock (Gate)
            {
                if (cacheFolder != _cacheFolder)
                    (_programsLoaded, _kept) = (-1, null);
                (_cacheFolder, _warn) = (cacheFolder, warn);
            }
    }

    /// <summary>
    /// Keeps the font from being let go until every hold is let go: a piece of music plays many notes on it, one after
    /// another, and may take longer than the pause after which the font is let go.
    /// </summary>
    internal static IDisposable Hold()
    {
        lock (Gate)
            _holds++;
        return new Holding();
    }

    /// <summary>
    /// Lets the font go, if it can be read again from the cache folder and no piece holds it. Call it while no sound
    /// is being made. Tells whether it is free of holds, or false if it should be asked again later.
    /// </summary>
    public static bool LetGo()
    {
        lock (Gate)
        {
            if (_holds > 0)
                return false;
            // The collection is asked for from here, where nothing ever held the font: a frame that still did would
            // keep it alive through that collection.
            Collector.Note(Unkeep());
            return true;
        }
    }

    // Tells the size of what was let go.
    private static long Unkeep()
    {
        if (_cacheFolder is null || _kept is not { } font)
            return 0;
        _kept = null;
        return (long)font.WaveData.Length * sizeof(short);
    }

    /// <summary>
    /// Loads the font in the background, so that the first note need not wait for it to be cut. A font that was cut
    /// before is read in moments when a note first asks for it, so it is not loaded meanwhile.
    /// </summary>
    public static void Prepare() => Task.Run(PrepareNow).Forget();

    internal static void PrepareNow()
    {
        string? path;
        lock (Gate)
            path =
                _cacheFolder is { } cache && Programs.Count > 0 && File.Exists(Source)
                    ? CutPath(cache, Source, Programs)
                    : null;
        if (path is null || !File.Exists(path))
            FontWith(null);
    }

    // A preset that was first asked for after the font was loaded is not in it: the font is cut again, once.
    private static SoundFont? FontWith(int? program)
    {
        lock (Loading)
        {
            (string? Cache, int[] Programs, Action<string> Warn) wanted;
            lock (Gate)
            {
                if (program is { } added)
                    Programs.Add(added);
                var isHeld = Loaded.TryGetTarget(out var font);
                if (_programsLoaded == Programs.Count && (_isMissing || isHeld))
                {
                    _kept = font;
                    return font;
                }
                wanted = (_cacheFolder, [.. Programs], _warn);
                _programsLoaded = Programs.Count;
            }

            // Loaded before any instrument was made: there is nothing to keep yet, and the first one loads it again.
            var loaded = wanted.Programs.Length == 0 ? null : Load(Source, wanted.Programs, wanted.Cache, wanted.Warn);
            lock (Gate)
            {
                Loaded.SetTarget(loaded);
                (_kept, _isMissing) = (loaded, loaded is null);
            }
            return loaded;
        }
    }

    /// <summary>
    /// A melodic preset of the general font, by its program number from 0. Every preset that is asked for before the
    /// font is first loaded is kept in the small font.
    /// </summary>
    public static Instrument Preset(int program, Instrument? fallback = null)
    {
        lock (Gate)
            Programs.Add(program);
        return new Player(program, fallback).Play;
    }

    /// <summary>
    /// The wave of a note in pieces, if the instrument is a preset of the font; without the font, its fallback's wave
    /// as one piece. A long note then needs no one array as long as itself, besides the pieces it was rendered in.
    /// </summary>
    internal static Pieces? PlayInPieces(Instrument instrument, float hertz, float seconds) =>
        instrument.Target is Player player ? player.InPieces(hertz, seconds) : null;

    private static Pieces Render(SoundFont font, int program, float hertz, float seconds)
    {
        var synthesizer = new Synthesizer(
            font,
            new SynthesizerSettings(AudioClip.SampleRate)
            {
                BlockSize = Block,
                MaximumPolyphony = 8,
                EnableReverbAndChorus = false,
            }
        );
        var pitch = 69 + 12 * MathF.Log2(hertz / 440);
        var key = Math.Clamp((int)MathF.Round(pitch), 0, 127);
        // A pitch between the keys bends the nearest one; the font's bend reaches two semitones either way.
        var bend = Math.Clamp(PitchBendCentre + (int)MathF.Round((pitch - key) / 2 * PitchBendCentre), 0, 16383);
        synthesizer.ProcessMidiMessage(0, 0xC0, program, 0);
        synthesizer.ProcessMidiMessage(0, 0xE0, bend & 0x7F, bend >> 7);
        synthesizer.NoteOn(0, key, Velocity);

        // Rendered in pieces small enough for the short-lived heap, so that a note leaves no large array behind, and
        // nothing is kept for the next.
        var held = AudioClip.FramesIn(seconds);
        var most = held + AudioClip.FramesIn(LongestRelease);
        var (left, right) = (new float[Block], new float[Block]);
        List<float[]> pieces = [];
        var length = 0;
        while (length < most)
        {
            if (length >= held)
            {
                synthesizer.NoteOff(0, key);
                if (synthesizer.ActiveVoiceCount == 0)
                    break;
            }
            if (length % PieceFrames == 0)
                pieces.Add(new float[PieceFrames]);
            synthesizer.Render(left, right);
            var piece = pieces[^1].AsSpan(length % PieceFrames, Block);
            for (var i = 0; i < Block; i++)
                piece[i] = (left[i] + right[i]) / 2;
            length += Block;
        }
        return new Pieces(pieces, length).Faded(0.01f);
    }

    /// <summary>The small font with the given presets: from the cache folder if it was cut before, otherwise cut now.</summary>
    internal static SoundFont? Load(
        string source,
        IReadOnlyCollection<int> programs,
        string? cache,
        Action<string> warn
    )
    {
        try
        {
            if (!File.Exists(source))
            {
                warn($"The instruments' sound font \"{Path.GetFileName(source)}\" is missing, so the music is silent.");
                return null;
            }

            if (cache is null)
            {
                using var whole = File.OpenRead(source);
                return CutInMemory(whole, programs);
            }

            var path = CutPath(cache, source, programs);
            var kept = KeptFile.Open(path, stream => new SoundFont(stream));
            if (kept.Describe("The small sound font") is { } problem)
                warn(problem);
            if (kept.Value is { } font)
                return font;

            using var large = File.OpenRead(source);
            try
            {
                Directory.CreateDirectory(cache);
                foreach (var stale in Directory.EnumerateFiles(cache, $"{CacheName}-*.sf2*"))
                    File.Delete(stale);
                KeptFile.Write(path, stream => SoundFontSubset.Cut(large, programs, stream));
                // The samples were decoded on their way to the file, and are garbage now.
                Collector.Note(new FileInfo(path).Length);
                return new SoundFont(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                warn($"The small sound font could not be kept, so it will be cut again next time: {exception.Message}");
                return CutInMemory(large, programs);
            }
        }
        // Whatever is wrong with the font, the game goes on without music.
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            warn($"The instruments' sound font could not be read, so the music is silent: {exception.Message}");
            return null;
        }
    }

    private static string CutPath(string cache, string source, IEnumerable<int> programs) =>
        Path.Combine(cache, $"{CacheName}-{Stamp(new FileInfo(source).Length, programs):x8}.sf2");

    // Names the small font after what it was cut from and what it holds, the same in every run, so a change makes a new one.
    private static uint Stamp(long sourceLength, IEnumerable<int> programs)
    {
        var stamp = 2166136261u;
        foreach (var value in programs.Order().Prepend((int)sourceLength).Prepend((int)(sourceLength >> 32)))
            stamp = (stamp ^ (uint)value) * 16777619;
        return stamp;
    }

    /// <summary>A preset of the font, with the voice that plays instead where the font can't be read.</summary>
    private sealed class Player(int program, Instrument? fallback)
    {
        public float[] Play(float hertz, float seconds) =>
            FontWith(program) is { } font
                ? Render(font, program, hertz, seconds).ToArray()
                : fallback?.Invoke(hertz, seconds) ?? [];

        public Pieces InPieces(float hertz, float seconds) =>
            FontWith(program) is { } font
                ? Render(font, program, hertz, seconds)
                : Pieces.Of(fallback?.Invoke(hertz, seconds) ?? []);
    }

    private sealed class Holding : IDisposable
    {
        private bool _isLetGo;

        public void Dispose()
        {
            lock (Gate)
            {
                if (_isLetGo)
                    return;
                _isLetGo = true;
                _holds--;
            }
        }
    }

    private static SoundFont CutInMemory(Stream large, IReadOnlyCollection<int> programs)
    {
        using var cut = new MemoryStream();
        SoundFontSubset.Cut(large, programs, cut);
        cut.Position = 0;
        return new SoundFont(cut);
    }
}
