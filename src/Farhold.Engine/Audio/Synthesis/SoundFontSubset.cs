using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using NVorbis;

namespace Farhold.Engine.Audio.Synthesis;

/// <summary>
/// Cuts the presets that the game plays out of a large sound font into a small one with plain 16-bit samples. The
/// large font may hold its samples as Ogg Vorbis streams, which are decoded here once.
/// </summary>
public static class SoundFontSubset
{
    // Every sound font record list ends in one record that only marks the end.
    private const int PresetSize = 38;
    private const int BagSize = 4;
    private const int ModulatorSize = 10;
    private const int GeneratorSize = 4;
    private const int InstrumentSize = 22;
    private const int SampleSize = 46;
    private const ushort InstrumentGenerator = 41;
    private const ushort KeyRangeGenerator = 43;
    private const ushort SampleGenerator = 53;
    private const ushort VorbisSample = 0x10;
    private const ushort MonoSample = 1;

    // Players read a little past a sample's end, so each is followed by silence.
    private const int Padding = 46;

    private const int BlockFrames = 4096;

    /// <summary>The font with only the given melodic presets of bank 0, or an error if the file is no sound font.</summary>
    public static byte[] Cut(byte[] font, IReadOnlyCollection<int> programs)
    {
        using var file = new MemoryStream();
        Cut(new MemoryStream(font, writable: false), programs, file);
        return file.ToArray();
    }

    /// <summary>Writes the font with only the given melodic presets of bank 0, or throws if the file is no sound font.</summary>
    /// <remarks>Only the lists and the samples that are kept are read from the large font, which need not fit in memory.</remarks>
    public static void Cut(Stream font, IReadOnlyCollection<int> programs, Stream output) =>
        Cut(font, programs, keys: null, output);

    /// <summary>
    /// Writes the part of the font that plays the given keys of its melodic presets of bank 0: a key plays as it does
    /// on the whole font, while the zones of other keys and their samples are left out. Throws as <see cref="Cut(Stream, IReadOnlyCollection{int}, Stream)"/> does.
    /// </summary>
    public static void Cut(Stream font, IReadOnlyCollection<(int Program, int Key)> notes, Stream output)
    {
        var keys = notes
            .GroupBy(note => note.Program)
            .ToDictionary(
                program => program.Key,
                program => (IReadOnlySet<int>)program.Select(note => note.Key).ToHashSet()
            );
        Cut(font, keys.Keys, keys, output);
    }

