namespace Farhold.Engine;

/// <summary>Random numbers that repeat when seeded.</summary>
public sealed class RandomSource(int? seed = null)
{
    private readonly Random _random = seed is { } value ? new Random(value) : new Random();

    /// <summary>A number from 0 up to 1.</summary>
    public float Value => _random.NextSingle();

    public float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>A whole number from <paramref name="from"/> up to, but without, <paramref name="to"/>.</summary>
    public int Range(int from, int to) => to > from ? _random.Next(from, to) : from;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);

    public void Fill(Span<byte> bytes) => _random.NextBytes(bytes);
}
