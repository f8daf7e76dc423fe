/*
 * Flattens a request and its answer into text fields.
 */
namespace FHA;

/// <summary>A request to the game server, and its answer.</summary>
public sealed class RequestPerformedAnalyticsEvent : AnalyticsEventBase
{
    public RequestPerformedAnalyticsEvent(
        string? controller,
        short fieldId,
        TimeSpan duration,
        int errorCode,
        string? errorMessage,
        string? requestJson,
        string? responseJson
    )
        : base("request_performed")
    {
        context = controller;
        id = $"{fieldId}";
        // The whole duration in milliseconds, so 1.5 seconds gives 1500.
        time = $"{duration.TotalMilliseconds:G15}";
        // Only code 0 is success, and error_code then still holds "0".
        success = $"{errorCode == 0}";
        error_code = $"{errorCode}";
        error_message = errorMessage;
        details = requestJson;
        // The answer goes into action because details already holds the request.
        action = responseJson;
    }
}
