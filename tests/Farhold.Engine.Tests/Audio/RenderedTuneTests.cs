/*
 * Checks that a tune rendered ahead into a cache file sounds the same as one kept in memory, and
 * that the file is reused, replaced or made again when it should be. Most tests go through Hear,
 * which runs a new headless host, plays the tune and collects what the output yields. Tune counts
 * in a shared field how often its recipe runs, so a test can tell a reading of the file from a new
 * synthesis. The last test skips the host and mixes a long loop through a spool file, measuring
 * what it allocates.
 */
using Farhold.Engine.Audio;
using Farhold.Engine.Audio.Synthesis;
using Farhold.Engine.Hosting;

namespace Farhold.Engine.Tests.Audio;

public sealed class RenderedTuneTests : IDisposable
{
    private const string Bus = "Bus";

    // Longer than several pieces of the file, and ending inside one, so that the reading wraps around a short piece.
    private const float Seconds = 1.1f;

    private static readonly Instrument Sine = Waves.Held(0, 0, 0, [0], [1]);

    /// <summary>
    /// New for each test, so the count of files and of syntheses starts at zero.
    /// </summary>
    private readonly DirectoryInfo _cache = Directory.CreateTempSubdirectory("farhold-tunes-");
    /// <summary>
    /// Raised by the recipe in Tune whenever it runs, also when playing from memory. The expected
    /// counts below therefore include the renderings made for comparison.
    /// </summary>
    private int _syntheses;

    public void Dispose() => _cache.Delete(recursive: true);

    [Fact]
    public void A_tune_plays_from_its_file_as_it_would_from_memory_and_is_made_only_once()
    {
        var fromMemory = Hear(cache: null);
        Assert.Equal(1, _syntheses);

        var fromFile = Hear(_cache.FullName);
        var file = Assert.Single(_cache.GetFiles());
        // The file is bare 16-bit samples without a header, so its length follows from the
        // duration alone.
        Assert.Equal((long)AudioClip.FramesIn(Seconds) * AudioClip.Channels * sizeof(short), file.Length);
        Assert.Equal(2, _syntheses);
        // Audible drops the leading silence, as the first sample may arrive at a different moment
        // from a file than from memory, and keeps the next 0.9 of the 1.1 seconds.
        Assert.Equal(Audible(fromMemory), Audible(fromFile));

        // A later run finds the file and makes nothing.
        Assert.Equal(Audible(fromMemory), Audible(Hear(_cache.FullName)));
        Assert.Equal(2, _syntheses);
    }

    [Fact]
    public void A_file_cut_short_is_made_again_and_a_changed_tune_replaces_the_old_file()
    {
        Hear(_cache.FullName);
        var file = Assert.Single(_cache.GetFiles());
        // Half the length simulates a write that broke off. The file is still there under the
        // right name, so its existence alone must not count as a hit.
        using (var stream = file.Open(FileMode.Open))
            stream.SetLength(stream.Length / 2);

        var again = Hear(_cache.FullName);
        Assert.Equal(2, _syntheses);
        Assert.Equal(Audible(Hear(cache: null)), Audible(again));

        // Another length gives another file name, and the one file left shows that the old one was
        // removed.
        Hear(_cache.FullName, seconds: Seconds + 0.5f);
        var replaced = Assert.Single(_cache.GetFiles());
        Assert.NotEqual(file.Name, replaced.Name);
    }

    [Fact]
    public void One_composition_made_at_two_levels_keeps_a_file_for_each_that_sounds_at_its_own()
    {
        // Two syntheses happen here in memory and two more below for the files, which makes four;
        // the readings at the end must add none.
        var (loud, soft) = (Hear(cache: null, level: -20), Hear(cache: null, level: -30));
        Assert.NotEqual(Audible(loud), Audible(soft));

        Hear(_cache.FullName, level: -20);
        Hear(_cache.FullName, level: -30);
        Assert.Equal(2, _cache.GetFiles().Length);
        Assert.Equal(4, _syntheses);

        // Neither replaced the other: both are read as they were made.
        Assert.Equal(Audible(loud), Audible(Hear(_cache.FullName, level: -20)));
        Assert.Equal(Audible(soft), Audible(Hear(_cache.FullName, level: -30)));
        Assert.Equal(4, _syntheses);
    }

    [Fact]
    public void A_tune_whose_file_cannot_be_kept_plays_from_memory()
    {
        // A plain file stands where the cache folder should be, so no folder can be created or
        // written there.
        var blocked = Path.Combine(_cache.FullName, "blocked");
        File.WriteAllText(blocked, "");

        Assert.Equal(Audible(Hear(cache: null)), Audible(Hear(blocked, out var log)));
        Assert.Contains(log, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("memory"));
    }

