/*
 * Checks when routines resume, by logging who ran and in which frame. Each test starts a routine
 * on a component in a headless host, runs ten frames and compares the whole log. Frames last 0.25
 * seconds, so a wait of 0.5 seconds spans two of them.
 */
using Farhold.Engine.Hosting;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Tests.Scenes;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameLength = TimeSpan.FromSeconds(0.25) };
    private readonly List<string> _steps = [];
    private readonly Probe _runner;

    public RoutineTests() => _runner = _host.Scene.Create("Runner").Add(new Probe([]));

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Child logs at frames 0, 1 and 3, and the parent goes on in frame 3 itself. Wait.For then
    /// starts a second child in that same frame, which shifts the pattern to 3, 4 and 6.
    /// </summary>
    [Fact]
    public void A_parent_resumes_in_the_frame_in_which_its_child_ends()
    {
        _runner.StartRoutine(Parent());
        _host.RunFrames(10);
        Assert.Equal(
            ["parent@0", "child@0", "child@1", "child@3", "parent@3", "child@3", "child@4", "child@6", "parent@6"],
            _steps
        );

        IEnumerator<Wait> Parent()
        {
            Note("parent");
            yield return _runner.StartRoutine(Child());
            Note("parent");
            yield return Wait.For(Child());
            Note("parent");
        }
    }

    [Fact]
    public void Routines_die_silently_with_their_host()
    {
        var routine = _runner.StartRoutine(Child());
        // The step at frame 1 is still expected after this call, but the one due at frame 3 is
        // not.
        _runner.Owner.Destroy();
        _host.RunFrames(10);
        Assert.Equal(["child@0", "child@1"], _steps);
        Assert.True(routine.IsDone);
        Assert.Empty(_host.Errors);
    }

    private IEnumerator<Wait> Child()
    {
        Note("child");
        yield return Wait.Frame;
        Note("child");
        yield return Wait.Seconds(0.5f);
        Note("child");
    }

    private void Note(string who) => _steps.Add($"{who}@{_host.App.Clock.Frame}");
}
