namespace Farhold.DevTools.KestaNet.HttpEngine;

/// <summary>Work that is polled until it has a result.</summary>
public interface ITask<out T>
{
    T? Result { get; }
    bool IsSuccessful { get; }
    string? ErrorMessage { get; }

    /// <summary>Tells whether the work still goes on; once it does not, the result is there.</summary>
    bool KeepWaiting();
}
