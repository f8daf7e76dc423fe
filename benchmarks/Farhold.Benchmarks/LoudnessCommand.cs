/*
 * Synthesises each take of the sounds whose path contains the filter, writes it to a temporary WAV
 * file and has ffmpeg report its integrated loudness and true peak. Run gathers these figures as
 * rows, prints them one by one and then by family, and judges the music alone against fixed goals.
 * Wave builds the file, Measure runs ffmpeg on it, and the two patterns at the end pick the
 * figures out of its report. ffmpeg has to be found on the path.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Farhold.Engine.Audio;
using Farhold.Engine.Hosting;
using Farhold.Game.Audio;

namespace Farhold.Benchmarks;

/// <summary>
/// Makes every sound and measures each take with ffmpeg's loudness meter: the music against its goal, and each family
/// of effects (the first two parts of its path) against the music.
/// </summary>
internal static partial class LoudnessCommand
{
    public const string Name = "loudness";
    private const double MusicGoal = -20;
    /// <summary>
    /// With a goal of -20, music from -22 to -18 LUFS passes.
    /// </summary>
    private const double MusicTolerance = 2;
    private const double HighestTruePeak = -1;

    // Shorter sounds are measured with silence after them, since the meter counts in blocks of 0.4 s.
    private const float ShortestSeconds = 0.5f;

    public static int Run(string[] options)
    {
        // Without an option the filter is empty, and every path contains the empty string, so all
        // sounds are measured.
        var filter = options.FirstOrDefault("");
        using var host = new HeadlessHost(typeof(Sounds).Assembly);
        var folder = Directory.CreateTempSubdirectory("farhold-loudness-");
        try
        {
            List<(string Path, int Take, string Bus, double Integrated, double TruePeak)> rows = [];
            foreach (var path in host.App.Resources.Paths<SoundEvent>().Where(path => path.Contains(filter)).Order())
            {
                var sound = host.App.Resources.Find<SoundEvent>(path)!;
                foreach (var (take, clip) in sound.Clips.Index())
                {
                    // Each file adds one row, so the count of rows gives every file a name of its
                    // own.
                    var file = Path.Combine(folder.FullName, $"{rows.Count}.wav");
                    File.WriteAllBytes(file, Wave(clip.Synthesise()));
                    var (integrated, truePeak) = Measure(file);
                    rows.Add((path, take + 1, sound.Bus, integrated, truePeak));
                }
            }

            Console.WriteLine($"{"Sound", -52} {"Take", 4} {"LUFS", 7} {"dBTP", 7}");
            foreach (var row in rows)
                Console.WriteLine($"{row.Path, -52} {row.Take, 4} {row.Integrated, 7:0.0} {row.TruePeak, 7:0.0}");

            var music = rows.Where(row => row.Bus == Bus.Music).ToList();
            // When the filter lets no music through, the goal stands in for its level, so that
            // effects still have something to be compared with.
            var musicLevel = music.Count > 0 ? music.Average(row => row.Integrated) : MusicGoal;
            Console.WriteLine();
            Console.WriteLine($"{"Family", -32} {"Sounds", 6} {"LUFS", 7} {"from music", 10} {"dBTP max", 8}");
            // A path such as "a/b/c" belongs to the family "a/b"; a path of one part is a family
            // by itself.
            foreach (
                var family in rows.GroupBy(row => string.Join('/', row.Path.Split('/').Take(2))).OrderBy(f => f.Key)
            )
            {
                // This is a plain mean of the decibel figures, each take counting alike whatever
                // its length.
                var level = family.Average(row => row.Integrated);
                Console.WriteLine(
                    $"{family.Key, -32} {family.Count(), 6} {level, 7:0.0} {level - musicLevel, 10:+0.0;-0.0} {family.Max(row => row.TruePeak), 8:0.0}"
                );
            }

            var wrong = music
                .Where(row => Math.Abs(row.Integrated - MusicGoal) > MusicTolerance || row.TruePeak > HighestTruePeak)
                .ToList();
            foreach (var row in wrong)
                Console.Error.WriteLine(
                    $"{row.Path} take {row.Take} is off its goal of {MusicGoal} LUFS and {HighestTruePeak} dBTP."
                );
            // The result is 1 when any music take is off its goal; effects are only reported and
            // do not change it.
            return wrong.Count == 0 ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (double Integrated, double TruePeak) Measure(string file)
    {
        using var ffmpeg = Process.Start(
            new ProcessStartInfo("ffmpeg")
            {
                ArgumentList =
                {
                    "-hide_banner",
                    "-nostats",
                    "-i",
                    file,
                    "-af",
                    "ebur128=peak=true",
                    "-f",
                    "null",
                    "-",
                },
                RedirectStandardError = true,
            }
        )!;
        // The report comes on standard error. It is read to its end before the wait, since ffmpeg
        // would block on a full pipe and never exit.
        var report = ffmpeg.StandardError.ReadToEnd();
        ffmpeg.WaitForExit();
        // The meter also logs running figures of the same form, so only the text from the last
        // "Summary:" on is searched. If that word is missing, LastIndexOf gives -1 and Max turns
        // it into 0, which keeps the whole report.
        var summary = report[Math.Max(0, report.LastIndexOf("Summary:", StringComparison.Ordinal))..];
        return (Number(IntegratedLine().Match(summary)), Number(PeakLine().Match(summary)));
    }

    /// <summary>
    /// A figure that the report lacks becomes NaN, and so does any average it enters.
    /// </summary>
    private static double Number(Match match) =>
        match.Success ? double.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;

    /// <summary>
    /// Builds a 16-bit PCM WAV file. The samples must be whole frames, one value for each channel
    /// in turn, because the padding is worked out from the frame count.
    /// </summary>
    private static byte[] Wave(short[] samples)
    {
        var frames = Math.Max(samples.Length / AudioClip.Channels, AudioClip.FramesIn(ShortestSeconds));
        using var file = new MemoryStream();
        using var wave = new BinaryWriter(file);
        wave.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for "WAVE", 24 for the format chunk
        // and 8 for the data chunk's header make 36, and the samples follow.
        wave.Write(36 + frames * AudioClip.Channels * sizeof(short));
        wave.Write("WAVEfmt "u8);
        wave.Write(16);
        wave.Write((short)1);
        wave.Write((short)AudioClip.Channels);
        wave.Write(AudioClip.SampleRate);
        wave.Write(AudioClip.SampleRate * AudioClip.Channels * sizeof(short));
        wave.Write((short)(AudioClip.Channels * sizeof(short)));
        wave.Write((short)16);
        wave.Write("data"u8);
        wave.Write(frames * AudioClip.Channels * sizeof(short));
        foreach (var sample in samples)
            wave.Write(sample);
        // Zeros are silence. They fill the file up to the length that the headers already state,
        // and there are none when the clip is long enough.
        wave.Write(new byte[(frames * AudioClip.Channels - samples.Length) * sizeof(short)]);
        wave.Flush();
        return file.ToArray();
    }

    /// <summary>
    /// From "I: -20.3 LUFS" the group takes -20.3, sign included.
    /// </summary>
    [GeneratedRegex(@"I:\s+(-?[\d.]+) LUFS")]
    private static partial Regex IntegratedLine();

    [GeneratedRegex(@"Peak:\s+(-?[\d.inf]+) dBFS")]
    private static partial Regex PeakLine();
}