    [Fact]
    public void A_tune_whose_file_goes_missing_stops_with_a_warning_and_is_made_again_next_time()
    {
        using var host = new HeadlessHost();
        host.App.CacheFolder = _cache.FullName;
        host.App.Resources.Register("Tune", new SoundEvent(Bus, Tune(Seconds)));
        var output = host.App.Audio.Listen();
        host.App.Audio.Play("Tune");
        // Waits until the file exists, so that the deletion hits a finished tune and not one that
        // is still to be written.
        host.RunUntil(() => _cache.GetFiles().Length > 0);
        foreach (var file in _cache.GetFiles())
            file.Delete();

        var block = new float[400];
        // Each frame after a reading gives the app a chance to notice the failed source and stop
        // the sound.
        for (var i = 0; i < 5; i++)
        {
            output.Read(block);
            host.RunFrame(TimeSpan.FromSeconds(0.01));
        }

        Assert.False(host.App.Audio.IsPlaying("Tune"));
        Assert.Contains(host.Log, entry => entry.Severity == LogSeverity.Warning && entry.Message.Contains("cache"));
        host.App.Audio.Play("Tune");
        host.RunUntil(() => _cache.GetFiles().Length > 0);
        Assert.Equal(2, _syntheses);
        Assert.Single(_cache.GetFiles());
    }

    [Fact]
    public void A_tune_mixed_in_its_file_sounds_as_one_mixed_in_memory_and_is_never_held_whole()
    {
        // A loop in a hall, set by its loudness over its length, with notes that ring across its seam and windows.
        const float Long = 75.3f;
        // The D5 starts at 74.8 seconds and lasts 2, so it runs 1.5 seconds past the end and has
        // to wrap around to the start.
        var loop = AudioClip.Loop(
            Long,
            tape =>
            {
                (tape.IntegratedLoudness, tape.Room) = (-20, Room.Hall);
                tape.Play(0.4f, Sine, "A4 C5 E5", seconds: 0.9f, spacing: 0.7f)
                    .Play(Long - 0.5f, Sine, "D5", seconds: 2)
                    .Play(Long / 2, Sine, "G4 B4", seconds: 1.3f);
            }
        );
        var spool = Path.Combine(_cache.FullName, "tune.mixing");
        var tapeBytes = (long)AudioClip.FramesIn(Long) * AudioClip.Channels * sizeof(float);

        using var kept = new MemoryStream();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // The callback runs while the spool still holds the whole tape as floats, which is why its
        // size can be checked there. Counting also stops there, before the samples are pressed
        // into memory. With false returned, the call gives back the samples themselves, which the
        // last line compares.
        var fromMemory = loop.SynthesiseInto(
            spool,
            write =>
            {
                Assert.Equal(tapeBytes, new FileInfo(spool).Length);
                allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
                write(Stream.Null);
                return false;
            }
        );
        // The spool is only working space and must be gone after the call.
        Assert.False(File.Exists(spool));
        // Beside the notes, the making holds only small sums and a window of the tape.
        Assert.InRange(allocated, 0, tapeBytes / 10);

        Assert.Equal(loop.Synthesise(), fromMemory);
    }

    private float[] Hear(string? cache, float seconds = Seconds, float? level = null) =>
        Hear(cache, out _, seconds, level);

    /// <summary>All that a game plays of the tune, read a little at a time between frames, as a device would.</summary>
    private float[] Hear(string? cache, out IReadOnlyList<LogEntry> log, float seconds = Seconds, float? level = null)
    {
        // A new host for each hearing leaves the cache folder as the only thing that can carry a
        // tune over from an earlier one.
        using var host = new HeadlessHost();
        host.App.CacheFolder = cache;
        host.App.Resources.Register("Tune", new SoundEvent(Bus, Tune(seconds, level)));
        var output = host.App.Audio.Listen();
        host.App.Audio.Play("Tune");
        host.RunFrames();

        var heard = new List<float>();
        var block = new float[AudioClip.FramesIn(0.05f) * AudioClip.Channels];
        // Reads half a second beyond the end, 1.6 seconds for the usual tune, to make room for a
        // late start.
        for (var read = 0f; read < seconds + 0.5f; read += 0.05f)
        {
            output.Read(block);
            heard.AddRange(block);
            host.RunFrame(TimeSpan.FromSeconds(0.001));
        }
        // Copied while the host still exists, since it is disposed on return.
        log = [.. host.Log];
        return [.. heard];
    }

    /// <summary>The composition as it is, or set to another level, as one recipe may be for several sounds.</summary>
    private AudioClip Tune(float seconds, float? level = null)
    {
        var clip = AudioClip.Once(
            seconds,
            tape =>
            {
                _syntheses++;
                Compose(tape);
                // Must follow Compose, which sets the loudness to -20 itself and would overwrite
                // the level.
                tape.Loudness = level ?? tape.Loudness;
            }
        );
        // The level is applied outside Compose, so the composition alone cannot tell two levels
        // apart. Passing it as text gives each level a file of its own.
        return level is null ? clip.RenderedAhead(Compose) : clip.RenderedAhead(Compose, $"{level}");
    }

    private static void Compose(Tape tape)
    {
        (tape.Loudness, tape.Room) = (-20, Room.None);
        tape.Play(0, Sine, "A4 C5 E5 A5", seconds: 0.3f, spacing: 0.3f);
    }

    // What is heard, without the silence before the first sample arrives.
    private static float[] Audible(float[] samples) =>
        [.. samples.SkipWhile(sample => sample == 0).Take(AudioClip.FramesIn(Seconds - 0.2f) * AudioClip.Channels)];
}
