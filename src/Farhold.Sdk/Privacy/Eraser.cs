/*
 * Asks the cloud's erasure service how far the erasure of the player's account has come, and
 * requests its cancellation. GetErasureState passes the JSON through Read, which either builds an
 * Erasure or rejects the payload, so a successful call can still end in onError. CancelErasure
 * reports only success or failure; the new state has to be fetched with GetErasureState, as
 * nothing is kept here between calls.
 */
namespace Farhold.Sdk.Privacy;

/// <summary>Tells whether the player's account is about to be erased, and can call that off.</summary>
public sealed class Eraser(Session session) : SessionService(session)
{
    /// <summary>Why an erasure request failed.</summary>
    public enum ErrorCode
    {
        NetworkError,
        OtherError,
    }

    public void GetErasureState(Action<Erasure> onSuccess, Action<ErrorCode, string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);

        CallForJson(
            HttpVerb.Get,
            Request("erasure", "1", "player"),
            answer =>
            {
                if (Read(answer) is { } erasure)
                    onSuccess(erasure);
                else
                    onError(ErrorCode.OtherError, "Malformed payload");
            },
            failure => onError(ToErrorCode(failure), failure.Message)
        );
    }

    public void CancelErasure(Action onSuccess, Action<ErrorCode, string> onError)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);

        Call(
            HttpVerb.Put,
            Request("erasure", "1", "player/cancel"),
            _ => onSuccess(),
            failure => onError(ToErrorCode(failure), failure.Message)
        );
        // Logged without waiting for the cloud's answer, so it marks the request to cancel and not
        // its result.
        Context.LogPrivacyEvent("erasure_canceled");
    }

    private static ErrorCode ToErrorCode(CallFailure failure) =>
        failure.IsNetwork ? ErrorCode.NetworkError : ErrorCode.OtherError;

    private static Erasure? Read(JsonObject json)
    {
        var scheduled = json.Integer("scheduledErasure") ?? 0;
        // Null makes the caller report a malformed payload. The upper bound is the last second
        // that DateTimeOffset can hold, 253402300799, so a time sent in milliseconds, such as
        // 1700000000000, is rejected. A missing scheduledErasure counts as 0 and passes.
        if (!json.ContainsKey("state") || scheduled < 0 || scheduled > DateTimeOffset.MaxValue.ToUnixTimeSeconds())
            return null;

        // A state name that isn't listed reads as StateNotScheduled; only a missing state key is
        // treated as malformed.
        var state = json.Text("state") switch
        {
            "SCHEDULED" => Erasure.ErasureState.StateScheduled,
            "IN_PROGRESS" => Erasure.ErasureState.StateInProgress,
            "SUCCEEDED" => Erasure.ErasureState.StateSucceeded,
            "FAILED" => Erasure.ErasureState.StateFailed,
            _ => Erasure.ErasureState.StateNotScheduled,
        };
        return new Erasure(state, json.Integer("created") ?? 0, json.Integer("lastModified") ?? 0, scheduled);
    }

    /// <summary>The erasure of an account; its times are Unix seconds.</summary>
    public sealed record Erasure(Erasure.ErasureState State, long Created, long LastModified, long ScheduledErasure)
    {
        /// <summary>How far the erasure has come.</summary>
        public enum ErasureState
        {
            StateNotScheduled,
            StateScheduled,
            StateInProgress,
            StateSucceeded,
            StateFailed,
        }
    }
}
