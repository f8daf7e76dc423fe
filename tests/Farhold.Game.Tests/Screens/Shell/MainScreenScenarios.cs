/*
 * Plays the main screen's news list and ranking popup through a Playtester, from taps to what is
 * shown. OnMain arranges the hero and the server, enters the game and opens the main screen; the
 * ranking is then reached through its sub-menu entry, which also closes it when it is already
 * open. Server refusals are injected through Server.Faults and stay in force until cleared. Names
 * reads the ranking rows in the order in which they are listed.
 */
using Farhold.Game.Tests.App;
using Farhold.Sandbox.World.Heroes;

namespace Farhold.Game.Tests.Screens.Shell;

public sealed class MainScreenScenarios
{
    private const string Leaderboard = "Popups/UI_PopupLeaderboard";

    [Fact]
    public void NewsButtonsOpenOnlyWebLinks()
    {
        // The item carries one file link and one web link, so a single row tests both outcomes.
        using var player = OnMain(prepare: player =>
            player.Server.Realm.News.Add(
                new("trap", "A Gift", "Open me.", "File", "Web", "file:///etc/passwd", "https://example.org/", "")
            )
        );
        var links = player.RecordLinks();
        player.Wait(1);
        Assert.True(player.Sees("Welcome to Lightreach"));
        // One first button for the welcome item and one for the added item, which is why the taps
        // below name their row.
        Assert.Equal(2, player.Controls("MainItem/Button1Interaction").Count);

        player.Tap("MainItem/Button1Interaction", inRowWith: "A Gift");
        player.Tap("MainItem/Button2Interaction", inRowWith: "A Gift");
        Assert.Equal(["https://example.org/"], links);
    }

    [Fact]
    public void TheRankingHasTwoTabsAndClosesOnASecondPress()
    {
        // The climb to tower 2 puts this hero first on the tower tab, though level 12 only earns
        // fourth place on the other.
        using var player = OnMain(hero => hero.Level(12).Outfitted().With(state => state.BestClimb = new(2, 30)));
        player.OpenSubMenu("Ranking");
        player.Wait(1);
        Assert.Equal(
            ["1 Pyrrha", "2 Hildreth", "3 Corvane", "4 Aldren"],
            Names(player).Take(4).Select(label => label.PlainText)
        );
        // The range takes the third and fourth rows; the fourth is the player's own hero.
        Assert.Equal(["D18D50", "A7C976"], Names(player)[2..4].Select(label => label.Colour.ToHex()));

        player.Tap("LeaderboardPopup/TowerLeaderboardButton");
        Assert.Equal("1 Aldren", Names(player)[0].PlainText);
        Assert.True(player.Sees("Tower 2"));
        player.Picture("Popups/UI_PopupLeaderboard_Towers");

        // Pressing the entry while the popup is open closes it. Closing it by its own button must
        // not count as such a press, so the last one opens it again.
        player.OpenSubMenu("Ranking");
        Assert.False(player.Shows(Leaderboard));
        player.OpenSubMenu("Ranking");
        player.Tap("CloseButton/Close");
        player.OpenSubMenu("Ranking");
        Assert.True(player.Shows(Leaderboard));
    }

    [Fact]
    public void ARowInspectsItsHeroUnlessTheServerRefuses()
    {
        const string Inspection = "Popups/UI_Inspect";
        using var player = OnMain();
        player.OpenSubMenu("Ranking");

        player.Server.Faults.Refuse(Operations.Hero.GetHeroInspectProfile, "Not now.");
        player.Tap("LeaderboardItem/ItemPressed", inRowWith: "Hildreth");
        Assert.False(player.Shows(Inspection));

        // The refusal left the ranking open, so the same row can be tapped again without reopening
        // it.
        player.Server.Faults.Clear();
        player.Tap("LeaderboardItem/ItemPressed", inRowWith: "Hildreth");
        Assert.True(player.Shows(Inspection) && player.Shows(Leaderboard));
    }

    [Fact]
    public void AnUnrankedHeroComesLastWithTheNameCutAndTakenLiterally()
    {
        using var player = OnMain(hero => hero.With(state => state.Name = "<size=90>Aldren"));
        player.OpenSubMenu("Ranking");
        // The tag counts as ordinary characters: 9 for the tag and 5 of the name make 14 before
        // the dots. Zero-width spaces in the label are removed before comparing.
        Assert.Equal("10+: <size=90>Aldre...", Names(player)[^1].PlainText.Replace("\u200b", ""));
    }

    [Fact]
    public void WithoutBothBoardsNothingOpens()
    {
        using var player = OnMain();
        var view = player.Client.Leaderboard.View;
        // Order matters: the first two are undone by Faults.Clear, the last two change the
        // client's view and are not undone here. Clearing the active boards comes last because
        // only it may bring up the message.
        Action[] faults =
        [
            () => player.Server.Faults.Refuse(Operations.Leaderboard.GetLeaderboardData, "Closed."),
            () => player.Server.Faults.Refuse(Operations.Leaderboard.GetTowerLeaderboardData, "Closed."),
            () => view.TowerLeaderboard.Value = null,
            view.ActiveLeaderboards.Clear,
        ];
        foreach (var fault in faults)
        {
            // Runs before each fault, so it also proves that the faults before it did not show the
            // message.
            Assert.False(player.Sees("No leaderboards available..."));
            player.Server.Faults.Clear();
            player.Do(fault);
            player.OpenSubMenu("Ranking");
            Assert.False(player.Shows(Leaderboard));
        }
        Assert.True(player.Sees("No leaderboards available..."));
    }

    /// <summary>
    /// The caller owns the returned player and must dispose of it.
    /// </summary>
    private static Playtester OnMain(Action<HeroArranger>? arrange = null, Action<Playtester>? prepare = null)
    {
        var player = Playtester.InGame(arrange, prepare: prepare);
        player.OpenScreen(IngameState.Main);
        return player;
    }

    private static List<Label> Names(Playtester player) =>
        [.. player.Controls("LeaderboardItem/ItemPressed").Select(row => row.GetInChildren<Label>()!)];
}
