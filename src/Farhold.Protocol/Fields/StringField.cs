namespace ClientInterface;

/// <summary>A text. Null is "no value"; the empty text is a value.</summary>
public sealed class StringField(string fieldName, int fieldId) : Field<string?>(fieldName, fieldId)
{
    private const string Mask = "***";

    /// <summary>Keeps the text out of <see cref="ToString"/>, and so out of logs.</summary>
    public bool IsCredential { get; init; }

    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);

    public override string ToString() => IsCredential && HasValue() ? Mask : base.ToString();
}
