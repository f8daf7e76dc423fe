using Farhold.Engine.Audio.Synthesis;

namespace Farhold.Engine.Audio;

/// <summary>
/// The samples of the clips that are playing, and of those that played last. All clips together would outweigh the
/// rest of the game, and a short one is quickly made again. A tune is made once into a file of the cache folder, and
/// is read from there as it plays; without a folder, or if the file can't be written, it is kept in memory.
/// </summary>
internal sealed class SampleCache(GameApplication app)
{
    private const int MostIdleFrames = 20 * AudioClip.SampleRate;

    /// <summary>Longer clips are made one after another, since each takes several times its size while it is made.</summary>
    private const int LongFrames = 8 * AudioClip.SampleRate;

    /// <summary>What a tune is mixed in while it is made, beside the renderings of its take, which it is none of.</summary>
    private const string MixingEnding = ".mixing";

    /// <summary>After this long without a new clip, the instruments are let go until the next.</summary>
    private static readonly TimeSpan InstrumentsRest = TimeSpan.FromSeconds(5);

    private readonly Dictionary<AudioClip, Entry> _entries = [];
    private TimeSpan? _lastMade;
    private Task _lastLong = Task.CompletedTask;
    private long _round;

    public bool Has(AudioClip clip) => _entries.ContainsKey(clip);

    /// <summary>Forgets a clip, so that it is made again when it is next played.</summary>
    public void Forget(AudioClip clip) => _entries.Remove(clip);

    /// <summary>Keeps a clip for this round, and synthesises it in the background if need be.</summary>
    public Entry Use(AudioClip clip)
    {
        if (!_entries.TryGetValue(clip, out var entry))
        {
            var isLong = clip.Frames > LongFrames;
            _entries[clip] = entry = new Entry(app, clip, after: isLong ? _lastLong : Task.CompletedTask);
            if (isLong)
                _lastLong = entry.Synthesis;
            _lastMade = app.Clock.Elapsed;
        }
        entry.LastUse = _round;
        return entry;
    }

    /// <summary>Listening has begun: unless a clip is made on the instruments, they are let go after the same rest.</summary>
    public void Rest() => _lastMade ??= app.Clock.Elapsed;

    /// <summary>While too much lies unused, each round drops the clip that has wasted most: its length times its rest.</summary>
    public void EndRound()
    {
        var (idleFrames, mostWaste) = (0, 0L);
        AudioClip? worst = null;
        foreach (var (clip, entry) in _entries)
        {
            var held = entry.IsStreamed ? 0 : clip.Frames;
            var waste = (_round - entry.LastUse) * held;
            if (waste > 0)
                idleFrames += held;
            if (waste > mostWaste)
                (worst, mostWaste) = (clip, waste);
        }
        if (idleFrames > MostIdleFrames && _entries.Remove(worst!))
            Collector.Note((long)worst!.Frames * AudioClip.Channels * sizeof(short));
        _round++;

        if (
            _lastMade is { } made
            && app.Clock.Elapsed - made > InstrumentsRest
            && _entries.Values.All(entry => entry.Synthesis.IsCompleted)
        )
        {
            // A piece that still plays its notes on them keeps them, and they are let go after it.
            if (Orchestra.LetGo())
                _lastMade = null;
        }
    }

    public sealed class Entry
    {
        private volatile short[]? _samples;
        private volatile string? _track;

        public Entry(GameApplication app, AudioClip clip, Task after)
        {
            Background = app.Background;
            Synthesis = after.ContinueWith(
                _ =>
                {
                    var folder = clip.IsRenderedAhead ? app.CacheFolder : null;
                    var path = folder is null ? null : Path.Combine(folder, clip.RenderingName(Orchestra.Instruments)!);
                    if (path is not null && IsWhole(path, clip))
                    {
                        _track = path;
                        return;
                    }

                    var samples = path is null ? clip.Synthesise() : SynthesiseAhead(app, clip, path);
                    if (samples is null)
                        _track = path;
                    _samples = samples;
                    // The tape and the notes that were made for it are gone.
                    Collector.Note(
                        clip.Frames > LongFrames ? (long)sizeof(float) * clip.Frames * AudioClip.Channels : 0
                    );
                },
                app.Background
            );
            Synthesis.Forget();
        }

        public Task Synthesis { get; }
        public short[]? Samples => _samples;

        /// <summary>Where the pieces of a tune are read.</summary>
        public TaskScheduler Background { get; }

        /// <summary>The file of a tune that is read as it plays, once it is rendered.</summary>
        public string? Track => _track;

        /// <summary>Whether the clip is played from a file, and holds nothing in memory but the pieces that play.</summary>
        public bool IsStreamed => _track is not null;

        // Files are only ever put in place whole, so one of the right length is one that was finished.
        private static bool IsWhole(string path, AudioClip clip) =>
            new FileInfo(path) is { Exists: true } file
            && file.Length == (long)clip.Frames * AudioClip.Channels * sizeof(short);

        // Mixed in a file beside the tune's own; a disk that fills up meanwhile leaves the tune to be made in memory.
        private static short[]? SynthesiseAhead(GameApplication app, AudioClip clip, string path)
        {
            try
            {
                return clip.SynthesiseInto(
                    Path.Combine(Path.GetDirectoryName(path)!, $"{clip.RenderingPrefix}{MixingEnding}"),
                    write => !Orchestra.IsBroken && TryWrite(app, path, clip, write)
                );
            }
            catch (IOException exception)
            {
                app.Log.Write(
                    LogSeverity.Warning,
                    $"A tune could not be mixed in the cache, so it is made in memory: {exception.Message}"
                );
                return clip.Synthesise();
            }
        }

        private static bool TryWrite(GameApplication app, string path, AudioClip clip, Action<Stream> write)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                foreach (
                    var stale in Directory.EnumerateFiles(Path.GetDirectoryName(path)!, $"{clip.RenderingPrefix}-*")
                )
                    File.Delete(stale);
                KeptFile.Write(path, write);
                return true;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                app.Log.Write(
                    LogSeverity.Warning,
                    $"A tune could not be kept in the cache, so it is held in memory: {exception.Message}"
                );
                return false;
            }
        }

        public long LastUse { get; set; }
    }
}
