namespace ClientInterface;

/// <summary>A date and time with its kind.</summary>
public sealed class DateTimeField(string fieldName, int fieldId) : Field<DateTime>(fieldName, fieldId, DefaultTime)
{
    /// <summary>The protocol's "no date". Only its ticks are compared, not its kind.</summary>
    public static readonly DateTime DefaultTime = new(2010, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public override bool HasValue() => InternalValue != DefaultTime;

    public override void Clear() => Value = DefaultTime;

    public override void Serialize(ISerializer serializer) => serializer.Serialize(ref InternalValue);
}
