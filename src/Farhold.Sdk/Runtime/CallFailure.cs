namespace Farhold.Sdk.Runtime;

internal enum CallFailureKind
{
    Network,
    Refused,
    Other,
}

/// <summary>Why a cloud call gave no usable answer. The message of a refusal is the body that came with it.</summary>
internal readonly record struct CallFailure(CallFailureKind Kind, string Message, int? Status = null)
{
    public bool IsNetwork => Kind == CallFailureKind.Network;
}
