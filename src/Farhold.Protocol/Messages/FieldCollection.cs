namespace ClientInterface;

/// <summary>What messages and views share: their registered fields, their encoding and their text form.</summary>
public abstract class FieldCollection : IFieldCollection, ISerializable
{
    // Messages are small and made by the thousand, so a scan beats building two maps for each.
    private IField[] _fields = [];
    private int _count;

    /// <summary>Whether a delta written now would carry anything.</summary>
    public bool HasChanges
    {
        get
        {
            foreach (var candidate in Registered)
            {
                if (candidate.IsDirty)
                    return true;
            }
            return false;
        }
    }

    private protected ReadOnlySpan<IField> Registered => new(_fields, 0, _count);

    public IReadOnlyList<IField> GetFields()
    {
        Array.Resize(ref _fields, _count);
        return _fields;
    }

    public IField GetFieldByName(string name) =>
        GetFields().FirstOrDefault(field => field.FieldName == name)
        ?? throw new KeyNotFoundException($"{GetType().Name} has no field \"{name}\".");

    public IField GetFieldById(int id)
    {
        // Nearly all ids count up from 1.
        if (id > 0 && id <= _count && _fields[id - 1].FieldId == id)
            return _fields[id - 1];
        foreach (var field in Registered)
        {
            if (field.FieldId == id)
                return field;
        }
        throw new KeyNotFoundException($"{GetType().Name} has no field {id}.");
    }

    public abstract void MarkAllFieldsDirty();

    public void Serialize(ISerializer serializer) => FieldCollectionHelper.SerializeFieldCollection(this, serializer);

    /// <summary>For debugging only: it looks like JSON, but nothing is escaped.</summary>
    public override string ToString() =>
        $"{{\"{GetType().Name}\":{{{string.Join(',', GetFields().Select(Describe))}}}}}";

    internal void MarkAllFieldsClean()
    {
        foreach (var field in Registered)
            field.IsDirty = false;
    }

    internal void NotifyFields()
    {
        foreach (var field in Registered)
            field.Notify();
    }

    protected TField RegisterField<TField>(TField field)
        where TField : class, IField
    {
        var (id, name) = (field.FieldId, field.FieldName);
        foreach (var other in Registered)
        {
            if (other.FieldId == id || other.FieldName == name)
                throw new ArgumentException($"Field {id} \"{name}\" of {GetType().Name} clashes with an earlier one.");
        }

        if (_count == _fields.Length)
            Array.Resize(ref _fields, Math.Max(4, _count * 2));
        _fields[_count++] = field;
        return field;
    }

    private static string Describe(IField field)
    {
        var text = field.ToString();
        return text is ['[' or '{', ..] ? $"\"{field.FieldName}\":{text}" : $"\"{field.FieldName}\":\"{text}\"";
    }
}
