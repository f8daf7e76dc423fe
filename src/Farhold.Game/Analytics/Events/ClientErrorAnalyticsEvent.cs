/*
 * Spreads a client error over the general fields: the message becomes the id, the stack trace the
 * context, the data the details.
 */
namespace FHA;

/// <summary>A failure in the client.</summary>
public sealed class ClientErrorAnalyticsEvent : AnalyticsEventBase
{
    public ClientErrorAnalyticsEvent(
        string? message,
        string? stackTrace,
        ClientErrorAnalyticsMessage.MessageSource origin,
        string? data
    )
        : base("client_error")
    {
        id = message;
        context = stackTrace;
        source = $"{origin}";
        details = data;
    }
}
