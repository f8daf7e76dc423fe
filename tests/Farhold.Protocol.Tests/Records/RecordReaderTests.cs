/*
 * Feeds the same bytes to two readers, one that builds the record directly and one that goes
 * through the message, and requires the same outcome. An outcome is either the record's values as
 * text or the word for a rejection, and AgreedOutcome compares the two. The bytes come from
 * randomly damaged records, from unusual layouts written by hand and from very deep nesting.
 */
using ClientInterface;
using ClientInterface.Generated;
using Farhold.Protocol.Tests.Schema;

namespace Farhold.Protocol.Tests.Records;

/// <summary>The direct reader is only a short cut: it must accept and reject just what the message does.</summary>
public class RecordReaderTests
{
    private const string Rejected = "rejected";
    private const int MutantsPerFamily = 40;

    [Fact]
    public void Damaged_bytes_mean_the_same_to_the_reader_as_to_the_message()
    {
        // Both seeds are fixed, so a failure comes back with the same bytes on the next run.
        var random = new Random(7);
        var records = new RandomRecords(seed: 7);
        var outcomes = new List<string>();
        foreach (var record in Families.Records)
        {
            var bytes = DtoConverter.ToByteArrayFromDto(records.Create(record));
            for (var mutant = 0; mutant < MutantsPerFamily; mutant++)
                outcomes.Add(AgreedOutcome(record, Mutate(bytes, random)));
        }

        // If nearly all mutants were rejected, or nearly none, the comparison would prove little,
        // so the share has to stay between a fifth and four fifths.
        Assert.InRange(outcomes.Count(outcome => outcome == Rejected) / (double)outcomes.Count, 0.2, 0.8);
    }

    [Theory]
    [InlineData("0200 02000000 01 05000000 01000000 01 04000000", 4, 5)] // out of order
    [InlineData("0200 01000000 01 04000000 01000000 01 06000000", 6, 0)] // repeated
    [InlineData("0200 01000000 01 04000000 01000000 00", 0, 0)] // set, then cleared
    [InlineData("0100 02000000 FF 05000000 ABCD", 0, 5)] // a field left out, bytes left over
    [InlineData("FFFF 01000000 01 04000000", 0, 0)] // a negative count
    public void Unusual_layouts_are_read_by_id(string hex, int area, int subArea)
    {
        // The layout is a two-byte count, then per entry a four-byte id, a flag and the value.
        // FFFF is a count of -1 and reads as no entries, and the flag FF counts as set.
        var bytes = Convert.FromHexString(hex.Replace(" ", ""));

        Assert.Equal(Families.Values(new AreaPairDto(area, subArea)), AgreedOutcome(typeof(AreaPairDto), bytes));
    }

    [Theory]
    [InlineData(BinaryReaderSerializer.MaxDepth, false)]
    [InlineData(BinaryReaderSerializer.MaxDepth + 1, true)]
    [InlineData(100_000, true)]
    public void Nesting_ends_at_the_same_depth(int depth, bool rejected)
    {
        // Ten bytes for one level: one entry, field 3, set, a list of one element, and that
        // element present. The next level follows as its content, and two zero bytes end the
        // innermost.
        byte[] parentOfOne = [1, 0, 3, 0, 0, 0, 1, 1, 0, 1];
        byte[] bytes = [.. Enumerable.Repeat(parentOfOne, depth).SelectMany(level => level), 0, 0];

        Assert.Equal(rejected, AgreedOutcome(typeof(EraserProbeDto), bytes) == Rejected);
    }

    private static string AgreedOutcome(Type record, byte[] bytes)
    {
        var expected = Outcome(() => Families.DtoByWayOfMessage(record, bytes));
        Assert.Equal(expected, Outcome(() => Families.DtoFromByteArray(record, bytes)));
        return expected;
    }

    private static string Outcome(Func<object> read)
    {
        try
        {
            // Other exceptions pass through and fail the test, so damaged bytes may be refused in
            // this one way alone.
            return Families.Values(read());
        }
        catch (InvalidDataException)
        {
            return Rejected;
        }
    }

    private static byte[] Mutate(byte[] bytes, Random random)
    {
        // Needs at least one byte, which the entry count at the start of a record provides.
        var at = random.Next(bytes.Length);
        // Draws 3 and 4 share the last case, so two in five mutants get a byte from 0 to 3. Such
        // small values often pass as a count, flag or id and take the readers further in.
        return random.Next(5) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. bytes[random.Next(bytes.Length)..]],
            2 => [.. bytes[..at], (byte)random.Next(256), .. bytes[(at + 1)..]],
            _ => [.. bytes[..at], (byte)random.Next(4), .. bytes[(at + 1)..]],
        };
    }
}
