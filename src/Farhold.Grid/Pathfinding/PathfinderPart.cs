namespace Farhold.Grid.Pathfinding;

/// <summary>One step of a found path. Only a start outside the grid has no cell.</summary>
public readonly record struct PathfinderPart(GridPoint Position, Cell? Cell);
