namespace Farhold.Game.App.WorldRoots;

/// <summary>A root without scenery of its own: it only offers a node into which its screen builds layouts.</summary>
public abstract class CenterNodeWorldRoot(string nodeId) : WorldRoot
{
    public required UINode CenterNode { get; init; }

    protected override void OnStart() => Services.UiService.RegisterNode(nodeId, CenterNode);
}