    private static void Cut(
        Stream font,
        IReadOnlyCollection<int> programs,
        Dictionary<int, IReadOnlySet<int>>? keys,
        Stream output
    )
    {
        var chunks = Chunks(font);
        if (!chunks.TryGetValue("smpl", out var samples) || !chunks.ContainsKey("phdr"))
            throw new InvalidDataException("This is no sound font.");

        var presets = ReadRecords(font, chunks, "phdr", PresetSize);
        var presetBags = ReadRecords(font, chunks, "pbag", BagSize);
        var presetModulators = ReadRecords(font, chunks, "pmod", ModulatorSize);
        var presetGenerators = ReadRecords(font, chunks, "pgen", GeneratorSize);
        var instruments = ReadRecords(font, chunks, "inst", InstrumentSize);
        var instrumentBags = ReadRecords(font, chunks, "ibag", BagSize);
        var instrumentModulators = ReadRecords(font, chunks, "imod", ModulatorSize);
        var instrumentGenerators = ReadRecords(font, chunks, "igen", GeneratorSize);
        var sampleHeaders = ReadRecords(font, chunks, "shdr", SampleSize);

        var kept = Enumerable
            .Range(0, presets.Length - 1)
            .Where(i => U16(presets[i], 22) == 0 && programs.Contains(U16(presets[i], 20)))
            .OrderBy(i => U16(presets[i], 20))
            .ToList();

        var outPresets = new Table(PresetSize);
        var outPresetBags = new Table(BagSize);
        var outPresetModulators = new Table(ModulatorSize);
        var outPresetGenerators = new Table(GeneratorSize);
        var instrumentMap = new Dictionary<int, int>();
        var sampleMap = new Dictionary<int, int>();
        var instrumentOrder = new List<int>();
        var sampleOrder = new List<int>();

        // The keys that reach each instrument, through the zones of the presets that are kept.
        var instrumentKeys = keys is null ? null : new Dictionary<int, HashSet<int>>();
        foreach (var preset in kept)
        {
            var zones = Zones(
                presetBags,
                presetGenerators,
                U16(presets[preset], 24),
                U16(presets[preset + 1], 24),
                InstrumentGenerator,
                keys?[U16(presets[preset], 20)]
            );
            if (instrumentKeys is not null)
                foreach (var zone in zones)
                    if (Link(presetBags, presetGenerators, zone, InstrumentGenerator) is { } instrument)
                    {
                        var (low, high) = KeyRange(presetBags, presetGenerators, zone);
                        if (!instrumentKeys.TryGetValue(instrument, out var reaching))
                            instrumentKeys[instrument] = reaching = [];
                        reaching.UnionWith(keys![U16(presets[preset], 20)].Where(key => key >= low && key <= high));
                    }

            var record = presets[preset].ToArray();
            Put16(record, 24, outPresetBags.Count);
            outPresets.Add(record);
            CopyBags(
                presetBags,
                zones,
                presetModulators,
                presetGenerators,
                outPresetBags,
                outPresetModulators,
                outPresetGenerators,
                InstrumentGenerator,
                index => Remap(instrumentMap, instrumentOrder, index)
            );
        }

        var outInstruments = new Table(InstrumentSize);
        var outInstrumentBags = new Table(BagSize);
        var outInstrumentModulators = new Table(ModulatorSize);
        var outInstrumentGenerators = new Table(GeneratorSize);
        for (var i = 0; i < instrumentOrder.Count; i++)
        {
            var instrument = instrumentOrder[i];
            var record = instruments[instrument].ToArray();
            Put16(record, 20, outInstrumentBags.Count);
            outInstruments.Add(record);
            CopyBags(
                instrumentBags,
                Zones(
                    instrumentBags,
                    instrumentGenerators,
                    U16(instruments[instrument], 20),
                    U16(instruments[instrument + 1], 20),
                    SampleGenerator,
                    instrumentKeys?[instrument]
                ),
                instrumentModulators,
                instrumentGenerators,
                outInstrumentBags,
                outInstrumentModulators,
                outInstrumentGenerators,
                SampleGenerator,
                index => Remap(sampleMap, sampleOrder, index)
            );
        }

        var info = Body(info =>
        {
            Chunk(info, "ifil", [2, 0, 1, 0]);
            Chunk(info, "isng", Text("EMU8000", 8));
            Chunk(info, "INAM", Text("Farhold instruments", 20));
        });

        // The samples are decoded one at a time, straight into the file: they are most of it. Their length is known
        // once they are all written, and put in the headers before them then.
        using var writer = new BinaryWriter(output, Encoding.ASCII, leaveOpen: true);
        var begin = output.Position;
        writer.Write("RIFF"u8);
        writer.Write(0u);
        writer.Write("sfbk"u8);
        ListHeader(writer, "INFO", info.Length);
        writer.Write(info);
        var sampleList = output.Position;
        ListHeader(writer, "sdta", 0);
        writer.Write("smpl"u8);
        writer.Write(0u);
        writer.Flush();
        var outSamples = WriteSamples(font, samples, sampleHeaders, sampleOrder, output);
        var pcmBytes = output.Position - sampleList - 20;

        outPresets.Add(Terminal(PresetSize, "EOP", 24, outPresetBags.Count));
        outPresetBags.Add(Bag(outPresetGenerators.Count, outPresetModulators.Count));
        outPresetModulators.Add(new byte[ModulatorSize]);
        outPresetGenerators.Add(new byte[GeneratorSize]);
        outInstruments.Add(Terminal(InstrumentSize, "EOI", 20, outInstrumentBags.Count));
        outInstrumentBags.Add(Bag(outInstrumentGenerators.Count, outInstrumentModulators.Count));
        outInstrumentModulators.Add(new byte[ModulatorSize]);
        outInstrumentGenerators.Add(new byte[GeneratorSize]);
        outSamples.Add(Terminal(SampleSize, "EOS", 0, 0));

        var presetData = Body(data =>
        {
            Chunk(data, "phdr", outPresets.ToArray());
            Chunk(data, "pbag", outPresetBags.ToArray());
            Chunk(data, "pmod", outPresetModulators.ToArray());
            Chunk(data, "pgen", outPresetGenerators.ToArray());
            Chunk(data, "inst", outInstruments.ToArray());
            Chunk(data, "ibag", outInstrumentBags.ToArray());
            Chunk(data, "imod", outInstrumentModulators.ToArray());
            Chunk(data, "igen", outInstrumentGenerators.ToArray());
            Chunk(data, "shdr", outSamples.ToArray());
        });
        ListHeader(writer, "pdta", presetData.Length);
        writer.Write(presetData);
        var end = output.Position;

        output.Position = begin + 4;
        writer.Write(checked((uint)(end - begin - 8)));
        output.Position = sampleList;
        ListHeader(writer, "sdta", 8 + pcmBytes);
        writer.Write("smpl"u8);
        writer.Write(checked((uint)pcmBytes));
        output.Position = end;
        writer.Flush();
    }

