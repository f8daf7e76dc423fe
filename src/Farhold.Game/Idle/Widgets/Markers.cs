namespace Farhold.Game.Idle.Widgets;

/// <summary>Marks the object that shows a change of the idle scene.</summary>
public sealed class IdleGameStateChange : Component;

/// <summary>Marks the object that follows the hero's health.</summary>
public sealed class HealthTracker : Component;

/// <summary>Marks the root of a fight that is shown on panels.</summary>
public sealed class CombatViewFlow : Component;
