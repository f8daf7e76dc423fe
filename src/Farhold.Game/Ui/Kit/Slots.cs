namespace Farhold.Game.Ui.Kit;

/// <summary>Frames for items, skills and faces, each around an <see cref="Inner.Icon"/>.</summary>
public static class Slots
{
    private const float ItemMarginShare = 0.11f;

    /// <summary>
    /// Give the <see cref="Inner.Frame"/> a rarity's colour and it takes on that rarity's whole look.
    /// The amount is its <see cref="Inner.Count"/>.
    /// </summary>
    public static SceneObject ItemFrame(float size = Metrics.ItemSize, string? icon = null) =>
        Node(
                nameof(ItemFrame),
                Dyed(Skins.DyedSlot, RarityLook.Plain.Color).Named(Inner.Frame),
                IconOf(icon).Fill(size * ItemMarginShare),
                Line(size < 100 ? TypeScale.Small : TypeScale.Figure)
                    .Named(Inner.Count)
                    .Align(Alignment.BottomRight)
                    .Fill(8, 0, 11, 5)
            )
            .Size(size);

    public static SceneObject EmptySlot(float size = Metrics.ItemSize) =>
        Skin(Skins.EmptySlot).Named(nameof(EmptySlot)).Size(size);

    /// <summary>A skill or buff in a rim. Its <see cref="Inner.Fill"/> is the cooldown's shade, empty at first.</summary>
    public static SceneObject SkillFrame(float size = 112, string? icon = null, Brush? rim = null) =>
        Node(
                nameof(SkillFrame),
                Skin(Skins.TileShade),
                IconOf(icon),
                Skin(Skins.TileShade)
                    .Named(Inner.Fill)
                    .Set<Image>(shade =>
                        (shade.Fill, shade.FillOrigin, shade.FillAmount) = (FillMode.Radial360, Edge.Top, 0)
                    ),
                Skin(Skins.TileRim(rim ?? Palette.Gold)).Named(Inner.Frame)
            )
            .Size(size);

    /// <summary>A round picture in a ring. With <see cref="Palette.Pale"/> the ring takes a tint.</summary>
    public static SceneObject Portrait(float size = 112, string? icon = null, Brush? rim = null) =>
        Node(
                nameof(Portrait),
                Skin(Skins.RoundShadow),
                IconOf(icon),
                Skin(Skins.Ring(rim ?? Palette.Gold)).Named(Inner.Frame)
            )
            .Size(size);

    /// <summary>A gilt disc with a label in it, such as the hero's level.</summary>
    public static SceneObject Medallion(string text = "", float size = 72, Brush? fill = null) =>
        Skin(
                Skins.Medallion(fill ?? Palette.Red),
                Heading(text).FontSize(size * 0.52f).Fill(size * 0.08f, 0, size * 0.08f, 0)
            )
            .Named(nameof(Medallion))
            .Size(size);

    /// <summary>The golden outline of whatever is chosen; lay it over a cell or a card.</summary>
    public static SceneObject Selection() => Skin(Skins.Selection).Named(nameof(Selection)).Fill();

    private static SceneObject IconOf(string? path) => path is null ? Picture() : Picture(path);
}
