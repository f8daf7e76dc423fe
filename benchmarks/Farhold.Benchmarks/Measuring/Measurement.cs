namespace Farhold.Benchmarks.Measuring;

/// <summary>One measured figure, beside the most it may be. A figure without a limit is only reported.</summary>
public sealed record Measurement(string Name, double Value, double? Limit, string Unit)
{
    public bool Missed => Value > Limit;
}
