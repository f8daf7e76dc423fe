namespace Farhold.Benchmarks.Measuring;

/// <summary>
/// One measured figure, beside the most it may be. A figure without a limit is only reported. <see cref="Note"/> says
/// what a ratio was made of.
/// </summary>
public sealed record Measurement(string Name, double Value, double? Limit, string Unit)
{
    public string? Note { get; init; }

    public bool Missed => Value > Limit;
}
