/*
 * Marks out what the wire format accepts and refuses in both directions. Damaged input must end in
 * InvalidDataException and unwritable values in InvalidOperationException, so callers can tell bad
 * data from a bad message. Other tests cover odd input that still decodes, very deep nesting and
 * one message shared by two fields.
 */
using ClientInterface;
using ClientInterface.Generated;
using Farhold.Protocol.Tests.Support;

namespace Farhold.Protocol.Tests.Codec;

public sealed class EncodingLimitTests
{
    /// <summary>
    /// Counts are signed 16-bit numbers, so 32,767 is the most that fits and this is one more.
    /// </summary>
    private const int TooMany = short.MaxValue + 1;

    [Theory]
    [InlineData("")]
    [InlineData("01 00 | 09000000 00")] // unknown field
    [InlineData("01 00 | 01000000 01 050000")] // short integer
    [InlineData("01 00 | 02000000 01 03 6162")] // text past the end
    [InlineData("01 00 | 02000000 01 FFFFFFFF0F")] // negative text length
    [InlineData("01 00 | 02000000 01 808080808000")] // six-byte text length
    [InlineData("01 00 | 03000000 01 0300 0102")] // bytes past the end
    [InlineData("01 00 | 03000000 01 FFFF")] // negative byte count
    [InlineData("01 00 | 04000000 01 FFFF")] // negative list count
    [InlineData("01 00 | 04000000 01 FF7F 01")] // list past the end
    [InlineData("01 00 | 05000000 01 FFFFFFFFFFFFFF3F")] // date outside the calendar
    public void DamagedPayloadsFailToDecode(string hex)
    {
        // The ids 1 to 5 match the second group of the samples, which picks the kind of field that
        // gets the damage.
        var bag = new Bag()
            .With(new Int32Field("a", 1))
            .With(new StringField("b", 2))
            .With(new ByteArrayField("c", 3))
            .With(new RepeatedInt32Field("d", 4))
            .With(new DateTimeField("e", 5));

        Assert.Throws<InvalidDataException>(() => WireFormat.Read(bag, Wire.Bytes(hex), delta: true));
    }

    /// <summary>
    /// Fields that are not named keep their values, which is why the first two cases still give (1,
    /// 2). In the third, y has no value and falls to 0, and 0000A040 is 5.
    /// </summary>
    [Theory]
    [InlineData("FF FF", 1, 2)] // a negative count is no entries
    [InlineData("00 00 | DE AD", 1, 2)] // trailing bytes
    [InlineData("02 00 | 02000000 00 | 01000000 7F 0000A040", 5, 0)] // any order; any non-zero byte is true
    public void OddButLegalPayloadsDecode(string hex, float x, float y) =>
        Assert.Equal(new Vec2Dto(x, y), WireFormat.Read(new Vec2(1, 2), Wire.Bytes(hex), delta: true).ToDto());

    [Fact]
    public void EndlessNestingFailsInsteadOfOverflowingTheStack()
    {
        // Each repeat opens field 3 with a list of one message, and the next repeat is that
        // message's content. A stack overflow cannot be caught in .NET and would end the whole
        // test run, so the reader has to give up by itself.
        var bytes = Wire.Bytes(string.Concat(Enumerable.Repeat("01 00 | 03000000 01 | 01 00 | 01", 25_000)));

        Assert.Throws<InvalidDataException>(() => WireFormat.Read(new EraserProbe(), bytes, delta: true));
    }

    [Fact]
    public void WhatTheFormatCannotCarryFailsTheWriter()
    {
        // One entry too many for a byte array, the same for a list, and a null text inside a list.
        Bag[] unwritable =
        [
            new Bag().With(new ByteArrayField("f", 1) { Value = new byte[TooMany] }),
            new Bag().With(new RepeatedByteField("f", 1) { Value = [.. new byte[TooMany]] }),
            new Bag().With(new RepeatedStringField("f", 1) { null! }),
        ];

        Assert.All(unwritable, bag => Assert.Throws<InvalidOperationException>(() => Wire.Delta(bag)));
        // The largest count that fits still goes through.
        Assert.NotEmpty(Wire.Delta(new Bag().With(new ByteArrayField("f", 1) { Value = new byte[TooMany - 1] })));
    }

    [Fact]
    public void TwoFieldsSharingAMessageKeepTheCountTrue()
    {
        var shared = new Vec2(1, 1);
        var part = new PathPart { StartPosition = { Value = shared }, EndPosition = { Value = shared } }.Sent();
        shared.X.Value = 0;

        // Writing the first field clears the dirty mark on the shared X, so the second finds
        // nothing left and writes a message with 0 entries. It has to be written all the same,
        // because the count in front already says 2.
        Wire.AssertHex("02 00 | 01000000 01 01 0100 01000000 00 | 02000000 01 01 0000", Wire.Delta(part));
    }
}
