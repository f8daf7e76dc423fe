namespace FHA;

/// <summary>Something failed in the client, or the server answered with an error of its own.</summary>
public sealed class ClientErrorAnalyticsMessage : AnalyticsMessage
{
    public enum MessageSource
    {
        Unknown,
        Dispatcher,
        ErrorMessageService,
        SerializationException,
    }

    public string? Message { get; set; }

    public string? StackTrace { get; set; }

    public MessageSource Source { get; set; }

    public string? Data { get; set; }
}
