namespace Farhold.Game.App.WorldRoots;

/// <summary>The root of the inventory screen.</summary>
public sealed class InventoryWorldRoot() : CenterNodeWorldRoot(NodeId)
{
    public const string NodeId = "InventoryCenter";
}
