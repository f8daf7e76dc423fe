/*
 * Types, taps and holds on the form layout and checks what the handlers bound in a UIContext
 * receive. A test binds its handlers to keys before it opens the layout, then acts through the
 * stage and compares the lists or counters that the handlers filled. Several tests rest on one
 * rule: while an operation runs, a further click starts no other. OpenWithHold gives the two hold
 * tests the same handler, which counts as a running operation until the pointer is released.
 */
namespace Farhold.Game.Tests.Ui;

public sealed class InteractionTests
{
    private const string Form = "Tests/UI_Form";

    [Fact]
    public void Typed_text_arrives_with_emoji_as_question_marks_and_the_field_empties()
    {
        using var stage = TestTemplates.Stage();
        var sent = new List<string>();
        var context = new UIContext();
        // The handler's arguments arrive in the order given here: first the text read from the
        // Message input, then the fixed "Zone".
        context.AddInteraction("Form/Send", Send, InputBindReference<string>.From("Message"), "Zone");
        stage.Open(Form, context);

        // This emoji takes two UTF-16 chars, and each becomes a question mark, hence "??" below.
        stage.Type("hello \U0001F600");
        stage.Tap("Form/Send");
        // Sends again without typing, which shows as "Zone:" if the first send emptied the field.
        stage.Tap("Form/Send");

        Assert.Equal(["Zone:hello ??", "Zone:"], sent);

        Task Send(string text, string room)
        {
            sent.Add($"{room}:{text}");
            return Task.CompletedTask;
        }
    }

    [Fact]
    public void A_click_during_a_slow_operation_makes_its_sound_and_nothing_else()
    {
        using var stage = TestTemplates.Stage();
        var (runs, announced) = (0, 0);
        var context = new UIContext();
        // The increment both counts the runs and sets the duration: the first run lasts 1, so the
        // second tap falls inside it and the wait of 2 outlasts it.
        context.AddInteraction("Form/Confirm", () => Frames.Seconds(++runs));
        stage.Open(Form, context);
        // Subscribed after the form has opened, so only operations started by the taps are
        // counted.
        using var token = Services.Messenger.Subscribe<OperationStartedTutorialEvent>(_ => announced++);
        var button = stage.Reach(() => stage.Controls("Form/Confirm"), "OK");
        var sounds = new List<string>();
        stage.App.Audio.Played += sounds.Add;

        stage.TapAt(button);
        stage.TapAt(button);
        stage.Wait(2);

        Assert.Equal((1, 1, 2), (runs, announced, sounds.Count));
    }

    [Fact]
    public void A_send_that_is_dropped_leaves_the_text_in_its_field()
    {
        using var stage = TestTemplates.Stage();
        var sent = new List<string>();
        var context = new UIContext();
        context.AddInteraction("Form/Confirm", () => Frames.Seconds(1));
        context.AddInteraction("Form/Send", Send, InputBindReference<string>.From("Message"));
        stage.Open(Form, context);
        var field = stage.App.Scene.FindComponent<InputField>()!;

        stage.Type("hello");
        stage.TapAt(stage.Reach(() => stage.Controls("Form/Confirm"), "OK"));
        // Lands while Confirm is still busy, so this send is dropped. Emptying the field here
        // would lose what the player typed.
        stage.TapAt(stage.Controls("Form/Send")[0].Rect().ScreenCentre);
        Assert.Equal(("hello", 0), (field.Text, sent.Count));

        stage.Tap("Form/Send");
        Assert.Equal(["hello"], sent);
        Assert.Equal("", field.Text);

        Task Send(string text)
        {
            sent.Add(text);
            return Task.CompletedTask;
        }
    }

