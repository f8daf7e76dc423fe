/*
 * Carries a completed request's outcome, with success derived from the error code alone.
 */
namespace ClientInterface;

/// <summary>The result of one request.</summary>
public sealed class Response<T>(T payload, int error = ErrorCode.SUCCESS, string errorMessage = "") : IResponse<T>
{
    public T Payload => payload;
    public int Error => error;
    public bool Success => error == ErrorCode.SUCCESS;
    public string ErrorMessage => errorMessage;

    /// <summary>
    /// Single braces are literal in the raw string, so a cancellation prints
    /// {"errorCode":1,"message":"Cancelled"}.
    /// </summary>
    public override string ToString() =>
        Success ? $"{payload}" : $$"""{"errorCode":{{error}},"message":"{{errorMessage}}"}""";
}
