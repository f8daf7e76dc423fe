namespace ClientInterface;

/// <summary>What messages and views share: their registered fields, their encoding and their text form.</summary>
/// <remarks>
/// One changed element marks and announces its whole list, which can be thousands of fields a packet. So a collection
/// flags all its fields in one sweep, and visits only those that nest unless somebody listens to one. A list that a
/// pushed packet brings owes that marking until its view announces it, when one visit of each element does both, as
/// long as no code of the game's runs in between.
/// </remarks>
public abstract class FieldCollection : IFieldCollection, ISerializable
{
    // The owed markings of the view that is announcing on this thread, paid before its first announcement.
    [ThreadStatic]
    private static List<FieldBase>? t_owedMarks;

    // Messages are small and made by the thousand, so a scan beats building two maps for each.
    private FieldBase[] _fields = [];
    private IField[]? _published;
    private int _count;
    private FieldBase? _firstNesting;
    private FieldBase? _lastNesting;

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

    internal long Sweeps { get; private set; }
    internal bool SweptDirty { get; private set; }
    internal bool HasObservedField { get; set; }

    private protected ReadOnlySpan<FieldBase> Registered => new(_fields, 0, _count);

    public IReadOnlyList<IField> GetFields() => _published ??= [.. _fields.Take(_count).Cast<IField>()];

    public IField GetFieldByName(string name) =>
        GetFields().FirstOrDefault(field => field.FieldName == name)
        ?? throw new KeyNotFoundException($"{GetType().Name} has no field \"{name}\".");

    public IField GetFieldById(int id)
    {
        // Nearly all ids count up from 1.
        if (id > 0 && id <= _count && _fields[id - 1].FieldId == id)
            return (IField)_fields[id - 1];
        foreach (var field in Registered)
        {
            if (field.FieldId == id)
                return (IField)field;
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
        // Asked anew at each step, since a nested field's subscriber may subscribe here.
        for (var field = _firstNesting; field is not null && !HasObservedField; field = field.NextNesting)
            field.NotifyNested();

        if (!HasObservedField)
        {
            Sweep(dirty: false);
            return;
        }
        foreach (var field in Registered)
            field.Notify();
    }

    /// <summary>
    /// Does what marking every field dirty in full and then announcing would do, in one visit, while nothing listens.
    /// At the first message that has a listener it marks that message and the rest in full instead, and returns false.
    /// </summary>
    internal bool NotifyFieldsInFull()
    {
        if (HasObservedField)
        {
            MarkAllFieldsDirtyInFull();
            return false;
        }
        for (var field = _firstNesting; field is not null; field = field.NextNesting)
        {
            if (field.NotifyNestedInFull())
                continue;
            for (var rest = field.NextNesting; rest is not null; rest = rest.NextNesting)
                rest.MarkNestedDirty();
            Sweep(dirty: true);
            return false;
        }
        Sweep(dirty: false);
        return true;
    }

    /// <summary>Names the owed markings to pay before the next announcement on this thread, and gives the former.</summary>
    internal static List<FieldBase>? AnnouncingWith(List<FieldBase>? owed)
    {
        var outer = t_owedMarks;
        t_owedMarks = owed;
        return outer;
    }

    internal static void BeforeAnnouncing()
    {
        if (t_owedMarks is { Count: > 0 } owed)
            Settle(owed);
    }

    internal static void Settle(List<FieldBase> owed)
    {
        // By index: a settled list is a list of messages, and settling it runs no code of the game's.
        for (var index = 0; index < owed.Count; index++)
            owed[index].SettleNestedMark();
        owed.Clear();
    }

    private protected void MarkAllFieldsDirtyInFull()
    {
        Sweep(dirty: true);
        for (var field = _firstNesting; field is not null; field = field.NextNesting)
            field.MarkNestedDirty();
    }

    protected TField RegisterField<TField>(TField field)
        where TField : FieldBase, IField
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
        _published = null;

        field.Join(this);
        if (field.Nests)
        {
            _firstNesting ??= field;
            _lastNesting?.NextNesting = field;
            _lastNesting = field;
        }
        return field;
    }

    private void Sweep(bool dirty) => (Sweeps, SweptDirty) = (Sweeps + 1, dirty);

    private static string Describe(IField field)
    {
        var text = field.ToString();
        return text is ['[' or '{', ..] ? $"\"{field.FieldName}\":{text}" : $"\"{field.FieldName}\":\"{text}\"";
    }
}
