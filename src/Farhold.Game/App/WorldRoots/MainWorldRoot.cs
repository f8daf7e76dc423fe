namespace Farhold.Game.App.WorldRoots;

/// <summary>The root of the main screen.</summary>
public sealed class MainWorldRoot() : CenterNodeWorldRoot(NodeId)
{
    public const string NodeId = "MainCenter";
}
