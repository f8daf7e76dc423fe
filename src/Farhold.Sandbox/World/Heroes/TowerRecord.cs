namespace Farhold.Sandbox.World.Heroes;

/// <summary>The furthest a hero has climbed. Towers are numbered from 1, the easiest first.</summary>
public sealed record TowerRecord(int Tower, int Wave);
