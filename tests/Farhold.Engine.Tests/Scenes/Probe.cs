/*
 * Turns the hooks a component receives into words in a list that the test supplies, each put after
 * the probe's name, so that probes sharing one list show their order relative to each other.
 */
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Tests.Scenes;

/// <summary>Writes down every hook that reaches it.</summary>
internal sealed class Probe(List<string> events, string name = "") : Component
{
    public Action? Enabling { get; init; }
    public Action? Updating { get; init; }

    protected override void OnWake() => Note("wake");

    protected override void OnEnable()
    {
        // The word goes in before the callback runs, so whatever Enabling sets off is listed after
        // it. Updating keeps the same order.
        Note("enable");
        Enabling?.Invoke();
    }

    protected override void OnStart() => Note("start");

    protected override void OnUpdate()
    {
        Note("update");
        Updating?.Invoke();
    }

    protected override void OnLateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => events.Add(name + hook);
}
