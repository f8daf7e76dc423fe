/*
 * Drives input fields, toggles and dropdowns as a player would, with taps, typed text and key
 * presses queued on a headless host. The constructor shows one field with its label and
 * placeholder and collects what EditEnded reports, and xUnit builds the class anew for each test.
 * Press sends keys and runs the frame in which they, and text queued before them, are handled.
 */
using Farhold.Engine.Input;
using Farhold.Engine.Scenes;
using Farhold.Engine.Ui;

namespace Farhold.Engine.Tests.Ui;

public class ControlTests : UiStage
{
    private readonly InputField _field = new()
    {
        Label = new Label(),
        Placeholder = new Label { Text = "Name" },
    };
    private readonly List<string> _ended = [];

    public ControlTests()
    {
        Show(Sized(200, 60, _field).WithChildren(Node(_field.Placeholder!), Node(_field.Label!)));
        _field.EditEnded += _ended.Add;
    }

    /// <summary>
    /// Left and Backspace remove the emoji whole, though it is two chars. Home and Delete take the
    /// first bracket, leaving "b&gt;ac", and typing it again at the caret gives "&lt;b&gt;ac". The
    /// label must show that as it stands, not as a bold tag.
    /// </summary>
    [Fact]
    public void A_field_is_edited_at_the_caret_and_keeps_its_keys_to_itself()
    {
        Tap(100, 30);
        Queue.Text("<b>a😀c");
        Press(Key.Left, Key.Backspace, Key.Home, Key.Delete, Key.G);
        Assert.False(Host.App.Input.WasPressed(Key.G));

        Queue.Text("<");
        Press(Key.Enter);
        Assert.Equal(["<b>ac"], _ended);
        Assert.Equal(
            ("<b>ac", false, false),
            (_field.Label!.PlainText, _field.Placeholder!.Enabled, Host.App.Input.IsTyping)
        );
    }

    /// <summary>
    /// The limit is 4 chars. After "abc" only one is left, so the emoji is dropped rather than
    /// split. In the last case the check replaces each half of the pair, and "a??b" fills the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb\u0007", false, false, "a b")]
    [InlineData("a\r\nb", true, false, "a\nb")]
    [InlineData("abc😀", false, false, "abc")]
    [InlineData("a😀bc", false, true, "a??b")]
    public void Pasted_text_is_checked_and_limited(string pasted, bool isMultiline, bool bansSurrogates, string text)
    {
        (_field.CharacterLimit, _field.IsMultiline) = (4, isMultiline);
        _field.CharacterCheck = character => bansSurrogates && char.IsSurrogate(character) ? '?' : character;
        Host.App.Input.ReadClipboard = () => pasted;
        _field.BeginEdit();

        Press(Key.Control, Key.V);

        Assert.Equal(text, _field.Text);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit_but_vanishing_only_frees_the_keyboard()
    {
        Tap(100, 30);
        Tap(500, 500);
        Assert.Single(_ended);

        // The second edit ends by destruction, so the count stays at 1: EditEnded is not raised,
        // yet typing stops.
        Tap(100, 30);
        _field.Owner.DestroyNow();
        Assert.Equal((1, false), (_ended.Count, Host.App.Input.IsTyping));
    }

    [Fact]
    public void Long_text_slides_so_that_a_tap_at_the_right_edge_is_near_its_end()
    {
        Tap(100, 30);
        Queue.Text(new string('w', 50));
        Tap(198, 30);

        Assert.Equal((50, false), (_field.CaretIndex, _field.Label!.Overflows));
    }

    [Fact]
    public void A_toggle_reports_changes_by_hand_and_by_code()
    {
        var (toggle, changes) = (new Toggle { Mark = Node() }, new List<(bool, bool)>());
        // Reads the mark inside the handler, which proves that it is already switched when Changed
        // is raised. Setting IsOn to the value it has must add no entry.
        toggle.Changed += isOn => changes.Add((isOn, toggle.Mark.Active));
        Show(At(0, 100, 50, 50, toggle).WithChildren(toggle.Mark));

        Tap(25, 125);
        toggle.IsOn = true;
        toggle.IsOn = false;

        Assert.Equal([(true, true), (false, false)], changes);
    }

    [Fact]
    public void A_dropdown_takes_the_option_tapped_in_its_list()
    {
        var dropdown = new Dropdown { Options = ["Kill", "Gather", "Travel"], Caption = new Label() };
        Show(At(0, 1000, 200, 50, dropdown, dropdown.Caption));

        Tap(100, 1025);
        // Y grows upwards, so this is below the dropdown, whose bottom edge is at 1000. The same
        // point must hit nothing afterwards, as the list closes on a choice.
        Tap(100, 925);

        Assert.Equal((1, "Gather"), (dropdown.Value, dropdown.Caption.Text));
        Assert.Null(Host.App.Ui.HitTest(new(100, 925)));
    }

    /// <summary>
    /// All keys go down before any comes up, so Control and V count as held together. Everything
    /// falls in one frame, in the order given.
    /// </summary>
    private void Press(params Key[] keys)
    {
        Array.ForEach(keys, Queue.KeyDown);
        Array.ForEach(keys, Queue.KeyUp);
        Host.RunFrames();
    }
}
