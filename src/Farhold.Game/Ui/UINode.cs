namespace Farhold.Game.Ui;

/// <summary>
/// The root of a template, or a named place inside one. A bind beneath it answers to "Name/key" and to
/// "Parent/Name/key".
/// </summary>
public sealed class UINode : Component
{
    public UINode? Parent { get; private set; }

    /// <summary>The nodes below this one at any depth, then those that later loads attached.</summary>
    public List<UINode> Children { get; private set; } = [];
    public UIContext Context { get; private set; } = null!;
    public List<Template> ItemPrefabs { get; private set; } = [];
    public List<UIDataBind> DataBinds { get; private set; } = [];
    public List<UIInteractionBind> InteractionBinds { get; private set; } = [];
    public string Name { get; private set; } = "";
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A list's row has a context of its own, which the nodes around the list must leave alone.</summary>
    internal bool IsRow { get; set; }

    public void Init(UINode? parent, UIContext context, string name)
    {
        Context = context;
        Parent = parent;
        if (name.Length > 0)
            Owner.Name = name;
        Name = name.Length > 0 ? name : Owner.Name.Replace(Template.InstanceSuffix, "");

        (Children, DataBinds, InteractionBinds) = ([], [], []);
        Collect(Owner);
        // A list adds its rows to Children while it registers.
        foreach (var child in Children.ToArray())
            child.Init(this, context, "");
        if (parent is not null && !parent.Children.Contains(this))
            parent.Children.Add(this);

        string[] paths = parent is null ? [Name] : [Name, $"{parent.Name}/{Name}"];
        foreach (var path in paths)
            DataBinds.ForEach(bind => context.RegisterDataBind(path, bind));
        foreach (var path in paths)
            InteractionBinds.ForEach(bind => context.RegisterInteraction(path, bind));
        ItemPrefabs = [];
    }

    public void AddItemPrefab(Template template) => ItemPrefabs.Add(template);

    /// <summary>The first node below this one whose object has that name.</summary>
    public UINode? FindChild(string name) => Children.Find(child => child.Owner.Name == name);

    /// <summary>Takes the layout that this node is the root of off the screen.</summary>
    internal void Unload()
    {
        Owner.Destroy();
        Context.Shutdown();
        Parent?.Children.Remove(this);
    }

    private void Collect(SceneObject from)
    {
        foreach (var component in from.Components)
        {
            if (component is UINode node && node != this)
                Children.Add(node);
            else if (component is UIDataBind data)
                DataBinds.Add(data);
            else if (component is UIInteractionBind interaction)
                InteractionBinds.Add(interaction);
        }
        for (var i = 0; i < from.Children.Count; i++)
        {
            if (from.Children[i].Get<UINode>() is not { IsRow: true })
                Collect(from.Children[i]);
        }
    }
}
