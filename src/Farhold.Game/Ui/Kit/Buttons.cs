namespace Farhold.Game.Ui.Kit;

/// <summary>Buttons and tabs. The root has the control; green confirms, red gives up, blue is neutral.</summary>
public static class Buttons
{
    private const float CrossSize = 64;
    private const float IconShare = 0.66f;

    public static SceneObject PrimaryButton(string text = "") => TextButton(Palette.Green, text);

    public static SceneObject SecondaryButton(string text = "") => TextButton(Palette.Blue, text);

    public static SceneObject DangerButton(string text = "") => TextButton(Palette.Red, text);

    public static SceneObject TextButton(Brush face, string text = "") => FaceButton(face, Heading(text));

    /// <summary>A button whose <see cref="Inner.Face"/> is painted in the colour it is given: grey, green or red.</summary>
    public static SceneObject DyedButton(string text = "") =>
        ButtonOn(Dyed(Skins.DyedButtonFace, Palette.Good), [Heading(text)]);

    /// <summary>A label, then the <see cref="Inner.Icon"/> of a currency and the price as <see cref="Inner.Count"/>.</summary>
    public static SceneObject PriceButton(
        string text = "",
        string currencyIcon = Gauges.GoldIcon,
        Brush? face = null
    ) =>
        FaceButton(
            face ?? Palette.Green,
            text.Length > 0 ? Heading(text) : null,
            Picture(currencyIcon).Size(44),
            Figure().FontSize(28).Named(Inner.Count)
        );

    /// <summary>A button with any content, side by side.</summary>
    public static SceneObject FaceButton(Brush face, params SceneObject?[] content) =>
        ButtonOn(Skin(Skins.ButtonFace(face)), content);

    /// <summary>Shrinks a button to the size that suits a list row.</summary>
    public static SceneObject Compact(this SceneObject button) =>
        button.Size(Metrics.SmallButtonWidth, Metrics.SmallButtonHeight).Its(Inner.Label, label => label.FontSize(24));

    /// <summary>A medallion around a <see cref="Pictures.Picture(Sprite)"/> or a <see cref="Pictures.Glyph"/>.</summary>
    public static SceneObject RoundButton(SceneObject icon, Brush? face = null, float size = Metrics.RoundButtonSize) =>
        Node(
                nameof(RoundButton),
                Skin(Skins.Medallion(face ?? Palette.Slate)).Named(Inner.Face),
                icon.Size(size * IconShare).At(Alignment.Centre)
            )
            .Size(size)
            .Tappable();

    /// <summary>A round button with a caption that hangs below it.</summary>
    public static SceneObject MenuButton(SceneObject icon, string caption = "") =>
        RoundButton(icon).WithChildren(SmallFigure(caption).Size(104, 26).Over(Alignment.Bottom, 0, -18));

    public static SceneObject CrossButton() =>
        RoundButton(Picture(Signs.Cross), Palette.Red, CrossSize).Named(nameof(CrossButton));

    public static SceneObject PlusButton(float size = Metrics.RoundButtonSize) =>
        RoundButton(Picture(Signs.Plus), Palette.Green, size);

    /// <summary>A tab that is open while its <see cref="Inner.Mark"/> is active; the note is for a count.</summary>
    public static SceneObject Tab(string text = "", bool isOpen = false, string? note = null)
    {
        var label = Heading(text).Grow();
        var aside = note is null ? null : SmallFigure(note).Named(Inner.Note);
        var words = Row(note is null ? label : label.Left(), aside).Pad(22, 0).Alpha(TabMark.ClosedAlpha);
        var mark = Skin(Skins.ButtonFace(Palette.Red)).Named(Inner.Mark).With(new TabMark(words.Require<UiGroup>()));
        return Skin(Skins.ClosedTab, isOpen ? mark : mark.Hidden(), words)
            .Named(nameof(Tab))
            .Height(Metrics.TabHeight)
            .Grow()
            .Tappable();
    }

    /// <summary>Makes a button of any widget, with the same pressed and disabled looks as the others.</summary>
    public static SceneObject Tappable(this SceneObject widget) => widget.Set<Button>(_ => { });

    public static SceneObject Disabled(this SceneObject control)
    {
        control.Require<Control>().Interactable = false;
        return control;
    }

    private static SceneObject ButtonOn(SceneObject face, SceneObject?[] content) =>
        Node(nameof(Button), [face.Named(Inner.Face).Fill(), .. content])
            .InRow(Gap.Tiny)
            .Pad(Gap.Medium, 0)
            .Size(Metrics.ButtonWidth, Metrics.ButtonHeight)
            .Tappable();
}
