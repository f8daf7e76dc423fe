/*
 * Checks how pointer input becomes calls on components in the interface and in the world behind
 * it. The tests put nodes on the stage inherited from UiStage, drive the pointer with its helpers
 * or through the queue, and run frames so that queued input takes effect. Listener writes down one
 * word per call, and the tests compare those words, so both the order of the calls and the absence
 * of one can be checked.
 */
using Farhold.Engine.Input;
using Farhold.Engine.Rendering;
using Farhold.Engine.Scenes;
using Farhold.Engine.Tests.Ui;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Input;

public class PointerTests : UiStage
{
    private readonly Listener _listener = new();

    [Fact]
    public void Events_bubble_up_and_end_with_up_click_and_end_drag()
    {
        // The hit area is on the child and the listener on its parent, so the listener hears only
        // what bubbles up.
        Show(Node(_listener).WithChildren(Sized(400, 400, new HitArea())));

        Pull(new(100), new(200));
        // The last step is 10 although the whole way is 100, so the pull arrives in several moves.
        Assert.Equal([new Touch(InputSystem.Mouse, new(200), new(10))], Host.App.Input.Touches);
        LetGo();

        // Drag is heard once per move, hence Distinct, which keeps the order of first hearing.
        Assert.Equal(["down", "potential", "begin", "drag", "up", "click", "end"], _listener.Heard.Distinct());
        Assert.False(Host.App.Input.IsPointerHeld);
    }

    [Fact]
    public void A_trembling_press_is_no_drag_and_one_that_ends_elsewhere_no_click()
    {
        Show(Sized(100, 100, _listener, new HitArea()));

        // Moving 6 each way is too little for a drag, yet 104 lies outside the 100 wide square, so
        // there is no click either.
        Pull(new(98), new(104));
        LetGo();

        Assert.Equal(["down", "potential", "up"], _listener.Heard);
    }

    // A marker on a map that the camera pans slides from under a still pointer.
    [Theory]
    [InlineData("slides", "click")]
    [InlineData("slides and the pointer moves off where it was", "")]
    [InlineData("slides and something covers the spot", "")]
    [InlineData("slides and is switched off", "")]
    public void A_target_that_slides_from_under_a_still_pointer_takes_the_click(string what, string heard)
    {
        var ground = new Listener();
        var marker = Sized(20, 20, _listener, new HitArea());
        Show(Sized(900, 1600, ground, new HitArea()).WithChildren(marker));
        Queue.PointerDown(new(10));
        Host.RunFrames();

        // The marker leaves the corner while the pointer still rests at 10, where only the ground
        // is left beneath it.
        marker.Rect().Place(Vector2.Zero, new(300, 300), new(20, 20));
        if (what.Contains("covers"))
            Show(Sized(100, 100, new HitArea()));
        if (what.Contains("switched off"))
            marker.Active = false;
        // 21 is just past the 20 wide spot the marker was pressed on.
        if (what.Contains("moves off"))
            Queue.PointerMove(new(21, 10));
        Host.RunFrames();
        LetGo();

        // Joining the words makes a second click show as "clickclick" and no click as the empty
        // string.
        Assert.Equal(heard, string.Concat(_listener.Heard.Where(word => word == "click")));
        Assert.DoesNotContain("click", ground.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_press_always_hears_of_its_end(bool losesFocus)
    {
        var node = Show(Sized(100, 100, _listener, new Button { Interactable = false }));
        Queue.PointerDown(new(50));
        Host.RunFrames();

        if (losesFocus)
            Queue.FocusLost();
        else
            node.Active = false;
        // The press has already lost its target or the focus, so letting go must not bring a
        // second "up".
        LetGo();

        Assert.Equal(["down", "potential", "up"], _listener.Heard);
    }

    [Fact]
    public void The_pointer_passes_through_what_is_hidden_or_switched_off_down_to_the_world()
    {
        Host.Add(Node().WithChildren(Node(new Camera()).PlacedAt(0, 0, -10), Node(new Collider(), _listener)));
        // The plain cover must stop the tap first, or the later click would prove nothing.
        var cover = Show(Node(new HitArea()));
        Tap(450, 800);
        Assert.Empty(_listener.Heard);

        // From here several covers lie over the collider at once, and a single one that still
        // blocked would keep the click from it.
        cover.LocalScale = Vector3.Zero;
        Show(Node(new UiCanvas { TakesInput = false }).WithChildren(Node(new HitArea())));
        Show(Node(new UiGroup { BlocksPointer = false }).WithChildren(Node(new HitArea())));
        Show(Node(new Label { Text = "In the way" }, new Image { Enabled = false }));
        Tap(450, 800);
        Assert.Contains("click", _listener.Heard);
    }

    private sealed class Listener : Component, IPressHandler, IClickHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnClick(PointerEvent pointer) => Heard.Add("click");

        public void OnPotentialDrag(PointerEvent pointer) => Heard.Add("potential");

        public void OnBeginDrag(PointerEvent pointer) => Heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => Heard.Add("end");
    }
}
