namespace Farhold.Foundation;

/// <summary>Sums and products that stop at the ends of their range, for numbers that come from outside.</summary>
public static class Saturating
{
    public static long Add(long a, long b)
    {
        var sum = unchecked(a + b);

        // Overflow only happens when both have the sign that the sum lacks.
        return ((a ^ sum) & (b ^ sum)) < 0 ? (a < 0 ? long.MinValue : long.MaxValue) : sum;
    }

    public static long Multiply(long a, long b)
    {
        var product = (Int128)a * b;
        return product > long.MaxValue ? long.MaxValue
            : product < long.MinValue ? long.MinValue
            : (long)product;
    }

    public static long Sum(IEnumerable<long> values)
    {
        var sum = 0L;
        foreach (var value in values)
            sum = Add(sum, value);
        return sum;
    }

    public static long Sum<T>(IEnumerable<T> items, Func<T, long> value)
    {
        var sum = 0L;
        foreach (var item in items)
            sum = Add(sum, value(item));
        return sum;
    }

    public static int ToInt(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
