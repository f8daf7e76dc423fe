/*
 * Drives a stack of iterators from wait to wait. Scene.Begin takes the first step at once; after
 * that ResumeIfDue tests the stored wait on each pass of Scene.RunRoutines. When the steps run out
 * or throw, Step marks the routine done and continues a routine waiting on it within the same
 * call.
 */
namespace Farhold.Engine.Scenes;

/// <summary>Steps spread over frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = new();
    private readonly GameApplication _app;
    private Routine? _awaitedBy;
    private Wait _wait;
    private float _resumeTime;
    private long _lastFrame;

    internal Routine(IEnumerator<Wait> steps, GameApplication app)
    {
        _steps.Push(steps);
        _app = app;
    }

    /// <summary>Whether the routine has ended, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    private float Now => _wait.InRealTime ? _app.Clock.RealTime : _app.Clock.Time;

    public void Stop() => IsDone = true;

    internal void ResumeIfDue()
    {
        if (!IsDone && _lastFrame != _app.Clock.Frame && Now >= _resumeTime && _wait.Other is not { IsDone: false })
            Step();
    }

    internal void Step()
    {
        // Set before the steps run, so a routine woken by the one it awaited is not stepped again
        // this frame.
        _lastFrame = _app.Clock.Frame;
        try
        {
            if (_wait.Condition?.Invoke() == false || RunToNextWait())
                return;
        }
        catch (Exception exception)
        {
            _app.Log.Uncaught(exception);
        }

        IsDone = true;
        if (_awaitedBy is { IsDone: false } parent)
            parent.Step();
    }

    private bool RunToNextWait()
    {
        while (!IsDone && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _steps.Pop();
                continue;
            }

            _wait = steps.Current;
            if (_wait.Steps is { } inner)
            {
                _steps.Push(inner);
                continue;
            }
            // Needs _wait set first, since Now reads that wait's clock: Seconds(2) at time 10
            // gives 12.
            _resumeTime = Now + _wait.Duration;
            // The first waiter is woken directly; later ones see IsDone in ResumeIfDue.
            _wait.Other?._awaitedBy ??= this;
            return true;
        }
        return false;
    }
}
