/*
 * Pins small shared rules that need no connection: client version support, the clock offset,
 * packing of byte arrays and weighted random choice. The tests do not depend on each other, and
 * fixed seeds, a fake clock and FixedDraw keep their results repeatable.
 */
using Common;
using Common.Extensions;
using Common.Services;
using Farhold.Protocol.Tests.Support;
using Microsoft.Extensions.Time.Testing;

namespace Farhold.Protocol.Tests.Rules;

public sealed class SmallRuleTests
{
    [Theory]
    [InlineData("1.7.0", VersionStatus.Supported)]
    [InlineData("1.6.9", VersionStatus.ClientTooOld)]
    [InlineData("1.7", VersionStatus.ClientTooOld)]
    [InlineData("1.7.0.0", VersionStatus.ClientTooNew)]
    public void VersionsAreJudgedComponentByComponent(string version, VersionStatus status) =>
        Assert.Equal(status, VersionSupportChecker.CheckSupport(Version.Parse(version)));

    [Fact]
    public void ANewOffsetReplacesTheOld()
    {
        var time = new TimeService(new FakeTimeProvider(DateTimeOffset.UnixEpoch));

        time.SetOffset(TimeSpan.FromSeconds(90));
        // Were offsets added up, 90 and -90 would cancel out and the clock would show the epoch.
        time.SetOffset(TimeSpan.FromSeconds(-90));

        Assert.Equal((DateTime.UnixEpoch.AddSeconds(-90), DateTimeKind.Utc), (time.UtcNow, time.UtcNow.Kind));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(100_000)]
    public void PackedBytesComeBackWholeOrNotAtAll(int length)
    {
        var data = new byte[length];
        new Random(length).NextBytes(data);
        var packed = Compressor.Pack(data);

        Assert.Equal(data, Compressor.Unpack(packed));
        // The cuts leave nothing, only the 10-byte gzip header, half the stream, everything but
        // the 8-byte trailer, and all but the last byte. Each must throw instead of returning
        // short data.
        foreach (var kept in new[] { 0, 10, packed.Length / 2, packed.Length - 8, packed.Length - 1 })
            Assert.Throws<InvalidDataException>(() => Compressor.Unpack(packed[..kept]));
    }

    [Fact]
    public void UnpackingStopsAtItsLimitWithAClearError()
    {
        // A megabyte of zeroes packs into about a kilobyte.
        var bomb = Compressor.Pack(new byte[1024 * 1024]);
        var before = GC.GetAllocatedBytesForCurrentThread();

        var refusal = Assert.Throws<InvalidDataException>(() => Compressor.Unpack(bomb, limit: 64 * 1024));

        Assert.Contains("more than 65536 bytes", refusal.Message);
        // Staying under half a megabyte shows that the full megabyte was not unpacked before the
        // refusal.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 512 * 1024);
        // The limit is inclusive: exactly 64 KB still unpacks.
        Assert.Equal(64 * 1024, Compressor.Unpack(Compressor.Pack(new byte[64 * 1024]), limit: 64 * 1024).Length);
    }

    [Fact]
    public void StreamsOneAfterAnotherUnpackJoinedAndAShortLastOneFails()
    {
        var (first, second) = (Compressor.Pack("long enough to pack"u8.ToArray()), Compressor.Pack("abc"u8.ToArray()));
        byte[] both = [.. first, .. second];

        Assert.Equal("long enough to packabc"u8.ToArray(), Compressor.Unpack(both));
        // The first stream is complete, and must not hide that the second lacks part of its
        // trailer, or below all of it.
        Assert.Throws<InvalidDataException>(() => Compressor.Unpack(both[..^3]));
        Assert.Throws<InvalidDataException>(() => Compressor.Unpack([.. first, .. second[..^8]]));
    }

    [Fact]
    public void AStreamFromAnotherPackerUnpacks() =>
        Assert.Equal(
            "abc"u8.ToArray(),
            Compressor.Unpack(Wire.Bytes("1F8B0800000000000003 4B4C4A0600 C2412435 03000000"))
        );

    [Fact]
    public void EachElementOwnsABandAsWideAsItsWeight()
    {
        int[] weights = [1, 0, 3];

        // The weights add up to 4. Draw 0 falls to the first element and draws 1 to 3 to the
        // third; a weight of 0 gets no band and is never picked.
        var drawn = Enumerable
            .Range(0, 4)
            .Select(draw => weights.GetWeightedRandomIndex(new FixedDraw(draw), weight => weight));
        var failure = Assert.Throws<InvalidOperationException>(() => weights.GetWeightedRandom(new Random(1), _ => 0));

        Assert.Equal([0, 2, 2, 2], drawn);
        Assert.Equal("GetWeightedRandomIndex - Shouldn't happen: 1, 0, 3\n0, 0, 0\ntotal:0\ntarget:0", failure.Message);
    }

    /// <summary>
    /// Returns the given draw whatever the bound, which works because the picker draws through
    /// Next(int).
    /// </summary>
    private sealed class FixedDraw(int draw) : Random
    {
        public override int Next(int maxValue) => draw;
    }
}
