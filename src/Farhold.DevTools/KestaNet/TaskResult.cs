namespace Farhold.DevTools.KestaNet;

/// <summary>The outcome of a request, whichever transport carried it.</summary>
/// <param name="StatusCode">The HTTP status or the UDP status byte.</param>
public readonly record struct TaskResult<T>(T? Result, bool IsSuccessful, int StatusCode, string? ErrorMessage)
{
    private static string TypeName =>
        typeof(T) is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>)
            ? $"List<{type.GenericTypeArguments[0].Name}>"
            : typeof(T).Name;

    public override string ToString()
    {
        var (success, result) = (IsSuccessful ? "true" : "false", Result is null ? "null" : "valid");
        var text = $"TaskResult<{TypeName}> Success: {success}, Status: {StatusCode}, Result: {result}";
        return string.IsNullOrWhiteSpace(ErrorMessage) ? text : $"{text}, ErrorMessage: {ErrorMessage}";
    }
}
