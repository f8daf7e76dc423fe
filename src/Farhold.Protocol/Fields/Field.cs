using System.Globalization;

namespace ClientInterface;

/// <summary>The base of every field kind: a value, its dirty flag and its two change notifications.</summary>
public abstract class Field<T> : IField<T>
{
    private HandlerList<IField<T>> _modified;
    private HandlerList<T> _modifiedValue;
    private bool _isDirty = true;

    /// <summary>The value without change tracking, for the kinds to serialize by reference.</summary>
    protected T InternalValue;

    protected Field(string fieldName, int fieldId, T startingValue = default!)
    {
        FieldName = fieldName;
        FieldId = fieldId;
        InternalValue = startingValue;
    }

    public event Action<T> ModifiedValue
    {
        add => _modifiedValue.Add(value);
        remove => _modifiedValue.Remove(value);
    }

    public event Action<IField<T>> Modified
    {
        add => _modified.Add(value);
        remove => _modified.Remove(value);
    }

    event Action<IField> IField.Modified
    {
        add => _modified.Add(value);
        remove => _modified.Remove(value);
    }

    public string FieldName { get; }
    public int FieldId { get; }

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

    public virtual bool IsDirty
    {
        get => _isDirty;
        set => _isDirty = value;
    }

    public abstract void Serialize(ISerializer serializer);

    public virtual bool HasValue() => !EqualityComparer<T>.Default.Equals(InternalValue, default);

    public virtual void Clear() => Value = default!;

    public virtual void MarkDirtyInFull() => IsDirty = true;

    public virtual void Notify()
    {
        if (!IsDirty)
            return;
        IsDirty = false;
        _modified.Invoke(this);
        _modifiedValue.Invoke(InternalValue);
    }

    public object? GetValue() => InternalValue;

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
}
