using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Farhold.Game.Map.Fog;
using Farhold.Grid;

namespace Farhold.Game.Tests.Map;

public sealed class FogTests
{
    private const int Size = 30;

    [Fact]
    public void Visiting_an_area_clears_its_cells_and_frays_the_same_edge_every_time()
    {
        // Three areas inside the five-cell border: a west half, an east half and lone cells on diagonals in the west.
        var chunk = new Chunk(Size, Size);
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
            chunk.Get(x, y)!.AreaId = (ushort)(x < Size / 2 ? ((x + y) % 7 == 0 ? 3 : 1) : 2);

        var fog = Visited(chunk, 1, 3);
        Assert.False(fog.Visit(1));
        for (var y = 5; y < Size - 5; y++)
        for (var x = 5; x < Size - 5; x++)
            if (chunk.Get(x, y)!.AreaId != 2)
                Assert.Equal(0, fog.Texture[x, y].R);
        Assert.Equal(1, fog.Texture[Size - 6, Size / 2].R);
        Assert.Equal(1, fog.Texture[2, 2].R);

        // The frayed edge is pinned: any change to it would show on every player's map.
        Assert.Equal(Hash(Visited(chunk, 1, 3)), Hash(fog));
        Assert.Equal("7EB6A5E342339097", Hash(fog));
    }

    private static NewFog Visited(Chunk chunk, params ushort[] areas)
    {
        var fog = new NewFog { Texture = new(Size, Size, Colour.White), CloudRenderer = null! };
        fog.Init(chunk);
        foreach (var area in areas)
            Assert.True(fog.Visit(area));
        return fog;
    }

    private static string Hash(NewFog fog) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(fog.Texture.Pixels)))[..16];
}
