namespace Farhold.Game.Idle;

/// <summary>The backdrops of one sub-area theme; there must be at least one.</summary>
public sealed record CombatBackground(string Name, IReadOnlyList<Sprite> Sprites);
