/*
 * Keeps a clamped index into a list of options, mirrors the chosen text in a caption, and builds a
 * temporary list of rows on each use. A click runs OnUsed, which hangs a canvas holding a
 * full-screen catcher and a scrolling window under the owner. Rows and catcher are both buttons
 * from Closer, so a click on either destroys the list and then assigns Value, whose setter
 * refreshes the caption and raises Changed.
 */
using Farhold.Engine.Input;
using Farhold.Engine.Text;

namespace Farhold.Engine.Ui;

/// <summary>A control that shows one of its options, and opens a list of them all when clicked.</summary>
public sealed class Dropdown : Control
{
    private const int MostRowsShown = 8;
    private const float RowPadding = 16;

    /// <summary>The catcher around the open list reaches this far, which is beyond the screen from anywhere on it.</summary>
    private const float Reach = ScreenInfo.ReferenceHeight;

    private SceneObject? _list;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Assigning the index to itself clamps it to the new options and refreshes the
            // caption: with index 4 and three new options it becomes 2 and Changed fires.
            Value = Value;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            // With no options the upper bound is held at 0, so the index stays 0 and Chosen is
            // empty.
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            Caption?.Text = Chosen;
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public string Chosen => Options.ElementAtOrDefault(Value) ?? "";

    /// <summary>Shows the chosen option, and lends its style to the list.</summary>
    public Label? Caption { get; set; }

    public Colour ListColour { get; set; } = new(0.1f, 0.1f, 0.1f);

    protected override void OnWake() => Caption?.Text = Chosen;

    protected override void OnDisable()
    {
        base.OnDisable();
        // The open list goes too when the control is disabled.
        _list?.Destroy();
    }

    protected override void OnUsed(PointerEvent pointer)
    {
        var rows = new SceneObject("Rows").With(new ColumnLayout()).WithChildren([.. Options.Select(Row)]);
        var window = new SceneObject("Window")
            .With(new Image { IsSolid = true, Colour = ListColour }, new ScrollView { Content = rows.Rect() })
            .WithChildren(rows);
        var height = Math.Min(Options.Count, MostRowsShown) * Rect.Height;
        // World y runs up, so a control above mid-screen opens downwards. Twelve options in a
        // control 40 high give a height of 320: offsets -320 to 0 from the bottom edge, or 0 to
        // 320 from the top.
        var opensDown = Rect.ScreenCentre.Y > App.Screen.Height / 2f;
        var (edge, far) = opensDown ? (0, -height) : (1, height);
        window.Rect().SetEdges(new(0, edge), new(1, edge), new(0, Math.Min(0, far)), new(0, Math.Max(0, far)));

        var outside = Closer("Outside", null);
        outside.Rect().Stretch(-Reach);
        // The window comes after the catcher, so it is drawn over it and is hit first.
        _list = new SceneObject("List").With(new UiCanvas { Order = int.MaxValue }).WithChildren(outside, window);
        _list.SetParent(Owner);
    }

    private SceneObject Row(string option, int index)
    {
        var text = new Label
        {
            Text = option,
            Style = Caption?.Style ?? TextStyle.Default,
            Wraps = false,
            Overflow = TextOverflow.Ellipsis,
        };
        var row = Closer(option, index).WithChildren(new SceneObject("Text").With(text));
        row.Rect().Height = Rect.Height;
        text.Rect.Stretch(new Insets(RowPadding, 0));
        return row;
    }

    private SceneObject Closer(string name, int? choice)
    {
        var button = new Button();
        button.Clicked += () =>
        {
            _list?.Destroy();
            // A null choice assigns the present index again, which closes the list without raising
            // Changed.
            Value = choice ?? Value;
        };
        return new SceneObject(name).With(button);
    }
}
