namespace Farhold.Protocol.Generator.Emitting;

/// <summary>The one rule by which cloning and converting leave nothing shared with the source.</summary>
internal static class DeepCopy
{
    /// <summary>An expression that copies a value, passing nested ones through a method. Null stays null.</summary>
    public static string Of(string value, FieldType type, string method) =>
        type switch
        {
            { IsMessage: true, IsList: true } => $"{value}?.ConvertAll(static element => element.{method}())",
            { IsMessage: true } => $"{value}?.{method}()",
            { IsList: true } => $"{value}?.ToList()",
            _ when type.Scalar == Scalar.Bytes => $"{value}?.ToArray()",
            _ => value,
        };
}
