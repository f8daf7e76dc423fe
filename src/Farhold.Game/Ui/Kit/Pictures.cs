namespace Farhold.Game.Ui.Kit;

/// <summary>Images and ornaments. None of them takes the pointer unless it is made <see cref="Solid"/>.</summary>
public static class Pictures
{
    private const float DividerHeight = 16;

    /// <summary>A sprite in its own proportions; without one it waits for a bind.</summary>
    public static SceneObject Picture(Sprite? sprite = null) =>
        Node(nameof(Inner.Icon))
            .With(
                new Image
                {
                    Sprite = sprite,
                    KeepAspect = true,
                    BlocksPointer = false,
                }
            );

    public static SceneObject Picture(string path) => Picture(GameApplication.Current.Resources.LoadSprite(path));

    /// <summary>An icon of the Game Icons set, in gold unless another fill is given.</summary>
    public static SceneObject Glyph(string icon, float size, Brush? fill = null) =>
        Picture(Painted.Icon(icon, fill ?? Palette.Gold)).Size(size);

    /// <summary>A sprite stretched over the whole widget, behind its children.</summary>
    public static SceneObject Skin(Sprite? sprite, params SceneObject?[] children) =>
        Node(nameof(Skin), children).With(new Image { Sprite = sprite, BlocksPointer = false });

    /// <summary>A skin that is painted in the colour it is given, where a plain one would be multiplied by it.</summary>
    public static SceneObject Dyed(Func<SKColor, Sprite> skin, SKColor colour, params SceneObject?[] children) =>
        Node(nameof(Dyed), children)
            .With(
                new Image
                {
                    Dye = skin,
                    Colour = colour,
                    BlocksPointer = false,
                }
            );

    /// <summary>A plain rectangle of colour.</summary>
    public static SceneObject Wash(SKColor colour) =>
        Node(nameof(Wash))
            .With(
                new Image
                {
                    IsSolid = true,
                    Colour = colour,
                    BlocksPointer = false,
                }
            );

    public static SceneObject Glow(SKColor colour) => Skin(Skins.Glow).Named(nameof(Glow)).Tint(colour);

    public static SceneObject Rays(SKColor colour) => Skin(Skins.Rays).Named(nameof(Rays)).Tint(colour);

    public static SceneObject Stud(float size = 14) => Skin(Skins.Stud).Named(nameof(Stud)).Size(size);

    public static SceneObject Divider() => Skin(Skins.Divider).Named(nameof(Divider)).Height(DividerHeight);

    /// <summary>A golden heading between two rules.</summary>
    public static SceneObject Divider(string caption) =>
        Row(Gap.Medium, Divider().Grow(), Heading(caption).Ink(Palette.Gold), Divider().Grow());

    public static SceneObject Tint(this SceneObject widget, SKColor colour)
    {
        widget.Require<Graphic>().Colour = colour;
        return widget;
    }

    /// <summary>Stops the pointer from reaching what lies behind.</summary>
    public static SceneObject Solid(this SceneObject widget) => widget.With(new HitArea());

    public static SceneObject Alpha(this SceneObject widget, float alpha) =>
        widget.Set<UiGroup>(group => group.Alpha = alpha);
}
