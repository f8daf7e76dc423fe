namespace Farhold.Benchmarks.Measuring;

/// <summary>Measures one area of the game against its limits. Every class that implements it is found and run.</summary>
public interface IBudget
{
    Task<IReadOnlyList<Measurement>> Measure();
}