    /// <summary>
    /// The zones from <paramref name="firstBag"/> to <paramref name="endBag"/> that may sound for one of the keys, or
    /// all of them without keys or with none. A zone that links to nothing is always kept: the first such sets what the
    /// others share. Where one other than the first links to nothing, all are kept, so that no zone moves into first place.
    /// </summary>
    private static List<int> Zones(
        Records bags,
        Records generators,
        int firstBag,
        int endBag,
        ushort linkGenerator,
        IReadOnlyCollection<int>? keys
    )
    {
        var zones = Enumerable.Range(firstBag, Math.Max(0, endBag - firstBag)).ToList();
        if (
            keys is null
            || keys.Count == 0
            || zones.Skip(1).Any(zone => Link(bags, generators, zone, linkGenerator) is null)
        )
            return zones;
        var sounding = zones
            .Where(zone =>
                Link(bags, generators, zone, linkGenerator) is null
                || KeyRange(bags, generators, zone) is var (low, high) && keys.Any(key => key >= low && key <= high)
            )
            .ToList();
        // One that no key reaches stays whole, rather than be left with nothing that it links to.
        return sounding.Any(zone => Link(bags, generators, zone, linkGenerator) is not null) ? sounding : zones;
    }

    private static int? Link(Records bags, Records generators, int bag, ushort linkGenerator)
    {
        for (var g = U16(bags[bag], 0); g < U16(bags[bag + 1], 0); g++)
            if (U16(generators[g], 0) == linkGenerator)
                return U16(generators[g], 2);
        return null;
    }

    // The keys that a zone answers to; without a range of its own it may answer to any.
    private static (int Low, int High) KeyRange(Records bags, Records generators, int bag)
    {
        for (var g = U16(bags[bag], 0); g < U16(bags[bag + 1], 0); g++)
            if (U16(generators[g], 0) == KeyRangeGenerator)
                return (generators[g][2], generators[g][3]);
        return (0, 127);
    }

    private static void CopyBags(
        Records bags,
        IEnumerable<int> zones,
        Records modulators,
        Records generators,
        Table outBags,
        Table outModulators,
        Table outGenerators,
        ushort linkGenerator,
        Func<int, int> remapLink
    )
    {
        foreach (var bag in zones)
        {
            outBags.Add(Bag(outGenerators.Count, outModulators.Count));
            for (var m = U16(bags[bag], 2); m < U16(bags[bag + 1], 2); m++)
                outModulators.Add(modulators[m].ToArray());
            for (var g = U16(bags[bag], 0); g < U16(bags[bag + 1], 0); g++)
            {
                var generator = generators[g].ToArray();
                if (U16(generator, 0) == linkGenerator)
                    Put16(generator, 2, remapLink(U16(generator, 2)));
                outGenerators.Add(generator);
            }
        }
    }

