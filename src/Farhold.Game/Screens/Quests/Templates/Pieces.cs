namespace Farhold.Game.Screens.Quests.Templates;

/// <summary>Widgets that the popups of several kinds of points of interest share.</summary>
internal static class Pieces
{
    public const float ChoiceHeight = 84;
    public const float FightButtonWidth = 440;

    private const float KeeperSize = 144;
    private const float HaloShare = 1.6f;

    private static readonly Sprite FallenShade = Painted.Surface(0, (canvas, box) => canvas.Oval(box, Palette.Well));

    /// <summary>A popup whose title is a key of its own.</summary>
    public static SceneObject Window(string titleKey, params SceneObject?[] content) =>
        Stack(
            CommonTemplates.DialogScrim(),
            PopupFrame("", content)
                .Its(Inner.Title, title => title.BindText(titleKey))
                .WithCorner(CommonTemplates.CloseButton())
        );

    /// <summary>The face of whoever speaks to the hero, in a halo.</summary>
    public static SceneObject Keeper(string iconKey, Brush? rim = null) =>
        Stack(
                Rays(Palette.Brass).Size(KeeperSize * HaloShare).At(Alignment.Centre),
                Portrait(KeeperSize, rim: rim).Its(Inner.Icon, icon => icon.BindImage(iconKey)).At(Alignment.Centre)
            )
            .Size(KeeperSize + Gap.Large, KeeperSize + Gap.Small);

    /// <summary>Stands in for a list that has nothing in it.</summary>
    public static SceneObject EmptyNote(string icon, string headline, string hint) =>
        Column(Glyph(icon, 120, Palette.Steel).Alpha(0.5f), BodyLine(headline).Ink(Palette.Muted), Detail(hint));

    public static SceneObject LootCells(string key) => Cells(Metrics.ItemSize, Metrics.ItemSize).BindList(key);

    /// <summary>An enemy's face, which is shaded and crossed out once it has fallen.</summary>
    public static SceneObject Foe(float size, string fallenKey) =>
        Portrait(size, rim: Palette.Copper)
            .Its(Inner.Icon, icon => icon.BindImage("Icon"))
            .WithChildren(
                Skin(FallenShade, Picture(Signs.Cross).Fill(size / 5).Tint(Palette.Bad)).Fill(2).BindActive(fallenKey)
            );

    /// <summary>The buttons of one fight in one place: each lies over the one before, and shows by its own key.</summary>
    public static SceneObject FightButtons(params (SceneObject Button, string Key)[] buttons) =>
        Stack([.. buttons.Select(entry => entry.Button.Fill().BindActive(entry.Key + "Enable").OnTap(entry.Key))])
            .Size(FightButtonWidth, ChoiceHeight);

    public static SceneObject FightButton(SceneObject label) =>
        FaceButton(Palette.Red, Glyph("crossed-swords", 44), label).Spaced(Gap.Small);

    /// <summary>The time left to wait, and beside it the offer not to.</summary>
    public static SceneObject CooldownButton(string timeKey, SceneObject offer) =>
        FaceButton(Palette.Blue, Glyph("hourglass", 36), Figure().Left().Width(136).BindText(timeKey), offer);

    public static SceneObject ConfirmButton(string priceKey) =>
        PriceButton("Fight now for", GemIcon).Its(Inner.Count, price => price.BindText(priceKey));

    public static SceneObject GemPrice(string key) => PriceTag(GemIcon).BindText(key);
}
