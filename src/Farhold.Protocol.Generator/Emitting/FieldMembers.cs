/*
 * Keeps parameter lists, field registrations and getters in one place, so that emitters working
 * from the same field list produce matching names and order.
 */
namespace Farhold.Protocol.Generator.Emitting;

/// <summary>The code that messages, views and controllers have in common about a list of fields.</summary>
internal static class FieldMembers
{
    public static string Parameters(List<FieldType> fields) =>
        CodeWriter.Commas(fields, field => $"{field.InMessage} {field.Parameter}");

    public static CodeWriter Registrations(this CodeWriter code, List<FieldType> fields) =>
        code.Lines(fields, type => $"{type.Property} = RegisterField({Creation(type)});");

    /// <summary>
    /// The access text brings its own trailing space; interfaces pass an empty string.
    /// </summary>
    public static void Getters(this CodeWriter code, List<FieldType> fields, string access) =>
        fields.ForEach(type =>
            code.Summary(type.Field.Comment).Line($"{access}{type.FieldClass} {type.Property} {{ get; }}")
        );

    /// <summary>
    /// A secret field auth_token with id 2 gets the arguments ("auth_token", 2) and the initializer
    /// that sets IsCredential.
    /// </summary>
    private static string Creation(FieldType type) =>
        $"new {type.FieldClass}(\"{type.Field.Name}\", {type.Field.Id})"
        + (type.Field.IsSecret ? " { IsCredential = true }" : "");
}
