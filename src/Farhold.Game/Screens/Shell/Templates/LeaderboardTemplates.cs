/*
 * Builds the leaderboard popup, with two tabs above two lists, and the row that shows one entry.
 * The name of the LeaderboardCategory member is the stem of the binding keys, so renaming a member
 * also renames the keys that the screen's context has to supply. For Main, "MainEnable" turns on
 * both the tab's mark and the list, and "MainLeaderboardButton" takes the tap.
 */
namespace Farhold.Game.Screens.Shell.Templates;

/// <summary>The leaderboard popup.</summary>
internal static class LeaderboardTemplates
{
    private const float ListHeight = 760;

    [Template("LeaderboardPopup")]
    private static SceneObject Boards() =>
        Column(
            Gap.Small,
            Row(Gap.Medium, Divider().Grow(), Heading().Ink(Palette.Gold).BindText("HeaderText"), Divider().Grow()),
            Row(TabOf(LeaderboardCategory.Main, "Heroes"), TabOf(LeaderboardCategory.Tower, "Towers")),
            ListOf(LeaderboardCategory.Main, "Items"),
            ListOf(LeaderboardCategory.Tower, "Items_Tower")
        );

    [Template("LeaderboardItem")]
    private static SceneObject Entry() =>
        Card(
                Portrait(64).Its(Inner.Icon, icon => icon.BindImage("Icon")),
                Heading().Left().Grow().BindText("Name").BindInk("NameColor"),
                Detail().BindText("AdditionalText"),
                Row(
                    Gap.Tiny,
                    Picture().Size(40).BindImage("LeaderboardCategoryImage"),
                    Figure().FontSize(28).Right().MinWidth(56).BindText("Score")
                )
            )
            .Tappable()
            .OnTap("ItemPressed");

    private static SceneObject TabOf(LeaderboardCategory tab, string caption) =>
        Tab(caption).Its(Inner.Mark, mark => mark.BindActive($"{tab}Enable")).OnTap($"{tab}LeaderboardButton");

    /// <summary>Goes back to the first place whenever its tab is pressed.</summary>
    private static SceneObject ListOf(LeaderboardCategory tab, string key)
    {
        // Kept in a local because the event below must reach this same list again.
        var list = ScrollList().Height(ListHeight).BindList(key).BindActive($"{tab}Enable");
        // The key is the tab's tap key plus "Event", such as "TowerLeaderboardButtonEvent". The
        // scroll view is looked up when the event fires, not while the tree is being built, and
        // position 1 is the top.
        return list.With(
            new UIEventBind
            {
                Key = $"{tab}LeaderboardButtonEvent",
                Events = () => list.Require<ScrollView>().VerticalPosition = 1,
            }
        );
    }
}