    [Fact]
    public void A_handler_may_rebind_its_own_key()
    {
        using var stage = TestTemplates.Stage();
        var runs = new List<string>();
        var context = new UIContext();
        context.AddAction(
            "Form/Confirm",
            () =>
            {
                runs.Add("first");
                // The handler removes its own binding while it is running. The tap in progress
                // must not go on to the new action, so each tap adds exactly one entry.
                context.RemoveAllInteractions("Form/Confirm");
                context.AddAction("Form/Confirm", () => runs.Add("second"));
            }
        );
        stage.Open(Form, context);

        stage.Tap("Form/Confirm");
        stage.Tap("Form/Confirm");

        Assert.Equal(["first", "second"], runs);
    }

    /// <summary>
    /// The direction is the sign of a panel edge minus the pointer's X. An icon on the left needs
    /// both edges to the right of the pointer, giving 1, and one on the right needs both to its
    /// left, giving -1.
    /// </summary>
    [Theory]
    [InlineData("Left", 1)]
    [InlineData("Right", -1)]
    public void A_hold_opens_its_panel_towards_the_middle_until_release(string side, int direction)
    {
        using var stage = TestTemplates.Stage();
        OpenWithHold(stage, $"{side}/ItemIcon/Button", new UIContext());

        stage.Hold($"{side}/ItemIcon/Button");
        var panel = stage.App.Scene.Find("Tip")!.Rect().ScreenBounds;
        var pointer = stage.App.Input.PointerPosition.X;
        Assert.All([panel.Min.X, panel.Max.X], edge => Assert.Equal(direction, Math.Sign(edge - pointer)));

        stage.Release();
        Assert.False(stage.Sees("A tip"));
    }

    [Fact]
    public void Destroying_the_held_icon_frees_the_operation_loop()
    {
        using var stage = TestTemplates.Stage();
        var context = new UIContext();
        var clicks = 0;
        context.AddAction("Form/Confirm", () => clicks++);
        OpenWithHold(stage, "Left/ItemIcon/Button", context);
        stage.Hold("Left/ItemIcon/Button");
        Assert.False(stage.IsReady);

        // The icon disappears while it is held, so it can no longer report a release itself. The
        // wait for release must end all the same, or the tip would stay up and the stage would
        // never be ready again.
        stage.Controls("Left/ItemIcon/Button")[0].Destroy();

        stage.Until(() => stage.IsReady && !stage.Sees("A tip"), seconds: 1);
        stage.Release();
        stage.Tap("Form/Confirm");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_watchdog_notices_unread_keys_missing_sprites_and_spilled_text()
    {
        // Not in a using declaration, because the call to Dispose is what has to throw here.
        var stage = TestTemplates.Stage();
        stage.TakesPictures = false;
        var context = new UIContext();
        context.AddStaticData("Form/Txet", "misspelt");
        context.AddAction("Form/Confrim", () => { });
        context.AddStaticData("Left/ItemIcon/Icon", "Items/Nothing");
        // Sixty digits are too wide for the amount label, which produces the "spills" clue.
        context.AddStaticData("Left/ItemIcon/Amount", new string('9', 60));
        stage.Open(Form, context);
        stage.Wait(1);

        var failure = Assert.Throws<PlaytestException>(stage.Dispose);

        // One exception must name all four problems, so the watchdog may not stop at the first.
        Assert.All(
            ["Form/Txet", "Form/Confrim", "Items/Nothing", "spills"],
            clue => Assert.Contains(clue, failure.Message)
        );
    }

    /// <summary>
    /// Binds a hold that shows the tip at the pointer, waits for the release and then clears the
    /// overlay. The binding is added before the layout opens.
    /// </summary>
    private static void OpenWithHold(LayoutStage stage, string key, UIContext context)
    {
        context.AddHoldInteraction(
            key,
            async hold =>
            {
                Services.UiService.SetOverlayInfo("Tests/UI_Tip", stage.App.Input.PointerPosition, new UIContext());
                await hold.WaitForRelease();
                Services.UiService.ClearAllOverlayInfo();
            }
        );
        stage.Open(Form, context);
    }
}
