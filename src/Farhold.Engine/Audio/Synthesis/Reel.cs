using System.Runtime.InteropServices;

namespace Farhold.Engine.Audio.Synthesis;

/// <summary>
/// Where the samples of a tape lie while it is made, left and right in turn: in memory, or, for a tune too long to be
/// held whole, in a file that is worked on a second at a time.
/// </summary>
internal abstract unsafe class Reel : IDisposable
{
    protected Reel(int length) => Length = length;

    /// <summary>Samples, two to a frame.</summary>
    public int Length { get; }

    /// <summary>A stretch of the samples, one window after another; what a window holds afterwards is kept if asked.</summary>
    public delegate void Visitor(int start, Span<float> window);

    public abstract void Visit(int start, int length, bool keep, Visitor visit);

    /// <summary>The samples at a gain as 16-bit, in order, giving them up as they go where the reel can.</summary>
    public virtual short[] Press(float gain)
    {
        var pressed = GC.AllocateUninitializedArray<short>(Length);
        Visit(0, Length, keep: false, (start, window) => Pressing.Into(window, gain, pressed.AsSpan(start)));
        return pressed;
    }

    public abstract void Dispose();

    /// <summary>In memory, as one window.</summary>
    public sealed class Held : Reel
    {
        private float* _samples;

        public Held(int length)
            : base(length) => _samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

        public override void Visit(int start, int length, bool keep, Visitor visit)
        {
            if (length > 0)
                visit(start, new Span<float>(_samples + start, length));
        }

        // From the end, giving the block back piece by piece, so that a tune is never in memory twice.
        public override short[] Press(float gain)
        {
            const int SamplesPerPiece = 1 << 18;
            var pressed = GC.AllocateUninitializedArray<short>(Length);
            for (var start = (Length - 1) / SamplesPerPiece * SamplesPerPiece; start >= 0; start -= SamplesPerPiece)
            {
                var end = Math.Min(Length, start + SamplesPerPiece);
                Pressing.Into(new Span<float>(_samples + start, end - start), gain, pressed.AsSpan(start));
                _samples = (float*)NativeMemory.Realloc(_samples, (nuint)start * sizeof(float));
            }
            Dispose();
            return pressed;
        }

        public override void Dispose()
        {
            NativeMemory.Free(_samples);
            _samples = null;
        }
    }

    /// <summary>In a file of its own, which goes when the reel does; only the window being worked on is in memory.</summary>
    public sealed class Spooled : Reel
    {
        private const int WindowSamples = AudioClip.SampleRate * AudioClip.Channels;

        private readonly FileStream _stream;
        private float* _window;

        /// <summary>Throws as a file does if one can't be made there.</summary>
        public Spooled(string path, int length)
            : base(length)
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
                OwnerOnly.CreateFolder(folder);
            var options = OwnerOnly.ForWriting(FileMode.Create);
            (options.Access, options.Options, options.BufferSize) = (
                FileAccess.ReadWrite,
                FileOptions.DeleteOnClose,
                0
            );
            _stream = new FileStream(path, options);
            _window = (float*)NativeMemory.Alloc(WindowSamples, sizeof(float));
        }

        public override void Visit(int start, int length, bool keep, Visitor visit)
        {
            for (var at = start; at < start + length; at += WindowSamples)
            {
                var window = new Span<float>(_window, Math.Min(WindowSamples, start + length - at));
                var bytes = MemoryMarshal.AsBytes(window);
                var offset = (long)at * sizeof(float);
                var read = 0;
                while (
                    read < bytes.Length
                    && RandomAccess.Read(_stream.SafeFileHandle, bytes[read..], offset + read) is var got and > 0
                )
                    read += got;
                // What was never written is silence.
                bytes[read..].Clear();

                visit(at, window);
                if (keep)
                    RandomAccess.Write(_stream.SafeFileHandle, bytes, offset);
            }
        }

        public override void Dispose()
        {
            _stream.Dispose();
            NativeMemory.Free(_window);
            _window = null;
        }
    }
}

/// <summary>Samples at a gain, from floats to 16 bits.</summary>
internal static class Pressing
{
    public static void Into(ReadOnlySpan<float> samples, float gain, Span<short> pressed)
    {
        for (var i = 0; i < samples.Length; i++)
            pressed[i] = (short)MathF.Round(samples[i] * gain * short.MaxValue);
    }
}
