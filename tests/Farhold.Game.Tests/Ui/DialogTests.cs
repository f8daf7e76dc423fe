/*
 * Drives dialogs, overlays, the UI lock and the loading cover through a headless stage and checks
 * how they behave while an animation or another request is still running. The tests create their
 * stage first and only then reach the game through the static Services. Most actions go through
 * stage.Do, which returns before any animation has ended, or stage.Complete, which sees the
 * returned task through. Assertions placed between a Do and the following Wait therefore look at
 * the state in between.
 */
namespace Farhold.Game.Tests.Ui;

public sealed class DialogTests
{
    private const string Form = "Tests/UI_Form";

    [Fact]
    public void A_popup_pops_in_and_its_label_follows_a_field_at_any_window_size()
    {
        using var stage = TestTemplates.Stage();
        var gold = new Int32Field("gold", 1) { Value = 5 };
        var context = new UIContext();
        context.AddStaticData("PopupSmall/Title", "Treasury");
        context.AddTransformedFieldData("Form/Text", gold, amount => $"{amount} gold");
        var sounds = new List<string>();
        stage.App.Audio.Played += sounds.Add;
        var opened = new List<string?>();
        using var token = Services.Messenger.Subscribe<PopupOpenedTutorialEvent>(message =>
            opened.Add(message.LayoutName)
        );

        var dialog = (GameDialog)stage.Host.Do(() => Services.UiService.Build(Form, context));
        stage.Do(() => Services.UiService.Dialogs.Push(dialog).Forget());
        // Straight after the push the popup stands at a quarter of its size and
        // PopupOpenedTutorialEvent has not been sent. Both change during the wait, so listeners
        // hear of a popup that is already at full scale.
        Assert.Equal(0.25f, dialog.Root!.Owner.LocalScale.X);
        Assert.Empty(opened);
        stage.Wait(1);
        Assert.Equal(1, dialog.Root.Owner.LocalScale.X);
        Assert.Equal([Form], opened);
        Assert.Equal([Sounds.PanelOpen], sounds);
        Assert.True(stage.Sees("Treasury"));

        gold.SetAndNotify(70);
        // The new value does not reach the label at once: no frame has run since the notification,
        // so the old text still shows until the wait below.
        Assert.True(stage.Sees("5 gold"));
        stage.Do(() => stage.App.Screen.Resize(1080, 1920));
        stage.Wait(1);
        Assert.True(stage.Sees("70 gold"));
        // Half of the new width, 1080 / 2 = 540, with a tolerance of one pixel.
        Assert.Equal(540, dialog.Root.Owner.FindDeep("Form")!.Rect().ScreenCentre.X, 1f);

        // Taken before the pop, because the test needs the slot after the dialog has left it.
        var slot = dialog.Root.Parent!;
        stage.Complete(Services.UiService.Dialogs.Pop);
        Assert.Empty(slot.Children);
        // Binds the same key and field again with a transform that throws. If the closed dialog
        // still listened to this context, its label would run the transform and fail the test.
        context.AddTransformedFieldData(
            "Form/Text",
            gold,
            string (_) => throw new InvalidOperationException("Still bound.")
        );
    }

    [Fact]
    public void Only_the_top_dialog_takes_taps_and_still_does_after_the_lower_one_is_removed()
    {
        using var stage = TestTemplates.Stage();
        var taps = new List<string>();
        var (lower, upper) = (new UIContext(), new UIContext());
        lower.AddAction("Form/Confirm", () => taps.Add("lower"));
        upper.AddAction("Form/Confirm", () => taps.Add("upper"));
        var lowerDialog = (GameDialog)stage.Open(Form, lower);
        var upperDialog = (GameDialog)stage.Open(Form, upper);

        // Moved aside, so that the tap really reaches the lower dialog's button.
        upperDialog.Root!.Owner.Active = false;
        // The upper dialog is inactive but still on top of the stack, so the lower button receives
        // the tap and its action must not run.
        stage.Tap("Form/Confirm");
        Assert.Empty(taps);

        upperDialog.Root.Owner.Active = true;
        // Removes from underneath instead of popping, so the upper dialog has to remain the one
        // that takes taps.
        stage.Complete(() => Services.UiService.Dialogs.Remove(lowerDialog));
        stage.Tap("Form/Confirm");
        Assert.Equal(["upper"], taps);
    }

    [Fact]
    public void A_dialog_that_is_already_closing_closes_once()
    {
        using var stage = TestTemplates.Stage();
        var dialogs = Services.UiService.Dialogs;
        var below = stage.Open(Form, new UIContext());
        var dialog = stage.Open(Form, new UIContext());
        var closings = 0;
        dialog.Closed += () => closings++;

        // All three requests start before the first has finished. The second Pop must not fall
        // through to the dialog below, which would leave the stack empty.
        stage.Complete(() => Task.WhenAll(dialogs.Pop(), dialogs.Remove(dialog), dialogs.Pop()));

        Assert.Equal(1, closings);
        Assert.Same(below, dialogs.CurrentDialog);
    }