    // Writes each kept sample with silence after it, and gives their headers, which say where each now lies.
    private static Table WriteSamples(
        Stream font,
        (long Offset, long Length) samples,
        Records headers,
        List<int> order,
        Stream output
    )
    {
        var outHeaders = new Table(SampleSize);
        var frames = 0u;
        foreach (var index in order)
        {
            var header = headers[index].ToArray();
            var (start, end) = (U32(header, 20), U32(header, 24));
            var (loopStart, loopEnd) = (U32(header, 28), U32(header, 32));
            var type = U16(header, 44);
            uint length;
            if ((type & VorbisSample) != 0)
            {
                // The start and end of a compressed sample count bytes of the stream; its loop counts frames from its start.
                length = Decode(Read(font, samples, start, (long)end - start), output);
            }
            else
            {
                length = Copy(font, samples, 2L * start, 2L * ((long)end - start), output);
                (loopStart, loopEnd) = (loopStart - start, loopEnd - start);
            }
            output.Write(stackalloc byte[Padding * sizeof(short)]);

            Put32(header, 20, frames);
            Put32(header, 24, frames + length);
            Put32(header, 28, frames + Math.Min(loopStart, length));
            Put32(header, 32, frames + Math.Min(loopEnd, length));
            // Stereo partners are not kept together, so every sample plays on its own.
            Put16(header, 42, 0);
            Put16(header, 44, MonoSample);
            outHeaders.Add(header);
            frames += length + Padding;
        }
        return outHeaders;
    }

    // Plain samples are little-endian 16-bit already, as they are written.
    private static uint Copy(Stream font, (long Offset, long Length) chunk, long start, long length, Stream output)
    {
        if (start < 0 || length < 0 || start + length > chunk.Length)
            throw new InvalidDataException("A sample of the sound font lies outside its samples.");
        var block = new byte[BlockFrames * sizeof(short)];
        font.Position = chunk.Offset + start;
        for (var left = length - length % 2; left > 0; )
        {
            var part = (int)Math.Min(block.Length, left);
            font.ReadExactly(block, 0, part);
            output.Write(block, 0, part);
            left -= part;
        }
        return checked((uint)(length / 2));
    }

