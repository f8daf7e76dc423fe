/*
 * Holds one badge of a tree whose lit state travels from the leaves towards the root. Notify
 * lights a node and its ancestors without looking at siblings, while Acknowledge darkens one node
 * and has each ancestor work out its state again from its direct children.
 */
namespace Farhold.Game.App.Badges;

/// <summary>One badge of the tree. An inner node is lit while any of its children is.</summary>
public sealed class PipNode
{
    private readonly BoolField _state;
    private PipNode? _parent;

    public PipNode(string id, BoolField state, IReadOnlyList<PipNode> childNodes)
    {
        Id = id;
        _state = state;
        ChildNodes = childNodes;
        foreach (var child in childNodes)
            child.SetParent(this);
    }

    public string Id { get; }

    public IReadOnlyList<PipNode> ChildNodes { get; }

    public bool IsEndNode => ChildNodes.Count == 0;

    /// <summary>The leaves below this node, depth first.</summary>
    public IEnumerable<PipNode> Leaves => ChildNodes.SelectMany(child => child.IsEndNode ? [child] : child.Leaves);

    public void SetParent(PipNode parent) => _parent = parent;

    public void Notify()
    {
        _state.SetAndNotify(true);
        _parent?.Notify();
    }

    public void Acknowledge()
    {
        // Set before the parent is asked, as the parent reads it: with a lit sibling the parent
        // stays lit, without one it goes dark.
        _state.SetAndNotify(false);
        _parent?.UpdateStateBasedOnChildrensState();
    }

    public void UpdateStateBasedOnChildrensState()
    {
        _state.SetAndNotify(ChildNodes.Any(child => child._state.Value));
        _parent?.UpdateStateBasedOnChildrensState();
    }
}
