namespace Farhold.Game.Sdk;

/// <summary>The outcome of an adapter call that can fail with one of the SDK's error codes.</summary>
public sealed record VelmoResponse<TError>(bool Success, TError ErrorCode = default, string ErrorMessage = "")
    where TError : struct, Enum;

/// <summary>The same, for a call that yields something.</summary>
public sealed record VelmoResponse<T, TError>(
    T Payload,
    bool Success,
    TError ErrorCode = default,
    string ErrorMessage = ""
)
    where TError : struct, Enum;
