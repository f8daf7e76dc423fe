using Farhold.Game.App.WorldRoots;

namespace Farhold.Game.Screens.Shopping;

/// <summary>The root of the shop screen.</summary>
public sealed class ShopWorldRoot() : CenterNodeWorldRoot(NodeId)
{
    public const string NodeId = "CanvasShop";
}
