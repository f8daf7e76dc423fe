namespace Farhold.Game.Screens.Shopping.Templates;

/// <summary>The trimmings that product and chest tiles share.</summary>
internal static class ShopPieces
{
    private const float Corner = 16;

    public static readonly Sprite GiltRim = Painted.Surface(
        6,
        (canvas, box) =>
        {
            canvas.Box(box, Corner, Palette.Shadow.Stroke(8), Palette.Gold.Stroke(3.5f));
            canvas.Box(box.Inset(7), Corner - 5, Brush.Line(Palette.Brass.WithAlpha(70), 1.5f));
        }
    );

    public static readonly Sprite Veil = Skins.Rounded(Corner, Palette.Ink.WithAlpha(200));

    private static readonly Sprite Label = Skins.Rounded(
        9,
        Palette.Shadow.Stroke(4),
        Palette.Red,
        Palette.Gold.Stroke(2)
    );

    /// <summary>Makes a popup of a frame: a scrim behind it and a close button on its corner.</summary>
    public static SceneObject Window(SceneObject frame) =>
        Node(nameof(Window), CommonTemplates.DialogScrim(), frame.WithCorner(CommonTemplates.CloseButton()));

    /// <summary>Looks like a button, for a tile that is tapped as a whole.</summary>
    public static SceneObject PricePlate(Brush face, params SceneObject?[] content) =>
        Skin(Skins.ButtonFace(face), content).InRow(Gap.Tiny).Pad(Gap.Small, 0);

    /// <summary>The red label that says what a bargain the tile is.</summary>
    public static SceneObject ValueBadge() =>
        Skin(Label, SmallFigure().BindText("ValueText")).InRow().Pad(14, 0).Height(32).BindActive("ValueEnable");

    /// <summary>A slowly turning burst of light.</summary>
    public static SceneObject Turning(this SceneObject rays) => rays.With(new Rotate { RotationSpeed = new(0, 0, -9) });

    /// <summary>The place of an animated chest. The bind puts it on the pivot, so that has a node of its own.</summary>
    public static SceneObject ChestContainer(float size) =>
        Stack(Node("ChestContainer").BindPrefab("ChestContainer")).Size(size);
}
