using System.Buffers.Binary;
using System.IO.Compression;

namespace Common;

/// <summary>Packs byte arrays as gzip streams and unpacks them.</summary>
public static class Compressor
{
    /// <summary>The most bytes that one stream may unpack to: a few bytes from outside must not fill the memory.</summary>
    public const int MaxUnpackedBytes = 64 * 1024 * 1024;

    private const int ChunkBytes = 4096;

    /// <summary>The header, an empty final block, and a zero checksum and length.</summary>
    private static ReadOnlySpan<byte> EmptyStream =>
        [0x1F, 0x8B, 8, 0, 0, 0, 0, 0, 0, 0xFF, 3, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    public static byte[] Pack(byte[] data)
    {
        // Given nothing to write, the platform's packer leaves out even the header.
        if (data.Length == 0)
            return EmptyStream.ToArray();

        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(data);
        return packed.ToArray();
    }

    /// <summary>Gives the content of a gzip stream; of several streams one after another, their contents joined.</summary>
    /// <exception cref="InvalidDataException">
    /// The bytes are not whole gzip streams, or they hold more than <paramref name="limit"/> bytes.
    /// </exception>
    public static byte[] Unpack(byte[] data, int limit = MaxUnpackedBytes)
    {
        using var unpacked = new MemoryStream();
        using (var gzip = new GZipStream(new MemoryStream(data, writable: false), CompressionMode.Decompress))
        {
            var chunk = new byte[ChunkBytes];
            for (int count; (count = gzip.Read(chunk)) > 0; )
            {
                if (unpacked.Length + count > limit)
                    throw new InvalidDataException($"The gzip data unpacks to more than {limit} bytes.");
                unpacked.Write(chunk, 0, count);
            }
        }

        // The platform's reader checks the trailer of every stream but the last, and takes a last one that stops
        // short for a finished one. Only that trailer tells, and it speaks of the last stream's content alone.
        var content = unpacked.ToArray();
        if (data.Length < EmptyStream.Length || !EndsInTrailerOfLast(data, content))
            throw new InvalidDataException("The gzip stream is cut short.");
        return content;
    }

    private static bool EndsInTrailerOfLast(ReadOnlySpan<byte> data, byte[] content)
    {
        var length = BinaryPrimitives.ReadUInt32LittleEndian(data[^4..]);
        return length <= content.Length
            && BinaryPrimitives.ReadUInt32LittleEndian(data[^8..])
                == Crc32.Of(content.AsSpan(content.Length - (int)length));
    }
}
