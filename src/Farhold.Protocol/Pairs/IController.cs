namespace ClientInterface;

/// <summary>The requests that the client may send for one part of the game.</summary>
public interface IController
{
    /// <summary>The id of the pair that the controller belongs to.</summary>
    int InternalId { get; }

    void RegisterResponseCallback<TRequest, TResponse>(short id, ResponseCallback<TRequest, TResponse> callback);

    /// <summary>Removes all callbacks of the operation.</summary>
    void UnregisterResponseCallback(short id);
}
