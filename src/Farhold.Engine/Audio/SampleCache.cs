namespace Farhold.Engine.Audio;

/// <summary>
/// The samples of the clips that are playing, and of those that played last. All clips together would outweigh the
/// rest of the game, and a short one is quickly made again.
/// </summary>
internal sealed class SampleCache(GameApplication app)
{
    private const int MostIdleFrames = 20 * AudioClip.SampleRate;

    /// <summary>Longer clips are made one after another, since each takes several times its size while it is made.</summary>
    private const int LongFrames = 8 * AudioClip.SampleRate;

    private readonly Dictionary<AudioClip, Entry> _entries = [];
    private Task _lastLong = Task.CompletedTask;
    private long _round;

    public bool Has(AudioClip clip) => _entries.ContainsKey(clip);

    /// <summary>Keeps a clip for this round, and synthesises it in the background if need be.</summary>
    public Entry Use(AudioClip clip)
    {
        if (!_entries.TryGetValue(clip, out var entry))
        {
            var isLong = clip.Frames > LongFrames;
            _entries[clip] = entry = new Entry(app, clip, after: isLong ? _lastLong : Task.CompletedTask);
            if (isLong)
                _lastLong = entry.Synthesis;
        }
        entry.LastUse = _round;
        return entry;
    }

    /// <summary>While too much lies unused, each round drops the clip that has wasted most: its length times its rest.</summary>
    public void EndRound()
    {
        var (idleFrames, mostWaste) = (0, 0L);
        AudioClip? worst = null;
        foreach (var (clip, entry) in _entries)
        {
            var waste = (_round - entry.LastUse) * clip.Frames;
            if (waste > 0)
                idleFrames += clip.Frames;
            if (waste > mostWaste)
                (worst, mostWaste) = (clip, waste);
        }
        if (idleFrames > MostIdleFrames && _entries.Remove(worst!))
            Collector.Note((long)worst!.Frames * AudioClip.Channels * sizeof(short));
        _round++;
    }

    public sealed class Entry
    {
        private volatile short[]? _samples;

        public Entry(GameApplication app, AudioClip clip, Task after)
        {
            Synthesis = after.ContinueWith(
                _ =>
                {
                    _samples = clip.Synthesise();
                    Collector.Note(clip.Frames > LongFrames ? sizeof(float) * _samples.Length : 0);
                },
                app.Background
            );
            Synthesis.Forget();
        }

        public Task Synthesis { get; }
        public short[]? Samples => _samples;
        public long LastUse { get; set; }
    }
}
