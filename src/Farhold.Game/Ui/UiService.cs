/*
 * Builds the interface from templates and swaps what its named places hold. SetMainLayout
 * instantiates the screen under the canvas and points the bar slots, the dialog and overlay
 * parents and the named nodes at its children; later calls load layouts into those places. LoadUI
 * turns a layout element into nodes, calling itself for whatever lies in the slots. Slots
 * addressed by id are kept in _nodes and filled through SetLayout, while floating overlays are
 * listed in _overlayNodes until CloseOverlay takes them out.
 */
namespace Farhold.Game.Ui;

/// <inheritdoc cref="IUiService"/>
public sealed class UiService : IUiService
{
    private static readonly string[] NamedOverlays = ["TutorialOverlay", "ErrorOverlay", "DebugOverlay"];

    private readonly LayoutSlot _top = new("TopBar");
    private readonly LayoutSlot _bottom = new("Bottom");
    private readonly LayoutSlot _center = new("Center");
    private readonly Dictionary<string, LayoutSlot> _nodes = [];
    private readonly List<UINode> _overlayNodes = [];
    private UINode? _mainLayout;
    private UINode? _dialogParent;
    private UINode? _overlayParent;

    /// <summary>
    /// Starts with an empty handler, so SetLayout can raise it without a null check.
    /// </summary>
    public event Action<string> LayoutChanged = _ => { };

    public IDialogs Dialogs { get; } = new Dialogs();
    public IOverlays Overlays { get; } = new Overlays();

    /// <summary>Instantiates one element of a layout document, and everything in its slots, under a node.</summary>
    public static UINode? LoadUI(LayoutElement xmlNode, UINode? parent, UIContext context)
    {
        // An _Item element creates no node: the template named by its first child becomes an item
        // prefab of the parent. Without a parent the template is not even looked up.
        if (xmlNode.Name == "_Item")
        {
            var item = xmlNode.FirstChild ?? throw new FormatException("An _Item element must name a template.");
            parent?.AddItemPrefab(LayoutLoader.RequireTemplate(item.Name));
            return null;
        }

        var node = LayoutLoader.RequireTemplate(xmlNode.Name).Instantiate(parent?.Owner).GetOrAdd<UINode>();
        node.Init(parent, context, xmlNode.Attribute("name") ?? "");
        foreach (var slotElement in xmlNode.Children)
        {
            // A slot element that matches no child of the template is skipped with all its
            // content, and nothing is logged.
            if (node.FindChild(slotElement.Name) is not { } slot)
                continue;
            foreach (var content in slotElement.Children)
                LoadUI(content, slot, context);
        }
        return node;
    }

    public void SetMainLayout(string layout)
    {
        // The old screen goes before the name is checked, so a null or empty name just removes it.
        _mainLayout?.Owner.Destroy();
        _mainLayout = null;
        if (string.IsNullOrEmpty(layout))
            return;

        var canvas = GameApplication.Current.Scene.Find(UiScene.CanvasName);
        _mainLayout = LayoutLoader.RequireTemplate(layout).Instantiate(canvas).GetOrAdd<UINode>();
        _mainLayout.Init(null, new UIContext(), "");
        _dialogParent = _mainLayout.FindChild("Dialog");
        _top.Parent = _mainLayout.FindChild("Top");
        _bottom.Parent = _mainLayout.FindChild("Bottom");
        _center.Parent = _mainLayout.FindChild("Center");
        _overlayParent = _mainLayout.FindChild("Overlay");
        foreach (var id in NamedOverlays)
        {
            if (_mainLayout.FindChild(id) is { } node)
                RegisterNode(id, node);
        }
    }

    public IDialog Build(string layout, UIContext context)
    {
        context.Source.Layout = layout;
        context.Source.Type = "Dialog";
        return new GameDialog(LayoutLoader.Load(layout, _dialogParent, context), layout);
    }

    public void SetBottomBar(string? layout, UIContext? context) => _bottom.Replace(layout, context);

    public void SetTopBar(string? layout, UIContext? context) => _top.Replace(layout, context);

    public void SetCenterArea(string? layout, UIContext? context) => _center.Replace(layout, context);

    public void SetOverlayInfo(string? layout, Vector2 position, UIContext? context, bool clearCurrentOverlays = true)
    {
        // Clearing comes before the empty check, so a call with a null layout and the default flag
        // closes the open overlays and shows nothing new.
        if (clearCurrentOverlays)
            ClearAllOverlayInfo();
        if (context is null || string.IsNullOrEmpty(layout))
            return;

        var root = LayoutLoader.Load(layout, _overlayParent, context);
        _overlayNodes.Add(root);
        root.Owner.Get<UIOverlayPositioner>()?.Init(position);
    }

    public void ClearAllOverlayInfo()
    {
        // Ends because CloseOverlay removes the node from the list on each pass.
        while (_overlayNodes is [.., var newest])
            CloseOverlay(newest);
    }

    public void ClearOverlayInfoWithContext(UIContext? context)
    {
        // Find gives the oldest match, so one call closes one overlay even if several share the
        // context.
        if (_overlayNodes.Find(root => root.Context == context) is { } overlay)
            CloseOverlay(overlay);
    }

    public UIContext CreateDefaultUiContext(string? layout = null) => new();

    public void RegisterNode(string id, UINode node)
    {
        // A known id keeps its slot and only gets a new parent, which is how the named overlays
        // move over to a new main layout.
        if (!_nodes.TryGetValue(id, out var slot))
            _nodes[id] = slot = new LayoutSlot(id);
        slot.Parent = node;
    }

    public void UnregisterNode(string id)
    {
        if (_nodes.Remove(id, out var slot))
            slot.Clear();
    }

    public void SetLayout(string nodeIdentifier, string? layout, UIContext? context)
    {
        try
        {
            // The event carries the name of the layout that was removed, not of the one coming in,
            // and is raised before the new one loads. If the slot was empty it is not raised.
            if (_nodes.GetValueOrDefault(nodeIdentifier)?.Clear() is { } removed)
                LayoutChanged(removed.Source.Layout ?? "");
            // Clearing an unregistered id does nothing, but filling one throws from the indexer,
            // and is logged and rethrown below.
            if (context is not null && !string.IsNullOrEmpty(layout))
                _nodes[nodeIdentifier].Replace(layout, context);
        }
        catch
        {
            Log.Error($"Error during SetLayout with nodeIdentifier: {nodeIdentifier}, layout: {layout}");
            throw;
        }
    }

    private void CloseOverlay(UINode root)
    {
        root.Unload();
        _overlayParent?.Children.Clear();
        _overlayNodes.Remove(root);
    }
}
