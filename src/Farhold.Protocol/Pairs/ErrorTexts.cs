namespace ClientInterface;

/// <summary>The texts of the errors that the client makes itself.</summary>
internal static class ErrorTexts
{
    public const string Cancelled = "Cancelled";
    public const string NoConnection = "No connection";
    public const string ClientError = "Client error";
}
