namespace Farhold.Game.Ui;

/// <summary>
/// The keyed data and interactions behind one displayed layout. A flow fills it first and builds the layout
/// afterwards: keys added later reach no widget.
/// </summary>
public sealed class UIContext
{
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly Dictionary<string, List<InteractionEntry>> _interactionEntries = [];
    private readonly Dictionary<string, ItemEntry> _itemEntries = [];

    public UIContextSource Source { get; set; } = new();
    public LayerName Layer { get; set; } = LayerName.Unknown;
    public int LayerDepth { get; set; }

    /// <summary>Keys that hold data or interactions and that no bind has asked for: usually a typing mistake.</summary>
    public IEnumerable<string> UnreadKeys =>
        _entries
            .Where(pair => !pair.Value.WasRead)
            .Select(pair => pair.Key)
            .Concat(_interactionEntries.Where(pair => pair.Value is [{ WasRead: false }, ..]).Select(pair => pair.Key));

    public void SetLayer(LayerName layer, int depth) => (Layer, LayerDepth) = (layer, depth);

    public void AddStaticData(string key, object? data) => Put(key, () => data).Notify();

    public void AddFieldData<T>(string key, IField<T> field) => AddTransformedFieldData(key, field, value => value);

    public void AddTransformedFieldData<T1, T2>(string key, IField<T1> field, Func<T1, T2> transform)
    {
        var entry = Put(key, () => transform(field.Value));
        entry.RegisterField(field);
        entry.Notify();
    }

    public void AddTransformedView<T1, T2>(string key, T1 view, Func<T1, T2> transform)
        where T1 : IView
    {
        var entry = Put(key, () => transform(view));
        entry.RegisterView(view);
        entry.Notify();
    }

    /// <summary>Evaluates the key again for its binds, at once.</summary>
    public void Notify(string key) => _entries.GetValueOrDefault(key)?.Notify();

    /// <summary>Says how the elements of the list under <paramref name="key"/> become rows. No context, no row.</summary>
    public void AddItemMapping<T>(string key, string layout, Func<int, T, UIContext?> mapper) =>
        Map(key, layout, mapping => mapping.UiContextMapper = (index, element) => mapper(index, (T)element!));

    /// <summary>As the other form, but each element chooses its own layout.</summary>
    public void AddItemMapping<T>(string key, Func<int, T, LayoutContextPair> mapper) =>
        Map(key, null, mapping => mapping.UiLayoutContextMapper = (index, element) => mapper(index, (T)element!));

    public void AddInteraction(string key, Func<Task> task) => InternalAddInteraction(key, task);

    public void AddHoldInteraction(string key, Func<HoldInteractionState, Task> task) =>
        InternalAddHoldInteraction(key, task);

    /// <summary>Empties the key's list in place, so that the binds which share it fall silent.</summary>
    public void RemoveAllInteractions(string key) => _interactionEntries.GetValueOrDefault(key)?.Clear();

    public void RegisterDataBind(string path, UIDataBind bind)
    {
        var key = $"{path}/{bind.Key}";
        if (_itemEntries.TryGetValue(key, out var mapping))
            bind.AddItemMapping(mapping);
        _entries.GetValueOrDefault(key)?.Feed(bind);
    }

    public void RegisterInteraction(string path, UIInteractionBind bind)
    {
        if (!_interactionEntries.TryGetValue($"{path}/{bind.Key}", out var interactions))
            return;

        interactions.ForEach(interaction => interaction.WasRead = true);
        bind.Initialize(interactions);
    }

    /// <summary>Lets go of every bind, field and view. The interactions stay.</summary>
    public void Shutdown()
    {
        foreach (var entry in _entries.Values)
            entry.CleanUp();
    }

    internal InteractionEntry InternalAddInteraction(string key, Func<Task> task, object?[]? args = null) =>
        Append(new InteractionEntry(key, args, message => OnClick(key, task, message)));

    internal InteractionEntry InternalAddHoldInteraction(
        string key,
        Func<HoldInteractionState, Task> holdTask,
        object?[]? args = null
    )
    {
        var state = new HoldInteractionState();
        return Append(
            new InteractionEntry(key, args, message => OnHold(state, holdTask, message)) { HoldState = state }
        );
    }

    private Entry Put(string key, Func<object?> dataFunc)
    {
        if (!_entries.TryGetValue(key, out var entry))
            return _entries[key] = new Entry(key, dataFunc);

        entry.DataFunc = dataFunc;
        return entry;
    }

    private void Map(string key, string? layout, Action<ItemEntry> setMapper)
    {
        var replaces = _itemEntries.TryGetValue(key, out var mapping);
        mapping ??= _itemEntries[key] = new ItemEntry(key);
        mapping.Layout = layout;
        setMapper(mapping);
        if (replaces)
            Notify(key);
    }

    private InteractionEntry Append(InteractionEntry entry)
    {
        if (!_interactionEntries.TryGetValue(entry.Key, out var interactions))
            _interactionEntries[entry.Key] = interactions = [];
        interactions.Add(entry);
        return entry;
    }

    private void OnClick(string key, Func<Task> task, UiInteractionMessage message)
    {
        if (message.Type != UiInteractionType.Click)
            return;

        var metadata = new OperationMetadata(OperationMetadata.OperationSource.UIContext)
        {
            Key = key,
            ContextSource = Source,
        };
        // A loop that is waiting begins the operation within this call, so the bind learns at once whether it ran.
        Task Run()
        {
            message.IsTaken = true;
            return task();
        }
        if (Offer(Run, metadata))
            Services.Messenger.Publish(new OperationStartedTutorialEvent { Key = key, ContextSource = Source });
    }

    private void OnHold(
        HoldInteractionState state,
        Func<HoldInteractionState, Task> holdTask,
        UiInteractionMessage message
    )
    {
        if (message.Type == UiInteractionType.BeginHold)
        {
            state.Reset();
            Offer(() => holdTask(state), new OperationMetadata(OperationMetadata.OperationSource.UIContextHold));
        }
        else if (message.Type == UiInteractionType.EndHold)
        {
            state.OnEndHold();
        }
    }

    private bool Offer(Func<Task> task, OperationMetadata metadata) =>
        Services.Operations.AddOperation(new Operation(task, Layer, LayerDepth, metadata), OperationQueueStrategy.None);
}
