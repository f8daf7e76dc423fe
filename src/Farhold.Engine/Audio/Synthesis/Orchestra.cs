using MeltySynth;

namespace Farhold.Engine.Audio.Synthesis;

/// <summary>
/// Instruments played from the general sound font that comes with the game. The first time the game runs, the
/// presets that it plays are cut out of that font into a small one in the data folder. A tape's notes are played from
/// the part of it that sounds those notes, which is read from there for the tape alone. Without the font the
/// instruments fall silent, or give way to the synthesised voice that was given instead.
/// </summary>
public static class Orchestra
{
    public const string FontFile = "FluidR3Mono_GM.sf3.wasm";
    private const string CacheName = "instruments";

    /// <summary>Where a tape's part of the small font is put together, one at a time, and read once.</summary>
    private const string PartName = $"{CacheName}.part";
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

    // How many presets there were when a tape's part could not be had: until another is asked for, none is tried.
    private static int _partsFailedAt = -1;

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
                return (_isMissing && _programsLoaded > 0 || _partsFailedAt > 0) && File.Exists(Source);
        }
    }

    /// <summary>Where the small font is kept, and where problems are told. Without a folder it is made afresh in memory.</summary>
    public static void Configure(string? cacheFolder, Action<string> warn)
    {
        lock (Loading)
            lock (Gate)
            {
                if (cacheFolder != _cacheFolder)
                    (_programsLoaded, _kept, _partsFailedAt) = (-1, null, -1);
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
    /// Cuts the font in the background, so that the first note need not wait for it. With a cache folder the small
    /// font is only put there, since each tape reads the part it plays; without one it is loaded and kept.
    /// </summary>
    public static void Prepare() => Task.Run(PrepareNow).Forget();

    internal static void PrepareNow()
    {
        (string? Cache, int[] Programs) wanted;
        lock (Gate)
            wanted = (_cacheFolder, [.. Programs]);
        if (wanted.Cache is null || wanted.Programs.Length == 0 || !File.Exists(Source))
        {
            FontWith(null);
            return;
        }

        // A font that can't be cut here is tried again, and told of, when a tape first asks for its part.
        var path = CutPath(wanted.Cache, Source, wanted.Programs);
        lock (Loading)
            try
            {
                if (!File.Exists(path))
                {
                    using var large = File.OpenRead(Source);
                    Keep(large, wanted.Programs, wanted.Cache, path);
                }
            }
            catch (Exception exception) when (exception is not OutOfMemoryException) { }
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
    /// Readies the instruments for the notes that a tape plays, and holds them as <see cref="Hold"/> does until it is
    /// disposed. With a cache folder, only the part of the small font that sounds those notes is read, for this tape
    /// alone, so that the whole font is never held while music is made.
    /// </summary>
    internal static Band Ready(IEnumerable<(Instrument Instrument, float Hertz)> notes)
    {
        var hold = Hold();
        try
        {
            List<(int Program, int Key)> keys =
            [
                .. notes
                    .Select(note => (Player: note.Instrument.Target as Player, note.Hertz))
                    .Where(note => note.Player is not null)
                    .Select(note => (note.Player!.Program, Tuning(note.Hertz).Key))
                    .Distinct(),
            ];
            return keys.Count == 0 ? new Band(hold, isWhole: true, null) : PartFor(hold, keys);
        }
        catch
        {
            hold.Dispose();
            throw;
        }
    }

    private static Band PartFor(IDisposable hold, List<(int Program, int Key)> keys)
    {
        lock (Loading)
        {
            (string Cache, int[] Programs, Action<string> Warn) wanted;
            lock (Gate)
            {
                if (_cacheFolder is not { } cache)
                    return new Band(hold, isWhole: true, null);
                if (_partsFailedAt == Programs.Count)
                    return new Band(hold, isWhole: false, null);
                wanted = (cache, [.. Programs], _warn);
            }

            var part = Load(Source, wanted.Programs, wanted.Cache, wanted.Warn, keys);
            lock (Gate)
                _partsFailedAt = part is null ? wanted.Programs.Length : -1;
            return new Band(hold, isWhole: false, part);
        }
    }

    // The key nearest to a pitch, and the bend that brings it there; the font's bend reaches two semitones either way.
    private static (int Key, int Bend) Tuning(float hertz)
    {
        var pitch = 69 + 12 * MathF.Log2(hertz / 440);
        var key = Math.Clamp((int)MathF.Round(pitch), 0, 127);
        var bend = Math.Clamp(PitchBendCentre + (int)MathF.Round((pitch - key) / 2 * PitchBendCentre), 0, 16383);
        return (key, bend);
    }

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
        // A pitch between the keys bends the nearest one.
        var (key, bend) = Tuning(hertz);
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

    /// <summary>
    /// The small font with the given presets, or with <paramref name="notes"/> the part of it that sounds them: from
    /// the cache folder if it was cut before, otherwise cut now. Without a cache folder it is cut whole, in memory.
    /// </summary>
    internal static SoundFont? Load(
        string source,
        IReadOnlyCollection<int> programs,
        string? cache,
        Action<string> warn,
        IReadOnlyCollection<(int Program, int Key)>? notes = null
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
            var kept = KeptFile.Open(path, stream => Open(stream, cache, notes));
            if (kept.Describe("The small sound font") is { } problem)
                warn(problem);
            if (kept.Value is { } font)
                return font;

            using var large = File.OpenRead(source);
            try
            {
                Keep(large, programs, cache, path);
                using var small = File.OpenRead(path);
                return Open(small, cache, notes);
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

    // Puts the small font in the cache folder, in place of any cut before.
    private static void Keep(Stream large, IReadOnlyCollection<int> programs, string cache, string path)
    {
        Directory.CreateDirectory(cache);
        foreach (var stale in Directory.EnumerateFiles(cache, $"{CacheName}-*.sf2*"))
            File.Delete(stale);
        KeptFile.Write(path, stream => SoundFontSubset.Cut(large, programs, stream));
        // The samples were decoded on their way to the file, and are garbage now.
        Collector.Note(new FileInfo(path).Length);
    }

    // The whole small font, or the part of it that sounds the notes. The part is put together in a file of the cache
    // folder that goes once it is read, so that no second copy of its samples is made in memory; where that file
    // can't be written, it is put together in memory, and the small font stays as good as it was.
    private static SoundFont Open(Stream small, string cache, IReadOnlyCollection<(int Program, int Key)>? notes)
    {
        if (notes is null)
            return new SoundFont(small);

        var options = OwnerOnly.ForWriting(FileMode.Create);
        (options.Access, options.Share, options.Options) = (
            FileAccess.ReadWrite,
            FileShare.None,
            FileOptions.DeleteOnClose
        );
        Stream? part = null;
        try
        {
            part = new FileStream(Path.Combine(cache, PartName), options);
            SoundFontSubset.Cut(small, notes, part);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            part?.Dispose();
            part = new MemoryStream();
            SoundFontSubset.Cut(small, notes, part);
        }
        using (part)
        {
            part.Position = 0;
            return new SoundFont(part);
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
        public int Program => program;

        public float[] Play(float hertz, float seconds) =>
            FontWith(program) is { } font
                ? Render(font, program, hertz, seconds).ToArray()
                : fallback?.Invoke(hertz, seconds) ?? [];

        public Pieces InPieces(SoundFont? font, float hertz, float seconds) =>
            font is not null
                ? Render(font, program, hertz, seconds)
                : Pieces.Of(fallback?.Invoke(hertz, seconds) ?? []);
    }

    /// <summary>The instruments as readied for one tape: the part of the font that it plays, or the whole font.</summary>
    /// <param name="hold">Keeps the instruments from being let go while the tape's notes are made.</param>
    /// <param name="isWhole">Whether each note asks for the whole font, as without a cache folder.</param>
    /// <param name="part">The part of the font for the tape's notes, or null if it could not be had.</param>
    internal sealed class Band(IDisposable hold, bool isWhole, SoundFont? part) : IDisposable
    {
        /// <summary>
        /// The wave of a note in pieces, if the instrument is a preset of the font; without the font, its fallback's
        /// wave as one piece. A long note then needs no one array as long as itself, besides the pieces it was rendered in.
        /// </summary>
        public Pieces? PlayInPieces(Instrument instrument, float hertz, float seconds) =>
            instrument.Target is Player player
                ? player.InPieces(isWhole ? FontWith(player.Program) : part, hertz, seconds)
                : null;

        public void Dispose() => hold.Dispose();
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
