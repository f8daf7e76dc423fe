/*
 * Pins down the binary layout of a Chunk and its rules for cell access. The File helper writes a
 * length-prefixed id, three 32-bit numbers and the cells from hex, so tests can load older
 * versions and damaged data and compare saved bytes exactly.
 */
namespace Farhold.Grid.Tests;

public class ChunkTests
{
    /// <summary>
    /// Version 0 has no sub-area, which then reads as 1, version 1 adds it and version 2 adds the
    /// objective. The extra ffff after the cell is ignored and does not return on saving.
    /// </summary>
    [Theory]
    [InlineData(0, "0400 0201 07000080", 1, 0)]
    [InlineData(1, "0400 0201 09 07000080", 9, 0)]
    [InlineData(2, "0400 0201 09 07000080 0500", 9, 5)]
    public void ReadsEveryVersionAndSavesTheLatest(int version, string cell, byte subArea, ushort objective)
    {
        var map = new Chunk(File(version, 1, 1, cell + "ffff"));

        var expected = new Cell
        {
            TerrainId = 4,
            AreaId = 0x102,
            SubAreaId = subArea,
            Flags = 0x80000007,
            ObjectiveId = objective,
        };
        Assert.Equal(expected, map.Get(0, 0));
        Assert.Equal(("m", 2), (map.Id, map.VersionNumber));
        Assert.Equal(File(2, 1, 1, $"0400 0201 {subArea:x2} 07000080 {objective:x2}00"), map.Save());
    }

    /// <summary>
    /// Two negative sides multiply to a harmless-looking 1, and 65536 by 65536 wraps to 0 in 32
    /// bits, so a check of the product alone would let both through.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 1, typeof(FormatException))]
    [InlineData(2, -1, -1, typeof(FormatException))]
    [InlineData(2, 2, 1, typeof(EndOfStreamException))]
    [InlineData(2, 65536, 65536, typeof(EndOfStreamException))]
    public void ABadFileFailsAtLoadAndChangesNothing(int version, int width, int height, Type error)
    {
        var map = new Chunk(3, 2);

        Assert.Throws(error, () => map.Load(File(version, width, height, "0400 0201 09 07000080 0500")));
        Assert.Equal(("Not set", 3, 2), (map.Id, map.Width, map.Height));
    }

    [Fact]
    public void CellsAreRowMajorAndAbsentOutside()
    {
        var map = new Chunk(3, 2);
        map.Get(1, 1)!.AreaId = 9;
        List<int?> seen = [];

        Assert.False(
            map.AnyNeighbor(
                0,
                0,
                cell =>
                {
                    // Returning false keeps the walk going through all eight neighbours; those
                    // outside the map arrive as null.
                    seen.Add(cell?.AreaId);
                    return false;
                }
            )
        );
        Assert.Equal([0, null, 0, null, 9, null, null, null], seen);
        // The header takes 20 bytes: 1 + 7 for "Not set" and 12 for the numbers. Cell (1, 1) is
        // number 1 * 3 + 1 = 4, each cell takes 11 bytes, and its area follows the two terrain
        // bytes.
        Assert.Equal(9, map.Save()[20 + 4 * 11 + 2]);
        Assert.All([map.Get(3, 0), map.Get(0, 2)], Assert.Null);
    }

    private static byte[] File(int version, int width, int height, string cells) =>
        [
            1,
            (byte)'m',
            .. new[] { version, width, height }.SelectMany(BitConverter.GetBytes),
            .. Convert.FromHexString(cells.Replace(" ", "")),
        ];
}
