namespace FHA;

/// <summary>A request to the game server was answered.</summary>
public sealed class RequestPerformedMessage(
    string controller,
    short fieldId,
    TimeSpan duration,
    int errorCode,
    string? errorMessage,
    string? requestJson,
    string? responseJson
) : AnalyticsMessage
{
    /// <summary>The name of the view/controller pair.</summary>
    public string Controller { get; set; } = controller;

    /// <summary>The operation's id within its controller.</summary>
    public short FieldId { get; set; } = fieldId;

    public TimeSpan Duration { get; set; } = duration;

    public int ErrorCode { get; set; } = errorCode;

    public string? ErrorMessage { get; set; } = errorMessage;

    public string? RequestJson { get; set; } = requestJson;

    public string? ResponseJson { get; set; } = responseJson;
}
