namespace Farhold.Game.Map.Terrain;

/// <summary>Which cells lie under cloud at one moment, with rows counting down.</summary>
internal sealed class FogCover
{
    /// <summary>Thinner fog counts as none, which makes room for the clouds' own width.</summary>
    private const byte LeastDensity = 215;

    private const int MostKnown = 16;

    private static readonly List<FogCover> Known = [];

    private readonly byte[] _cloudy = [];
    private readonly int _size;

    private FogCover(Texture fog)
    {
        var pixels = fog.Pixels;
        (_cloudy, _size) = (new byte[pixels.Length], fog.Width);
        for (var index = 0; index < pixels.Length; index++)
            _cloudy[index] = (byte)(pixels[index].Red >= LeastDensity ? 1 : 0);
    }

    private FogCover() { }

    public static FogCover None { get; } = new();

    /// <summary>What thick cloud looks like from afar.</summary>
    public static SKColor Colour => 0xffdce0ec;

    /// <summary>Fog that is alike gives the same cover, and so finds the tiles that were baked for it.</summary>
    public static FogCover Of(Texture fog)
    {
        var cover = new FogCover(fog);
        lock (Known)
        {
            if (Known.Find(known => known._cloudy.AsSpan().SequenceEqual(cover._cloudy)) is { } same)
                return same;

            if (Known.Count == MostKnown)
                Known.RemoveAt(0);
            Known.Add(cover);
            return cover;
        }
    }

    public bool Covers(int x, int y) =>
        _size > 0 && _cloudy[Math.Clamp(y, 0, _size - 1) * _size + Math.Clamp(x, 0, _size - 1)] != 0;
}
