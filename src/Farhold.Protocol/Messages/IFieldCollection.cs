namespace ClientInterface;

/// <summary>An ordered set of fields, found by wire name or by id.</summary>
public interface IFieldCollection
{
    /// <summary>The fields in the order of registration, which is their order on the wire.</summary>
    IReadOnlyList<IField> GetFields();

    /// <exception cref="KeyNotFoundException">No field has that name.</exception>
    IField GetFieldByName(string name);

    /// <exception cref="KeyNotFoundException">No field has that id.</exception>
    IField GetFieldById(int id);

    void MarkAllFieldsDirty();
}
