namespace Farhold.Game.App.Randomness;

/// <summary>A candidate of a weighted choice.</summary>
public sealed record WeightItem<T>(T Item, int Weight);
