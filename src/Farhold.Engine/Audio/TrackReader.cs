using System.Runtime.InteropServices;

namespace Farhold.Engine.Audio;

/// <summary>
/// Reads a rendered tune for one voice, a quarter of a second at a time, while the piece before it plays. The device
/// takes what is there and never waits for the disk; a piece that is late is waited for in silence.
/// </summary>
internal sealed class TrackReader(string path, int frames, bool isLoop, TaskScheduler background)
{
    public const int PieceFrames = AudioClip.SampleRate / 4;
    private const int Slots = 3;
    private const int Empty = -1;

    private readonly Lock _gate = new();
    private readonly short[]?[] _pieces = new short[Slots][];
    private readonly int[] _held = [Empty, Empty, Empty];
    private readonly int[] _loading = [Empty, Empty, Empty];
    private readonly int _count = (frames + PieceFrames - 1) / PieceFrames;

    /// <summary>Set when the file could not be read, with why.</summary>
    public string? Fault { get; private set; }

    /// <summary>The piece with the given frame, if it is read, and asks for the piece after it.</summary>
    public bool TryPiece(int position, out ReadOnlySpan<short> samples, out int first)
    {
        var index = position / PieceFrames;
        var next =
            index + 1 < _count ? index + 1
            : isLoop ? 0
            : Empty;
        int slot;
        lock (_gate)
        {
            slot = Array.IndexOf(_held, index);
            if (slot < 0)
                Request(index, keep: next);
            if (next != Empty)
                Request(next, keep: index);
        }

        first = index * PieceFrames;
        if (slot < 0)
        {
            samples = default;
            return false;
        }
        samples = _pieces[slot].AsSpan(0, (Math.Min(frames, first + PieceFrames) - first) * AudioClip.Channels);
        return true;
    }

    // Loads a piece into a slot that holds neither it nor the piece that plays, unless it is there or on its way.
    private void Request(int index, int keep)
    {
        if (Array.IndexOf(_held, index) >= 0 || Array.IndexOf(_loading, index) >= 0 || Fault is not null)
            return;

        for (var slot = 0; slot < Slots; slot++)
        {
            if (_loading[slot] != Empty || _held[slot] == keep)
                continue;

            (_held[slot], _loading[slot]) = (Empty, index);
            // Asked for on the device's thread, where no game is current to log with: a load tells its own faults.
            _ = Task.Factory.StartNew(
                () => Load(slot, index),
                CancellationToken.None,
                TaskCreationOptions.HideScheduler,
                background
            );
            return;
        }
    }

    private void Load(int slot, int index)
    {
        var first = index * PieceFrames;
        var length = (Math.Min(frames, first + PieceFrames) - first) * AudioClip.Channels;
        var piece = _pieces[slot] ??= new short[PieceFrames * AudioClip.Channels];
        string? fault = null;
        try
        {
            using var file = File.OpenHandle(path);
            var bytes = MemoryMarshal.AsBytes(piece.AsSpan(0, length));
            var offset = (long)first * AudioClip.Channels * sizeof(short);
            var read = 0;
            while (read < bytes.Length && RandomAccess.Read(file, bytes[read..], offset + read) is var got and > 0)
                read += got;
            if (read < bytes.Length)
                fault = "it is shorter than the tune";
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            fault = exception.Message;
        }

        lock (_gate)
        {
            _loading[slot] = Empty;
            if (fault is null)
                _held[slot] = index;
            else
                Fault ??= fault;
        }
    }
}
