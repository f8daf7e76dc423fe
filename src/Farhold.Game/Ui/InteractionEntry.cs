/*
 * Joins a key to a handler and to the slots that the handler reads. HandleClick copies the message
 * into the slots and then calls OnInteraction, in that order, so that the handler finds what this
 * use supplied.
 */
namespace Farhold.Game.Ui;

/// <summary>One interaction of a <see cref="UIContext"/>: its handler, and the slots to fill before that runs.</summary>
public sealed class InteractionEntry(string key, object?[]? args, Action<UiInteractionMessage> onInteraction)
{
    /// <summary>
    /// Reserved slot keys, tested before the form: a form field of the same name never reaches such
    /// a slot.
    /// </summary>
    internal const string ArgsSlot = "__internalArgs";
    internal const string DataSlot = "__internalData";

    private readonly List<InputBindReference> _bindReferences = [];

    public string Key { get; } = key;
    public object?[]? Args { get; } = args;
    public Action<UiInteractionMessage> OnInteraction { get; } = onInteraction;

    /// <summary>Set for holds only.</summary>
    public HoldInteractionState? HoldState { get; init; }

    internal bool WasRead { get; set; }

    public InteractionEntry RegisterBindReference(params ReadOnlySpan<InputBindReference> slots)
    {
        _bindReferences.AddRange(slots);
        return this;
    }

    public void Clear() => _bindReferences.Clear();

    public void HandleClick(UiInteractionMessage message)
    {
        // A slot whose key the form lacks is left as it was; one that gets a value of another type
        // falls back to its default.
        foreach (var slot in _bindReferences)
        {
            if (slot.Key == ArgsSlot)
                slot.SetValue(message.Args);
            else if (slot.Key == DataSlot)
                slot.SetValue(message.Data);
            else if (message.Data.TryGetValue(slot.Key, out var value))
                slot.SetValue(value);
        }
        OnInteraction(message);
    }
}
