namespace Farhold.Game.Screens.Quests.Templates;

/// <summary>Widgets that the popups of several kinds of points of interest share.</summary>
internal static class Pieces
{
    private const float KeeperSize = 144;
    private const float HaloShare = 1.6f;

    /// <summary>A popup whose title is a key of its own.</summary>
    public static SceneObject Window(string titleKey, params SceneObject?[] content) =>
        Stack(
            CommonTemplates.DialogScrim(),
            PopupFrame("", content)
                .Its(Inner.Title, title => title.BindText(titleKey))
                .WithCorner(CommonTemplates.CloseButton())
        );

    /// <summary>The face of whoever speaks to the hero, in a halo.</summary>
    public static SceneObject Keeper(string iconKey) =>
        Stack(
                Rays(Palette.Brass).Size(KeeperSize * HaloShare).At(Alignment.Centre),
                Portrait(KeeperSize).Its(Inner.Icon, icon => icon.BindImage(iconKey)).At(Alignment.Centre)
            )
            .Size(KeeperSize + Gap.Large, KeeperSize + Gap.Small);

    public static SceneObject LootCells(string key) => Cells(Metrics.ItemSize, Metrics.ItemSize).BindList(key);
}
