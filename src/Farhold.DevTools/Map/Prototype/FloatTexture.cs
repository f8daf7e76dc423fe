namespace Farhold.DevTools.Map.Prototype;

/// <summary>A square of numbers for a fog shader to read, with (0, 0) at the bottom left.</summary>
public sealed class FloatTexture(int size)
{
    private readonly float[] _values = new float[size * size];

    public int Size => size;

    /// <summary>Grows with each <see cref="Fill"/>.</summary>
    public int Version { get; private set; }

    public float this[int x, int y] => _values[x + y * size];

    /// <summary>Sets each pixel for which there is a value, but for those of the last row and column.</summary>
    public void Fill(Func<int, int, float?> valueAt)
    {
        for (var y = 0; y < size - 1; y++)
        for (var x = 0; x < size - 1; x++)
        {
            if (valueAt(x, y) is { } value)
                _values[x + y * size] = value;
        }
        Version++;
    }
}
