/*
 * Checks the news page with its badge and links, then opens pages that have no way in from a
 * screen by running their flows directly. Each test starts its own player and disposes of it at
 * the end.
 */
using Farhold.Game.Screens.Social;
using Farhold.Game.Screens.Social.Guilds;
using Farhold.Game.Tests.App;

namespace Farhold.Game.Tests.Screens.Social;

public sealed class NewsAndPagesTests
{
    [Fact]
    public void The_news_put_out_their_badge_and_open_only_safe_links()
    {
        using var player = Playtester.InGame(prepare: fresh =>
        {
            fresh.App.Settings.SetInt(StoredKeys.GameBootCount, 1);
            // This item carries a file path and a null as its link targets, so tapping its texts
            // must open nothing.
            fresh.Server.Realm.News.Add(
                new("x", "A gift", "Open it.", "Run me", "Nothing", "file:///bin/sh", null, "")
            );
        });
        var links = player.RecordLinks();
        var badge = player.Host.Do(() => Services.PipService.GetPipState("News"));
        Assert.True(badge.Value);
        player.OpenChat();

        player.OpenSubMenu("News");
        player.Wait(1);
        Assert.False(badge.Value);
        // Opening the news must close the chat, so its send button is gone.
        Assert.Empty(player.Controls("ChatArea/SendButton"));
        // Three taps may yield only one recorded link, that of the last text.
        Array.ForEach(["Run me", "Nothing", "Meet the artists"], player.TapText);
        Assert.Equal(["https://game-icons.net/about.html"], links);

        // Choosing the entry again while the page is open closes it.
        player.OpenSubMenu("News");
        Assert.False(player.Shows(NewsFeed.Layout));
    }

    [Fact]
    public void The_pages_that_no_screen_opens_can_be_shown()
    {
        using var player = Playtester.InGame();
        player.OpenScreen(IngameState.Hero);

        player.Complete(() => new ReputationPopupFlow(CancellationToken.None).Create());
        player.Wait(1);
        Assert.True(player.Sees("Reputation"));

        // Without a guild there is only the creation page to go to.
        player.Complete(() => new GuildScreenFlow(CancellationToken.None).ForceToGuildScreen());
        player.Wait(1);
        Assert.True(player.Shows("UI_CreateGuild"));

        player.Complete(() => new MailPopupFlow(CancellationToken.None).Create());
        player.Wait(1);
        player.Tap("CloseButton/Close");
        Assert.False(player.Shows("Popups/UI_Mail"));

        // The root is put into the scene first, so that its node id has a canvas to receive the
        // layout. Children under GuildCanvas prove that the layout arrived there.
        player.Do(() =>
        {
            player.App.Resources.Instantiate(nameof(GuildWorldRoot), player.App.Scene.Create("Spare"));
            Services.UiService.SetLayout(GuildWorldRoot.NodeId, "UI_Reputation", new UIContext());
        });
        Assert.NotEmpty(player.App.Scene.FindComponent<GuildWorldRoot>()!.GuildCanvas.Children);
    }
}
