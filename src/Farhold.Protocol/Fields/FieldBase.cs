namespace ClientInterface;

/// <summary>The name, id and dirty flag of a field, whatever the type of its value.</summary>
public abstract class FieldBase
{
    private FieldCollection? _owner;
    private bool _isDirty = true;
    private long _flaggedInSweep;
    private bool _isObserved;

    private protected FieldBase(string fieldName, int fieldId)
    {
        FieldName = fieldName;
        FieldId = fieldId;
    }

    public string FieldName { get; }
    public int FieldId { get; }

    public virtual bool IsDirty
    {
        get => OwnFlag;
        set => OwnFlag = value;
    }

    /// <summary>True for the kinds that hold further fields, and override the two nested steps.</summary>
    internal virtual bool Nests => false;

    /// <summary>The next field of the same collection that nests.</summary>
    internal FieldBase? NextNesting { get; set; }

    // The owner can flag all its fields in one sweep without visiting them. Whichever came last holds.
    private bool OwnFlag
    {
        get => _owner is null || _owner.Sweeps == _flaggedInSweep ? _isDirty : _owner.SweptDirty;
        set => (_isDirty, _flaggedInSweep) = (value, _owner?.Sweeps ?? 0);
    }

    public void MarkDirtyInFull()
    {
        OwnFlag = true;
        MarkNestedDirty();
    }

    public void Notify()
    {
        NotifyNested();
        if (!OwnFlag)
            return;
        FieldCollection.BeforeAnnouncing();
        OwnFlag = false;
        Announce();
    }

    internal void Join(FieldCollection owner)
    {
        var wasDirty = OwnFlag;
        _owner = owner;
        OwnFlag = wasDirty;
        if (_isObserved)
            owner.HasObservedField = true;
    }

    internal virtual void MarkNestedDirty() { }

    internal virtual void NotifyNested() { }

    /// <summary>
    /// Marks everything below in full and announces it at once, in one visit of each message. False when a message
    /// below has a listener: then the rest is marked, and the ordinary announcement has to follow.
    /// </summary>
    internal virtual bool NotifyNestedInFull()
    {
        MarkNestedDirty();
        return true;
    }

    /// <summary>Takes the dirty flag of a delta read, and tells whether the marking below is left owed.</summary>
    internal virtual bool MarkReadDeferringNested()
    {
        IsDirty = true;
        return false;
    }

    /// <summary>Pays what <see cref="MarkReadDeferringNested"/> left owed.</summary>
    internal virtual void SettleNestedMark() { }

    private protected abstract void Announce();

    private protected void MarkObserved()
    {
        _isObserved = true;
        _owner?.HasObservedField = true;
    }
}
