namespace Farhold.Sandbox.World.Store;

/// <summary>Chests of one kind that were gained at the same level, which is the level of their loot.</summary>
public sealed record ChestStack(string Id, int Level)
{
    public int Amount { get; set; }
}
