namespace ClientInterface;

/// <summary>One named, numbered value of a message or view, which remembers whether it has changed.</summary>
public interface IField : ISerializable
{
    string FieldName { get; }
    int FieldId { get; }

    /// <summary>Whether the value changed since it was last written as a delta or announced.</summary>
    bool IsDirty { get; set; }

    /// <summary>False for the kind's starting value, which travels as "no value".</summary>
    bool HasValue();

    object? GetValue();

    /// <summary>The value if the field holds exactly that type, otherwise the type's default.</summary>
    TValue? GetGenericValue<TValue>();

    void Clear();

    /// <summary>Announces a pending change. Assigning a value never does so by itself.</summary>
    void Notify();

    /// <summary>Marks this field and every field nested below it, so that the next delta carries all of it.</summary>
    void MarkDirtyInFull();

    event Action<IField> Modified;
}

/// <summary>A field as its readers see it: the value, and word of its changes.</summary>
public interface IField<T> : IField
{
    T Value { get; }

    event Action<T> ModifiedValue;
    new event Action<IField<T>> Modified;
}
