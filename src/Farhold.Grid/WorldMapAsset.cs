using System.IO.Compression;

namespace Farhold.Grid;

/// <summary>The baked world map that client and sandbox both read.</summary>
public static class WorldMapAsset
{
    public const string ResourcePath = "Maps/map";

    private static readonly Lazy<Chunk> SharedMap = new(() => Chunk.ForReading(ReadBytes()));

    /// <summary>One copy for the whole process, for those who only read it.</summary>
    public static Chunk Shared => SharedMap.Value;

    /// <summary>The grid-map file, as <see cref="Chunk(byte[])"/> takes it.</summary>
    public static byte[] ReadBytes()
    {
        using var packed = typeof(WorldMapAsset).Assembly.GetManifestResourceStream(ResourcePath)!;

        // A gzip file ends with its unpacked length.
        packed.Seek(-sizeof(int), SeekOrigin.End);
        var file = new byte[new BinaryReader(packed).ReadInt32()];
        packed.Position = 0;
        using var unpacker = new GZipStream(packed, CompressionMode.Decompress);
        unpacker.ReadExactly(file);
        return file;
    }

    /// <summary>Writes a map in the form in which the repository keeps it.</summary>
    public static void Bake(Chunk map, string path)
    {
        using var packer = new GZipStream(File.Create(path), CompressionLevel.SmallestSize);
        packer.Write(map.Save());
    }
}
