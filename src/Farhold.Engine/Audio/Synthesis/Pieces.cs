namespace Farhold.Engine.Audio.Synthesis;

/// <summary>A wave in pieces, one after another; every piece but the last is full.</summary>
internal sealed class Pieces(List<float[]> parts, int length)
{
    public int Length => length;

    public static Pieces Of(float[] wave) => new([wave], wave.Length);

    /// <summary>Each piece in turn, as much of it as belongs to the wave.</summary>
    public IEnumerable<ArraySegment<float>> Parts
    {
        get
        {
            for (var (i, at) = (0, 0); at < length; (i, at) = (i + 1, at + parts[i].Length))
                yield return new(parts[i], 0, Math.Min(parts[i].Length, length - at));
        }
    }

    /// <summary>Eases the end out, in place, as <see cref="Waves.Faded"/> does a whole wave.</summary>
    public Pieces Faded(float outSeconds)
    {
        var fall = Math.Min(length, AudioClip.FramesIn(outSeconds));
        for (var i = 0; i < fall; i++)
            this[length - 1 - i] *= Waves.Eased((float)i / fall);
        return this;
    }

    public float[] ToArray()
    {
        var wave = GC.AllocateUninitializedArray<float>(length);
        var at = 0;
        foreach (var part in Parts)
        {
            part.AsSpan().CopyTo(wave.AsSpan(at));
            at += part.Count;
        }
        return wave;
    }

    // Pieces of one size but the last, as the instruments render them.
    private ref float this[int index] => ref parts[index / parts[0].Length][index % parts[0].Length];
}
