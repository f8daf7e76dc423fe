namespace Farhold.Game.App.Dispatch;

/// <summary>The road from any thread to the main thread.</summary>
public interface IMainThreadDispatcher
{
    /// <summary>The real time since start, in seconds, at which the services were created.</summary>
    float TimeAtBoot { get; }

    /// <summary>Runs the action in the next frame, after everything posted before it.</summary>
    void Dispatch(Action action);

    /// <summary>Runs the action once at least this many seconds of real time have passed.</summary>
    void Dispatch(Action action, float delay);
}
