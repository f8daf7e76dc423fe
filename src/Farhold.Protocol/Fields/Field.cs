/*
 * Holds one typed value and reports its changes in two steps. Assigning Value only raises the
 * dirty flag; a later Notify in the base class lowers it and calls Announce, which runs the
 * subscribers. Derived kinds serialize InternalValue by reference, so a read stores its result
 * without raising the flag itself.
 */
using System.Globalization;

namespace ClientInterface;

/// <summary>The base of every field kind: a value and its two change notifications.</summary>
public abstract class Field<T> : FieldBase, IField<T>
{
    private HandlerList<IField<T>> _modified;
    private HandlerList<T> _modifiedValue;

    /// <summary>The value without change tracking, for the kinds to serialize by reference.</summary>
    protected T InternalValue;

    protected Field(string fieldName, int fieldId, T startingValue = default!)
        : base(fieldName, fieldId) => InternalValue = startingValue;

    public event Action<T> ModifiedValue
    {
        add => Subscribe(ref _modifiedValue, value);
        remove => _modifiedValue.Remove(value);
    }

    public event Action<IField<T>> Modified
    {
        add => Subscribe<IField<T>>(ref _modified, value);
        remove => _modified.Remove(value);
    }

    /// <summary>
    /// Action is contravariant, so these handlers join the typed event's list and run in one common
    /// subscription order.
    /// </summary>
    event Action<IField> IField.Modified
    {
        add => Subscribe<IField<T>>(ref _modified, value);
        remove => _modified.Remove(value);
    }

    /// <summary>Storing a value marks the field dirty, even when it equals the one held.</summary>
    public virtual T Value
    {
        get => InternalValue;
        set
        {
            IsDirty = true;
            InternalValue = value;
        }
    }

    public abstract void Serialize(ISerializer serializer);

    public virtual bool HasValue() => !EqualityComparer<T>.Default.Equals(InternalValue, default);

    public virtual void Clear() => Value = default!;

    public object? GetValue() => InternalValue;

    /// <summary>
    /// Nothing is converted: asking an int field for a long gives 0, not the number held.
    /// </summary>
    public TValue? GetGenericValue<TValue>() => this is Field<TValue> typed ? typed.Value : default;

    public override string ToString() => TextOf(InternalValue);

    protected static string TextOf(object? value) =>
        value switch
        {
            null => "null",
            byte[] bytes => $"{bytes.Length} bytes",
            DateTime date => date.ToString("O", CultureInfo.InvariantCulture),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };

    private protected sealed override void Announce()
    {
        // The flag is already down, so a handler that assigns Value leaves the field dirty for the
        // next Notify, and the ModifiedValue handlers then get the new value.
        _modified.Invoke(this);
        _modifiedValue.Invoke(InternalValue);
    }

    private void Subscribe<TArgument>(ref HandlerList<TArgument> handlers, Action<TArgument> handler)
    {
        MarkObserved();
        handlers.Add(handler);
    }
}
