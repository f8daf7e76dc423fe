/*
 * Plays motions on a small tree, an object with an Animator and the lid as its child, and checks
 * the pose, the state and the calls made on the way. Animate builds that tree, and a layer begins
 * in the first motion listed for it. Triggers, bools or Play then change the state, and the
 * headless host runs the frames. The last two tests cover tweens, which need no animator, and the
 * fading of an interface.
 */
using Farhold.Engine.Animation;
using Farhold.Engine.Hosting;
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so the times add up without rounding and poses can
    /// be compared for equality.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameLength = TimeSpan.FromSeconds(0.125) };
    private readonly SceneObject _lid = new SceneObject("Lid").PlacedAt(0, 5);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_trigger_plays_a_motion_that_calls_out_and_hands_over()
    {
        var calls = 0;
        var animator = Animate(
            new Motion("Idle"),
            new Motion("Open", 1).On("Go").Then("Idle").MoveY("Lid", 0, 10).Call(0.5f, _ => calls++)
        );
        // Names that fit no motion are ignored and leave the first motion playing.
        animator.SetTrigger("");
        animator.SetTrigger("Unknown");
        animator.Play("Unknown");
        Assert.Equal("Idle", animator.State()?.Name);

        animator.SetTrigger("Go");
        _host.RunFor(0.5);
        // The motion moves the lid relative to its resting place: halfway from 0 to 10 is 5, on
        // top of its own 5.
        Assert.Equal((10f, 1), (_lid.LocalPosition.Y, calls));
        _host.RunFor(2);
        // Idle does not move the lid, so it is back at its resting place.
        Assert.Equal(("Idle", 5f, 1), (animator.State()?.Name, _lid.LocalPosition.Y, calls));
        Assert.Null(animator.State(layer: 1));
    }

    [Fact]
    public void A_slow_motion_asks_for_few_pictures_once_blended_in_and_a_lively_one_for_every_frame()
    {
        var animator = Animate(
            new Motion("Bob", 2).Looping().BlendingIn(0.25f).ShownAt(4).MoveY("Lid", 0, 1, 0),
            new Motion("Hit", 1).On("Hit").Then("Bob").MoveX("Lid", 0, 1, 0)
        );
        // Runs a frame and tells by the scene's version whether it asked for a new picture at
        // once.
        bool AsksAtOnce()
        {
            var version = _host.Scene.Version;
            _host.RunFrames();
            return version != _host.Scene.Version;
        }

        // While the motion blends in, a frame asks for its picture straight away.
        Assert.True(AsksAtOnce());
        _host.RunFor(0.5);
        _host.Scene.ShowingPicture();
        Assert.False(AsksAtOnce());
        // Four pictures a second lie 0.25 apart; one frame of 0.125 has passed since the last
        // picture, which leaves 0.125.
        Assert.Equal(_host.App.Clock.Elapsed + TimeSpan.FromSeconds(0.125), _host.Scene.PictureDue);

        animator.SetTrigger("Hit");
        // The operator runs two frames one after the other, and both must ask.
        Assert.True(AsksAtOnce() && AsksAtOnce());
    }

    [Fact]
    public void Layers_follow_their_own_cues_in_the_same_frame()
    {
        var animator = Animate(
            new Motion("Rest"),
            new Motion("Grow", 1).On("Grow").Scale("Lid", 1, 2),
            new Motion("Far").InLayer(1).When("Near", false),
            new Motion("Near", 1).InLayer(1).When("Near").Rotate("Lid", 0, 90)
        );
        animator.SetTrigger("Grow");
        animator.SetBool("Near", true);
        _host.RunFor(1.5);
        // Grow has no successor, so it holds its last pose while its normalised time runs on past
        // 1.
        Assert.Equal((2f, 90f, 1.5f), (_lid.LocalScale.X, _lid.LocalRotation, animator.State()?.NormalisedTime));

        animator.SetBool("Near", false);
        // No frame has run since the bool changed: the switch shows at once, and only in its own
        // layer.
        Assert.Equal((2f, 0f), (_lid.LocalScale.X, _lid.LocalRotation));
    }

    [Fact]
    public void A_trigger_waits_for_the_state_that_it_leads_on_from()
    {
        var animator = Animate(
            new Motion("In", 1).Then("Shown"),
            new Motion("Shown"),
            new Motion("Out").On("Hide", from: "Shown")
        );
        // The trigger comes while In is playing and stays pending until Shown is reached after one
        // second; the checks at 0.5 and 1.25 lie on either side of that.
        animator.SetTrigger("Hide");
        _host.RunFor(0.5);
        Assert.Equal("In", animator.State()?.Name);
        _host.RunFor(0.75);
        Assert.Equal("Out", animator.State()?.Name);
    }

    [Fact]
    public void Speed_scales_time_and_disabling_freezes_the_pose_and_keeps_the_state()
    {
        var calls = 0;
        var animator = Animate(
            new Motion("Idle"),
            new Motion("Turn", 1).Looping().Spin("Lid", 360).Call(0, _ => calls++)
        );
        animator.Play(Animator.Hash("Turn"));
        animator.Speed = 2;
        _host.RunFor(1.125);
        animator.Enabled = false;
        _host.RunFor(0.25);
        animator.Enabled = true;
        // At double speed 1.125 seconds make 2.25 turns, which leaves 90 degrees and calls at the
        // start of turns 0, 1 and 2. The quarter second spent disabled adds nothing; counted, it
        // would have brought the lid to 270.
        Assert.Equal((90f, 3, Animator.Hash("Turn")), (_lid.LocalRotation, calls, animator.State()?.Hash));
    }

    [Fact]
    public void A_loop_keeps_its_pace_after_running_for_weeks()
    {
        // Around 5,000,000 neighbouring floats are 0.5 apart, so a quarter turn would be lost if
        // the time were kept in one.
        Animate(new Motion("Turn", 1).Looping().Spin("Lid", 360)).Play("Turn", normalisedTime: 5_000_000);
        _host.RunFor(0.25);
        Assert.Equal(90, _lid.LocalRotation);
    }

    [Fact]
    public void A_motion_played_by_an_object_that_another_one_shows_makes_its_opening_call()
    {
        List<string> calls = [];
        var animator = Animate(
            new Motion("Wait", 1).Show("Lid", from: 0.5f).Call(0, _ => calls.Add("Wait")),
            new Motion("Open", 1).Show("Lid").Call(0, _ => calls.Add("Open"))
        );
        // Wait shows the lid halfway through, and the lid then calls Play while the animator is
        // still busy applying Wait. The opening call of Open must neither get lost in that nor
        // come twice.
        _lid.Add(new Scenes.Probe([]) { Enabling = () => animator.Play("Open") });
        _host.RunFor(1);
        Assert.Equal(["Wait", "Open"], calls);
    }

    [Fact]
    public void A_tween_ends_on_its_goal_unless_its_object_goes_first()
    {
        var (kept, doomed) = (_host.Scene.Create("Kept"), _host.Scene.Create("Doomed"));
        List<string> completed = [];
        foreach (var node in new[] { kept, doomed })
            Tween.Scale(node, 3, 0.5f, Ease.OutElastic(0.1f, 0.5f)).OnComplete(() => completed.Add(node.Name));
        doomed.Destroy();
        _host.RunFrames();
        // The elastic curve overshoots, so after one frame the scale is already beyond its goal.
        Assert.True(kept.LocalScale.X > 3 && Tween.IsRunningOn(kept));

        _host.RunFor(1);
        Assert.Equal(new Vector3(3), kept.LocalScale);
        // The tween of the destroyed object ends without its completion call.
        Assert.Equal(["Kept"], completed);
        Assert.False(Tween.IsRunningOn(kept));
    }

    [Fact]
    public void Fading_the_interface_leaves_its_colours_to_others()
    {
        var image = _lid.Add(new Image { IsSolid = true });
        Animate(new Motion("Out", 1).Fade("", 1, 0)).Owner.Add(new UiCanvas());
        _host.RunFor(0.5);
        image.Colour = Colour.Red;
        // The fade is a factor of its own that is applied on drawing, so a colour set halfway
        // through is kept and comes out at half strength: 255 / 2, rounded to 128.
        Assert.Equal(new SKColor(128, 0, 0), _host.PixelAt(270, 480));
    }

    /// <summary>
    /// Motions find the lid by its name below the animator's object.
    /// </summary>
    private Animator Animate(params Motion[] motions) =>
        _host.Add(new SceneObject().WithChildren(_lid)).Add(new Animator(motions));
}
