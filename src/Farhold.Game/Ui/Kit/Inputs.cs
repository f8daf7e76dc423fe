namespace Farhold.Game.Ui.Kit;

/// <summary>Widgets that take a player's words and choices. The root has the control.</summary>
public static class Inputs
{
    private const float BoxSize = 48;

    /// <summary>One line to type in; the hint shows while it is empty.</summary>
    public static SceneObject TextField(string hint = "", int limit = 0) =>
        FieldOf(hint, limit, Alignment.Left).Height(Metrics.FieldHeight);

    public static SceneObject TextArea(string hint = "", int limit = 0, float height = 180) =>
        FieldOf(hint, limit, Alignment.TopLeft)
            .Set<InputField>(field => field.IsMultiline = true)
            .Its(Inner.Label, label => label.Wrapped())
            .Its(Inner.Note, note => note.Wrapped())
            .Height(height);

    /// <summary>A box with a tick, its <see cref="Inner.Mark"/>, and a label beside it.</summary>
    public static SceneObject CheckBox(string text = "", bool isOn = false)
    {
        var mark = Picture(Signs.Tick).Named(Inner.Mark).Fill(4);
        return Row(Gap.Medium, Skin(Skins.Field, mark).Size(BoxSize), BodyLine(text).Left().Grow())
            .Named(nameof(CheckBox))
            .With(new Toggle { Mark = mark, IsOn = isOn });
    }

    private static SceneObject FieldOf(string hint, int limit, Alignment alignment)
    {
        var typed = Text("").Literal().Set<Label>(label => label.MinFontSize = 0);
        var placeholder = Text(hint).Ink(Palette.Muted.WithAlpha(170)).Named(Inner.Note);
        return Skin(Skins.Field, placeholder, typed)
            .Named(nameof(TextField))
            .With(
                new InputField
                {
                    Label = typed.Require<Label>(),
                    Placeholder = placeholder.Require<Label>(),
                    CharacterLimit = limit,
                }
            );

        SceneObject Text(string text) =>
            BodyLine(text).Align(alignment).Fill(Gap.Medium, Gap.Small, Gap.Medium, Gap.Small);
    }
}
