namespace Farhold.Game.Idle.Report;

/// <summary>One row of the idle report: how much gear of a rarity was found.</summary>
public sealed record HistoryAttribute(Rarity Rarity, int Amount, string Color);