    [Fact]
    public void A_dialog_whose_follow_up_fails_still_leaves_the_stack()
    {
        using var stage = TestTemplates.Stage();
        var dialogs = Services.UiService.Dialogs;
        // The exception from this handler comes back out of the Pop task, yet the depth must
        // already be down to 0 by then.
        stage.Open(Form, new UIContext()).Closed += () => throw new InvalidDataException();

        Assert.Throws<InvalidDataException>(() => stage.Complete(dialogs.Pop));

        Assert.Equal(0, dialogs.CurrentDepth);
    }

    [Fact]
    public void A_lock_taken_while_the_last_one_fades_out_holds()
    {
        using var stage = TestTemplates.Stage();
        var cover = Node("Lock").Hidden();
        stage.Host.Add(cover, stage.App.Scene.Find("Center"));
        Services.UiService.Overlays.SetLockElement(cover);

        // Taken and released in one step, so the cover is still fading out when the second lock is
        // taken. The wait after that lets the first fade run its course, which must not hide the
        // cover again.
        stage.Do(() => new UiLock().Dispose());
        var second = stage.Host.Do(() => new UiLock());
        stage.Wait(1);
        Assert.True(cover.Active);

        stage.Do(second.Dispose);
        stage.Wait(1);
        Assert.False(cover.Active);
    }

    [Fact]
    public void Pressing_the_button_of_the_open_popup_only_closes_it()
    {
        using var stage = TestTemplates.Stage();
        var screen = new EmptyScreen();
        // Gives back the result of SetState: true when the requested popup may be opened, false
        // when the press only closed it. Settings on an empty stack gives true, Quest while
        // Settings is open gives true, and Quest a second time gives false with both forms gone.
        bool Press(BaseScreenFlow.DialogState state) => stage.Host.Complete(() => screen.SetState(state));

        Assert.True(Press(BaseScreenFlow.DialogState.Settings));
        stage.Open(Form, new UIContext());
        Assert.True(Press(BaseScreenFlow.DialogState.Quest));
        stage.Open(Form, new UIContext());
        Assert.False(Press(BaseScreenFlow.DialogState.Quest));
        Assert.Equal(0, Services.UiService.Dialogs.CurrentDepth);
    }

    [Fact]
    public void A_missing_layout_is_logged_and_the_slot_stays_usable()
    {
        using var stage = TestTemplates.Stage();
        stage.Watchdog.Allow("UI_Nowhere", because: "the layout is missing on purpose");
        var removed = new List<string>();
        // Collects the names that the event reports. The failed layout adds nothing, and setting
        // and then clearing the tip adds its name once in total.
        Services.UiService.LayoutChanged += removed.Add;

        Assert.Throws<KeyNotFoundException>(() =>
            stage.Do(() => Services.UiService.SetLayout("DebugOverlay", "UI_Nowhere", new()))
        );
        stage.Do(() => Services.UiService.SetLayout("DebugOverlay", "Tests/UI_Tip", new()));
        stage.UntilSees("A tip");
        stage.Do(() => Services.UiService.SetLayout("DebugOverlay", null, null));

        Assert.True(
            stage.Watchdog.Noticed("Error during SetLayout with nodeIdentifier: DebugOverlay, layout: UI_Nowhere")
        );
        Assert.Equal(["Tests/UI_Tip"], removed);
    }

    [Fact]
    public void The_loading_cover_obeys_the_latest_call()
    {
        using var stage = TestTemplates.Stage();
        stage.Complete(Services.Loading.Show);
        stage.Picture("LoadingOverlay");

        // Both calls start together with Show last, so the cover has to end up visible although a
        // Hide was already under way.
        stage.Complete(() => Task.WhenAll(Services.Loading.Hide(), Services.Loading.Show()));
        Assert.True(stage.Sees("Loading"));

        stage.Complete(Services.Loading.Hide);
        Assert.False(stage.Sees("Loading"));
        // A cover that is invisible but still catches hits would block the screen, so the centre
        // must hit nothing.
        Assert.Null(stage.App.Ui.HitTest(stage.App.Screen.Size / 2));
    }

    /// <summary>
    /// The smallest concrete flow: entering does nothing, which leaves only the SetState logic of
    /// the base class under test.
    /// </summary>
    private sealed class EmptyScreen() : BaseScreenFlow(CancellationToken.None, _ => { })
    {
        public override Task Enter() => Task.CompletedTask;
    }
}
