/*
 * Checks the order in which components hear of waking, starting, updating, switching off and being
 * destroyed, and how objects keep their place when moved between parents. Probes write their hooks
 * into the shared list of events. Take joins the list and empties it, so each check sees only what
 * happened since the last one, and a Take whose result is dropped clears away the set-up.
 */
using Farhold.Engine.Hosting;
using Farhold.Engine.Scenes;

namespace Farhold.Engine.Tests.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_template_wakes_as_a_whole_and_all_its_starts_precede_its_updates()
    {
        var template = new Template(
            "Things/Pair",
            () =>
                Probed("a.")
                    .WithChildren(Probed("b."), new SceneObject { Active = false }.With(new Probe(_events, "c.")))
        );
        // Building alone must wake nothing; only Instantiate brings the objects to life.
        template.Build();
        Assert.Empty(_events);

        Assert.Equal("Pair(Clone)", _host.Do(() => template.Instantiate()).Name);
        // The parent is woken and enabled before its child, and the inactive third object is
        // silent throughout.
        Assert.Equal("a.wake a.enable b.wake b.enable", Take());
        _host.RunFrames();
        Assert.Equal("a.start b.start a.update b.update a.late b.late", Take());
    }

    [Fact]
    public void Start_has_run_when_a_wait_for_the_next_frame_resumes()
    {
        _host.Complete(async () =>
        {
            await Frames.Next();
            _host.Add(Probed());
            // The object was added during the frame this wait leaves, so it must have started
            // before the code goes on.
            await Frames.Next();
            Assert.Contains("start", _events);
        });
    }

    [Fact]
    public void Switching_off_and_on_neither_starts_again_nor_doubles_updates()
    {
        var parent = _host.Add(new SceneObject().WithChildren(Probed()));
        _host.RunFrames();
        Take();

        // Off and on between two frames gives one disable and one enable, but a single update and
        // no second start.
        parent.Active = false;
        parent.Active = true;
        _host.RunFrames();
        parent.Active = false;
        _host.RunFrames();
        Assert.Equal("disable enable update late disable", Take());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_releases_what_is_owned()
    {
        var child = Probed();
        var parent = _host.Add(new SceneObject().WithChildren(child));
        child.Require<Probe>().Own(() => _events.Add("released"));
        Take();

        parent.Destroy();
        Assert.True(child.Exists());
        _host.RunFrames();
        // The object still lives through its whole frame, start included, and what it owns is
        // released only after its destroy hook.
        Assert.Equal("start update late disable destroy released", Take());
        Assert.False(child.Exists());
        Assert.Empty(_host.Scene.Roots);
    }

    [Fact]
    public void A_delayed_destroy_counts_game_time()
    {
        var node = _host.Add(new SceneObject());
        node.Destroy(afterSeconds: 0.5f);
        // 0.45 s and then 0.55 s leave a margin on both sides of the half second for the length of
        // a frame.
        _host.RunFor(0.45);
        Assert.True(node.Exists());
        _host.RunFor(0.1);
        Assert.False(node.Exists());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        // This probe writes to a list of its own, so an "update" among the events can come only
        // from the healthy one.
        _host.Add(new SceneObject().With(new Probe([]) { Updating = () => throw new FormatException() }));
        _host.Add(Probed());
        _host.RunFrames();
        Assert.Contains("update", _events);
        Assert.IsType<FormatException>(Assert.Single(_host.Errors).Exception);
    }

    [Fact]
    public void Closing_pauses_then_quits_and_there_is_no_resume_at_launch()
    {
        _host.Add(Probed());
        Take();
        // The app isn't paused, so this changes nothing and must not be heard as a resume.
        _host.App.SetPaused(false);
        _host.App.Quit();
        _host.RunFrames();
        Assert.Equal("pause quit", Take());
        Assert.False(_host.App.IsRunning);
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        var parent = _host.Add(new SceneObject { LocalScale = new(2), LocalRotation = 90 }.PlacedAt(10, 0, -1));
        var child = _host.Add(new SceneObject().PlacedAt(1, 0, -1), parent);
        // The child's step of 1 is doubled and turned by 90 degrees into 2 upwards, giving (10,
        // 2). Depth is only added, not scaled: -1 and -1 make -2.
        Assert.Equal(new Vector3(10, 2, -2), child.Position);

        parent.LocalPosition = new Vector3(20, 0, -1);
        child.SetParent(null, keepWorldPosition: true);
        // The child takes over the parent's turn and scale as its own, since it has no parent left
        // to give them.
        Assert.Equal((new Vector3(20, 2, -2), 90f, 2f), (child.LocalPosition, child.LocalRotation, child.LocalScale.X));
        Assert.Contains(child, _host.Scene.Roots);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(parent));
    }

    private SceneObject Probed(string name = "") => new SceneObject().With(new Probe(_events, name));

    private string Take()
    {
        var taken = string.Join(' ', _events);
        _events.Clear();
        return taken;
    }
}