    // Decodes a sample a block at a time, keeping its first channel, and tells how many frames it has.
    private static uint Decode(byte[] stream, Stream output)
    {
        using var reader = new VorbisReader(new MemoryStream(stream), closeOnDispose: true);
        var channels = reader.Channels;
        var buffer = new float[BlockFrames * channels];
        var block = new short[BlockFrames];
        var (length, read) = (0u, 0);
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            var count = 0;
            for (var i = 0; i < read; i += channels)
                block[count++] = (short)
                    Math.Clamp(MathF.Round(buffer[i] * short.MaxValue), short.MinValue, short.MaxValue);
            output.Write(MemoryMarshal.AsBytes(block.AsSpan(0, count)));
            length += (uint)count;
        }
        return length;
    }

    private static int Remap(Dictionary<int, int> map, List<int> order, int index)
    {
        if (!map.TryGetValue(index, out var mapped))
        {
            map[index] = mapped = order.Count;
            order.Add(index);
        }
        return mapped;
    }

    private static Dictionary<string, (long Offset, long Length)> Chunks(Stream font)
    {
        var head = new byte[12];
        font.Position = 0;
        if (font.Length < 12 || font.ReadAtLeast(head, 12, throwOnEndOfStream: false) < 12)
            throw new InvalidDataException("This is no sound font.");
        if (!head.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !head.AsSpan(8, 4).SequenceEqual("sfbk"u8))
            throw new InvalidDataException("This is no sound font.");

        var found = new Dictionary<string, (long, long)>();
        Walk(font, 12, font.Length, found);
        return found;
    }

    private static void Walk(Stream font, long from, long to, Dictionary<string, (long, long)> found)
    {
        var header = new byte[8];
        while (from + 8 <= to)
        {
            font.Position = from;
            font.ReadExactly(header);
            var id = Encoding.ASCII.GetString(header, 0, 4);
            var length = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(4)), to - from - 8);
            if (id == "LIST")
                Walk(font, from + 12, from + 8 + length, found);
            else
                found.TryAdd(id, (from + 8, length));
            from += 8 + length + (length & 1);
        }
    }

    private static byte[] Read(Stream font, (long Offset, long Length) chunk, long start, long length)
    {
        if (start < 0 || length < 0 || start + length > chunk.Length)
            throw new InvalidDataException("A sample of the sound font lies outside its samples.");
        var bytes = new byte[length];
        font.Position = chunk.Offset + start;
        font.ReadExactly(bytes);
        return bytes;
    }

    private static Records ReadRecords(
        Stream font,
        Dictionary<string, (long Offset, long Length)> chunks,
        string id,
        int size
    ) =>
        chunks.TryGetValue(id, out var chunk) && chunk.Length >= size
            ? new(Read(font, chunk, 0, chunk.Length - chunk.Length % size), 0, size, (int)(chunk.Length / size))
            : throw new InvalidDataException($"The sound font lacks its list \"{id}\".");

    private static byte[] Terminal(int size, string name, int indexAt, int index)
    {
        var record = new byte[size];
        Encoding.ASCII.GetBytes(name).CopyTo(record, 0);
        if (indexAt > 0)
            Put16(record, indexAt, index);
        return record;
    }

    private static byte[] Bag(int generator, int modulator)
    {
        var bag = new byte[BagSize];
        Put16(bag, 0, generator);
        Put16(bag, 2, modulator);
        return bag;
    }

    private static byte[] Text(string text, int length)
    {
        var bytes = new byte[length];
        Encoding.ASCII.GetBytes(text).CopyTo(bytes, 0);
        return bytes;
    }

    private static byte[] Body(Action<BinaryWriter> fill)
    {
        using var body = new MemoryStream();
        using (var writer = new BinaryWriter(body, Encoding.ASCII, leaveOpen: true))
            fill(writer);
        return body.ToArray();
    }

    private static void ListHeader(BinaryWriter writer, string type, long length)
    {
        writer.Write("LIST"u8);
        writer.Write(checked((uint)(length + 4)));
        writer.Write(Encoding.ASCII.GetBytes(type));
    }

    private static void Chunk(BinaryWriter writer, string id, byte[] data)
    {
        writer.Write(Encoding.ASCII.GetBytes(id));
        writer.Write((uint)data.Length);
        writer.Write(data);
        if (data.Length % 2 == 1)
            writer.Write((byte)0);
    }

    private static ushort U16(ReadOnlySpan<byte> record, int at) =>
        BinaryPrimitives.ReadUInt16LittleEndian(record[at..]);

    private static uint U32(ReadOnlySpan<byte> record, int at) => BinaryPrimitives.ReadUInt32LittleEndian(record[at..]);

    private static void Put16(byte[] record, int at, int value) =>
        BinaryPrimitives.WriteUInt16LittleEndian(record.AsSpan(at), checked((ushort)value));

    private static void Put32(byte[] record, int at, uint value) =>
        BinaryPrimitives.WriteUInt32LittleEndian(record.AsSpan(at), value);

    private sealed class Records(byte[] font, int offset, int size, int count)
    {
        public int Length => count;

        public ReadOnlySpan<byte> this[int index] =>
            (uint)index < (uint)count
                ? font.AsSpan(offset + index * size, size)
                : throw new InvalidDataException("The sound font refers to a record it lacks.");
    }

    private sealed class Table(int size)
    {
        private readonly MemoryStream _bytes = new();

        public int Count => (int)(_bytes.Length / size);

        public void Add(byte[] record) => _bytes.Write(record);

        public byte[] ToArray() => _bytes.ToArray();
    }
}
