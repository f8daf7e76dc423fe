/*
 * Tests three small helpers: files that keep a copy of their former content, waits that grow after
 * failures, and arithmetic that stops at the limits of its type. The file tests work in a
 * temporary folder with a parser that accepts only text beginning with "ok:", and damage files by
 * writing over them directly. The other tests are plain calculations, with a seeded random source
 * for the jitter.
 */
using System.Text;
using Farhold.Foundation;

namespace Farhold.Engine.Tests;

public sealed class KeptFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("kept").FullName;

    private string PathOf(string name) => Path.Combine(_folder, name);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Throwing InvalidDataException is how the parser tells KeptFile that the content is damaged;
    /// its message reappears in the description of the reading.
    /// </summary>
    private static string Parse(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        return text.StartsWith("ok:", StringComparison.Ordinal) ? text : throw new InvalidDataException("not ok");
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_copy_before_the_last_write_takes_its_place()
    {
        var path = PathOf("save.json");
        KeptFile.Write(path, Encoding.UTF8.GetBytes("ok:1"));
        // The second write turns "ok:1" into the good copy. With one write alone there would be
        // nothing to restore.
        KeptFile.Write(path, Encoding.UTF8.GetBytes("ok:2"));
        File.WriteAllText(path, "garbage");

        var reading = KeptFile.Read(path, Parse);

        Assert.Equal((KeptFileOutcome.Restored, "ok:1"), (reading.Outcome, reading.Value));
        Assert.Equal("garbage", File.ReadAllText(reading.SetAsideAs!));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(reading.SetAsideAs!));
        // The file itself is repaired, not just the returned value, while "ok:2" is lost because
        // it was never copied.
        Assert.Equal("ok:1", File.ReadAllText(path));
        Assert.Contains("not ok", reading.Describe("The save"));
    }

    [Theory]
    [InlineData(false, false, false, KeptFileOutcome.Missing)]
    [InlineData(true, false, false, KeptFileOutcome.Damaged)]
    [InlineData(false, true, false, KeptFileOutcome.Restored)]
    [InlineData(true, false, true, KeptFileOutcome.Damaged)]
    [InlineData(true, true, true, KeptFileOutcome.Restored)]
    public void Without_a_readable_file_the_good_copy_is_taken_if_there_is_one(
        bool damaged,
        bool goodCopy,
        bool readByParser,
        KeptFileOutcome expected
    )
    {
        var path = PathOf("save.json");
        if (damaged)
            File.WriteAllText(path, "garbage");
        if (goodCopy)
            File.WriteAllText(KeptFile.GoodCopyOf(path), "ok:old");

        // Both ways of reading, by stream and by whole byte array, must come to the same outcomes.
        var reading = readByParser
            ? KeptFile.Open(path, stream => Parse(new BinaryReader(stream).ReadBytes((int)stream.Length)))
            : KeptFile.Read(path, Parse);
        Assert.Equal(expected, reading.Outcome);
        Assert.Equal(expected == KeptFileOutcome.Restored ? "ok:old" : null, reading.Value);
    }

    [Fact]
    public void Files_and_their_copies_are_for_their_owner_alone()
    {
        if (OperatingSystem.IsWindows())
            return;
        // The inner folder does not exist yet, so Write has to create it, with owner-only rights.
        // The two writes are needed for the good copy to exist.
        var path = Path.Combine(_folder, "inner", "save.json");
        KeptFile.Write(path, [1]);
        KeptFile.Write(path, [2]);

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeptFile.GoodCopyOf(path)));
        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(Path.GetDirectoryName(path)!)
        );
    }
}

public sealed class BackoffAndSaturatingTests
{
    [Fact]
    public void Waits_grow_with_the_square_of_the_failures_up_to_the_cap_with_jitter_only_on_top()
    {
        // The wait is 1500 + 100 × n² milliseconds for the n-th failure: 1600 for the first, 2400
        // for the third. From the tenth on it would be 11500 or more and is cut to 10000. Jitter
        // adds up to a quarter on top, even above the cap, hence 12500.
        var backoff = new Backoff(
            TimeSpan.FromMilliseconds(1500),
            TimeSpan.FromMilliseconds(100),
            TimeSpan.FromSeconds(10),
            jitter: 0.25,
            new Random(7)
        );
        var waits = Enumerable.Range(0, 12).Select(_ => backoff.Next().TotalMilliseconds).ToList();

        Assert.InRange(waits[0], 1600, 1600 * 1.25);
        Assert.InRange(waits[2], 2400, 2400 * 1.25);
        Assert.All(waits[^3..], wait => Assert.InRange(wait, 10_000, 12_500));
        // Both waits are capped, so only jitter can make them differ.
        Assert.NotEqual(waits[^1], waits[^2]);

        // Counting starts over, so the next wait is again that of a first failure.
        backoff.Reset();
        Assert.InRange(backoff.Next().TotalMilliseconds, 1600, 2000);
    }

    /// <summary>
    /// The third row has operands at both extremes but a sum that fits, so it must come out exact
    /// and not be clamped.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue, 1, long.MaxValue)]
    [InlineData(long.MinValue, -1, long.MinValue)]
    [InlineData(long.MaxValue, long.MinValue, -1)]
    [InlineData(40, 2, 42)]
    public void Sums_stop_at_the_ends_of_the_range(long a, long b, long sum) => Assert.Equal(sum, Saturating.Add(a, b));

    [Fact]
    public void Products_and_narrowing_saturate()
    {
        Assert.Equal(long.MaxValue, Saturating.Multiply(long.MaxValue / 2, 3));
        // Doubling the lowest value overflows downwards, so the result must stay at the lower end
        // and not jump to the upper one.
        Assert.Equal(long.MinValue, Saturating.Multiply(long.MinValue, 2));
        Assert.Equal(int.MaxValue, Saturating.ToInt(long.MaxValue));
        Assert.Equal(long.MaxValue, Saturating.Sum([long.MaxValue, 5, 7]));
    }
}
