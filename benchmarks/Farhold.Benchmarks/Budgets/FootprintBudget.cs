namespace Farhold.Benchmarks.Budgets;

/// <summary>What a running game takes from the machine, with its sandbox and its sounds.</summary>
internal sealed class FootprintBudget : IBudget
{
    public async Task<IReadOnlyList<Measurement>> Measure()
    {
        using var game = new GameProcess();
        var figures = await game.Probe(ProbeScript.Play);
        return
        [
            new("Resident memory over a tour of every screen, peak", figures[0], 160, "MB"),
            new("Share of a core while minimised", figures[1], 1, "%"),
        ];
    }
}
