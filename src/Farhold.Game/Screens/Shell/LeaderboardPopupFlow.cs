/*
 * Shows two leaderboards in one popup with a tab for each. Create requests the data and shows the
 * popup only after Fill has published both lists, so changing tabs just flips flags and asks the
 * server for nothing. Both lists use the same row layout and go through Row, to which TowerRow
 * adds the tower number. Pressing a row opens the inspection of that hero.
 */
using Farhold.Game.Screens.Hero;

namespace Farhold.Game.Screens.Shell;

/// <summary>The best heroes, overall and in the towers, as they stand when the popup opens.</summary>
public sealed class LeaderboardPopupFlow(CancellationToken ct) : BasePopupFlow(ct)
{
    private const string RowLayout = "Item_LeaderboardItem";
    private const int LeaderboardEntryMaxCharacters = 14;
    private const string OwnColour = "#A7C976";
    private const string OtherColour = "#D18D50";

    /// <summary>Asks for both boards, and opens nothing unless both come.</summary>
    public override async Task Create()
    {
        var (view, controller) = (GameClient.Leaderboard.View, GameClient.Leaderboard.Controller);
        // The main board is the first active one, so an empty list has to stop here before it is
        // indexed below.
        if (view.ActiveLeaderboards.Count == 0)
        {
            Services.ErrorMessage.ShowMessage("<color=orange>No leaderboards available...</color>");
            return;
        }
        if (view.TowerLeaderboard.Value?.Id.Value is not { } towerId)
            return;

        var main = await controller.GetLeaderboardData(view.ActiveLeaderboards[0].Id.Value);
        var tower = await controller.GetTowerLeaderboardData(towerId);
        if (!main.Success || !tower.Success)
            return;

        Fill(main.Payload.ToDto(), tower.Payload.ToDto());
        await Show("Popups/UI_PopupLeaderboard");
    }

    private void Fill(LeaderboardDataDto main, TowerLeaderboardDataDto tower)
    {
        Context.AddStaticData("Popup/Title", main.Title);
        Context.AddStaticData("LeaderboardPopup/Items", main.Entries);
        Context.AddItemMapping<LeaderboardEntryDto>(
            "LeaderboardPopup/Items",
            RowLayout,
            (index, entry) => Row(Rank(index, main.MaxEntries), entry.Hero, entry.Score, "GuildilvlIcon00")
        );
        Context.AddStaticData("LeaderboardPopup/Items_Tower", tower.Entries);
        Context.AddItemMapping<TowerLeaderboardEntryDto>(
            "LeaderboardPopup/Items_Tower",
            RowLayout,
            (index, entry) => TowerRow(Rank(index, tower.MaxEntries), entry)
        );
        Context.AddInteraction(CloseKey, Close);
        ShowTab(LeaderboardCategory.Main);
        foreach (var tab in Enum.GetValues<LeaderboardCategory>())
        {
            // Publishes the event key without data before the button can be pressed, as
            // SelectLeaderboardTab notifies that same key.
            Context.AddStaticData(EventKeyOf(tab), null);
            Context.AddInteraction($"LeaderboardPopup/{tab}LeaderboardButton", SelectLeaderboardTab, tab);
        }
    }

    private Task SelectLeaderboardTab(LeaderboardCategory tab)
    {
        ShowTab(tab);
        Context.Notify(EventKeyOf(tab));
        return Task.CompletedTask;
    }

    /// <summary>
    /// Exactly one of the two flags is true for either tab. A further category would need its own
    /// flag here as well as its own list in Fill.
    /// </summary>
    private void ShowTab(LeaderboardCategory tab)
    {
        Context.AddStaticData("LeaderboardPopup/MainEnable", tab == LeaderboardCategory.Main);
        Context.AddStaticData("LeaderboardPopup/TowerEnable", tab == LeaderboardCategory.Tower);
        Context.AddStaticData("LeaderboardPopup/HeaderText", "Leaderboard");
    }

    /// <summary>
    /// The enum name is part of the key: Main gives "LeaderboardPopup/MainLeaderboardButtonEvent".
    /// Renaming a category therefore changes the keys that the layout has to match.
    /// </summary>
    private static string EventKeyOf(LeaderboardCategory tab) => $"LeaderboardPopup/{tab}LeaderboardButtonEvent";

    /// <summary>
    /// The index counts from 0, so the first entry reads 1. With a maximum of 100, index 99 reads
    /// "100" and index 100, an entry past the end of the ranking, reads "100+:".
    /// </summary>
    private static string Rank(int index, int maxEntries) =>
        index < maxEntries ? $"<color=white>{index + 1} </color>" : $"<color=white>{maxEntries}+: </color>";

    private UIContext? TowerRow(string rank, TowerLeaderboardEntryDto entry)
    {
        var row = Row(rank, entry.Hero, entry.Wave, "TowerlvlIcon00");
        // Row gives null for an entry without its hero, and that null is passed on.
        row?.AddStaticData("LeaderboardItem/AdditionalText", $"Tower {entry.TowerNumber}");
        return row;
    }

    /// <summary>The row of one entry; none for an entry without its hero.</summary>
    private UIContext? Row(string rank, HeroPublicProfileDto? hero, int score, string emblem)
    {
        if (hero is null)
        {
            BadData.Report("the leaderboards", "an entry without its hero");
            return null;
        }

        // The name is cut to length before Markup.Literal treats it, so the cut can't fall inside
        // what Literal returns. The rank is put in front afterwards because its colour tags are
        // meant to work as markup.
        var name = Markup.Literal(UIHelper.TruncateText(hero.Name, LeaderboardEntryMaxCharacters));
        // Compared by id, since the name shown may be shortened; the hero's own row gets its own
        // colour.
        var isOwn = hero.HeroId == GameClient.Hero.View.HeroId.Value;

        var row = new UIContext();
        row.AddStaticData("LeaderboardItem/Name", rank + name);
        row.AddStaticData("LeaderboardItem/Score", score);
        row.AddStaticData("LeaderboardItem/Icon", $"ClassIcons/Class_Rounded_{hero.HeroClass}");
        row.AddStaticData("LeaderboardItem/NameColor", isOwn ? OwnColour : OtherColour);
        row.AddInteraction("LeaderboardItem/ItemPressed", HeroPressed, hero.HeroId);
        row.AddStaticData("LeaderboardItem/LeaderboardCategoryImage", $"UI/UIFrameWork/{emblem}");
        return row;
    }

    private Task HeroPressed(Guid memberId) => InspectPopupFlow.Open(memberId, CancellationToken);
}
