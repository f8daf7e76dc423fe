namespace Farhold.Game.Ui.Kit;

/// <summary>Widgets that show an amount: bars, currencies and badges.</summary>
public static class Gauges
{
    public const string GoldIcon = "UI/Icons/topbar_coin01";
    public const string GemIcon = "UI/Icons/gem";

    private const float BarHeight = 30;
    private const float PipSize = 22;

    /// <summary>A bar with a label. Its <see cref="Inner.Fill"/> shows the share; <see cref="Palette.Pale"/> takes a tint.</summary>
    public static SceneObject Bar(Brush fill, float share = 0, string text = "") =>
        Skin(
                Skins.BarTrack,
                Skin(Skins.BarFill(fill))
                    .Named(Inner.Fill)
                    .Fill(3)
                    .Set<Image>(image =>
                        (image.Fill, image.FillOrigin, image.FillAmount) = (FillMode.Horizontal, Edge.Left, share)
                    ),
                SmallFigure(text)
            )
            .Named(nameof(Bar))
            .Height(BarHeight);

    /// <summary>A balance in a dark pill, with its icon over the left end.</summary>
    public static SceneObject CurrencyPill(string icon, string amount = "") =>
        Skin(Skins.Pill, Figure(amount).Right().Fill(42, 0, 18, 0), Picture(icon).Size(60).Over(Alignment.Left, 10))
            .Named(nameof(CurrencyPill))
            .Size(176, 46);

    /// <summary>An icon and a figure side by side.</summary>
    public static SceneObject PriceTag(string icon = GoldIcon, string amount = "") =>
        Row(Gap.Tiny, Picture(icon).Size(38), Figure(amount)).Named(nameof(PriceTag));

    /// <summary>The dot that says something new waits, on the top right corner of its parent.</summary>
    public static SceneObject PipDot() =>
        Skin(Skins.Pip).Named(nameof(PipDot)).Size(PipSize).Over(Alignment.TopRight, -6, -6);

    /// <summary>A <see cref="PipDot"/> with a number in it.</summary>
    public static SceneObject CountBadge(string count = "") =>
        Labelled(Skins.Pip, count, width: 32, height: 32).Named(nameof(CountBadge)).Over(Alignment.TopRight, -6, -6);

    public static SceneObject LevelBadge(string level = "", Brush? rim = null) =>
        Labelled(Skins.Plaque(rim ?? Palette.Gold), level, width: 44, height: 28).Named(nameof(LevelBadge));

    /// <summary>A name on a dark capsule that is as wide as the name.</summary>
    public static SceneObject NameTag(string name = "") =>
        Labelled(Skins.Tag, name, width: 28, height: 28).Pad(Gap.Small, 0).Named(nameof(NameTag));

    private static SceneObject Labelled(Sprite skin, string text, float width, float height) =>
        Skin(skin, SmallFigure(text)).InRow().Pad(8, 0).MinWidth(width).Height(height);
}
