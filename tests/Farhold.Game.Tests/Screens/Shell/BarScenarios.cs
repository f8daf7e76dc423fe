/*
 * Checks the top and bottom bars against the hero's data, the open screen and the switches by
 * which the game locks, hides or disables them. Scenarios change the server's state or the local
 * view, let a few frames pass so the bars can redraw, and then read labels and controls. Small
 * helpers at the end tell which tab is highlighted and whether the sub bar and the avatar are
 * present. The zone text is tested on a bare view, without a running game.
 */
using Farhold.Game.Screens.Shell.Bars;
using Farhold.Sandbox.World.Heroes;

namespace Farhold.Game.Tests.Screens.Shell;

public sealed class BarScenarios
{
    [Fact]
    public void BothBarsShowTheHeroAndFollowTheServer()
    {
        using var player = Playtester.InGame(
            hero => hero.Level(12).Gold(48215).Gems(1280).With(state => state.Xp = 2200),
            HeroClass.FlameWeaver
        );
        player.Wait(1);
        Assert.Superset(
            new HashSet<string> { "Aldren", "12", "2200/3240", "1,280", "Greenvale", "The Farmstead (1-2)" },
            player.Texts.ToHashSet()
        );
        Assert.Equal("Map", Highlighted(player));

        player.Arrange(hero => hero.Gold(50000).With(state => state.Xp = 2300));
        // The gold stands in two places, so both must follow the server's change.
        Assert.Equal(2, player.Texts.Count(text => text == "50,000"));
        // The count below is taken with the pointer resting on the avatar, and the two frames give
        // the hover time to take effect.
        player.App.Input.Queue.PointerMove(player.Controls("MenuBar/AvatarButton")[0].Rect().ScreenCentre);
        player.Frames(2);
        Assert.Equal(2, player.Texts.Count(text => text == "2300/3240"));
    }

    [Fact]
    public void EveryTabOpensAndOnlySomeHaveASubBar()
    {
        using var player = Playtester.InGame();
        (IngameState State, bool SubBar)[] tour =
        [
            (IngameState.Combat, false),
            (IngameState.Hero, true),
            (IngameState.Shop, false),
            (IngameState.Inventory, true),
            (IngameState.Map, true),
        ];
        // The tour ends on the map, the one stop where the avatar button is expected. Tabs without
        // a sub bar lie between those with one, so the sub bar has to disappear and return along
        // the way.
        foreach (var (state, subBar) in tour)
        {
            player.OpenScreen(state);
            Assert.Equal(
                ($"{state}", subBar, state == IngameState.Map),
                (Highlighted(player), HasSubBar(player), HasAvatar(player))
            );
        }

        foreach (var shortcut in new[] { "PlayerInfoBar/GoldButton", "MenuBar/GemButton" })
        {
            // Going back to the map each time ensures that the second shortcut is not judged by
            // the shop the first one opened.
            player.OpenScreen(IngameState.Map);
            player.Tap(shortcut);
            Assert.Equal(IngameState.Shop, player.CurrentScreen());
        }
    }

    [Fact]
    public void DuringASwitchRequestsWaitButTapsAreDropped()
    {
        // The first tap starts a switch to the hero screen. While it runs, a published request for
        // the inventory is kept and a tap on the fifth button is ignored. After three seconds the
        // inventory must be open; had the tap been kept too, the shop could have been the last to
        // open.
        using var player = Playtester.InGame();
        player.TapAt(CentreOfButton(player, 0));
        player.Do(() => Services.Messenger.Publish(new ChangeIngameStateMessage(IngameState.Inventory)));
        player.TapAt(CentreOfButton(player, 4));
        Assert.Equal(IngameState.Hero, player.CurrentScreen());

        player.Wait(3);
        Assert.Equal(IngameState.Inventory, player.CurrentScreen());
    }

    [Fact]
    public void TheGameCanLockHideAndDisableTheBars()
    {
        using var player = Playtester.InGame();
        var local = player.Host.Do(() => Services.LocalView);

        player.Do(() => local.CameraFollowPlayer.Value = false);
        // A tap on the avatar makes the camera follow the player again.
        player.Tap("MenuBar/AvatarButton");
        Assert.True(local.CameraFollowPlayer.Value);

        // Running through false and then true proves both directions and leaves the bars unlocked
        // for the next step.
        foreach (var allowed in new[] { false, true })
        {
            player.Do(() => local.SetWorldMapUiLockKey(LockManipulatorId.Tower, allowed));
            player.Frames(2);
            Assert.Equal((allowed, allowed), (HasSubBar(player), HasAvatar(player)));
        }

        foreach (var allowed in new[] { false, true })
        {
            player.Do(() => local.HudEnabled.SetAndNotify(allowed));
            player.Frames(2);
            Assert.Equal(
                (allowed, allowed),
                (player.Sees("Inventory"), player.Controls("PlayerInfoBar/GoldButton").Count > 0)
            );
        }

        // Both names are added before the single notification, so the bars learn of them together.
        player.Do(() =>
        {
            local.ExplicitlyDisabled.AddRange(["Shop", "CurrencyShortcut"]);
            local.ExplicitlyDisabled.Notify();
        });
        player.Frames(2);
        player.Tap("MenuButton/Button", 4);
        player.Tap("PlayerInfoBar/GemButton");
        // Neither the shop tab nor the gem shortcut may have left the map.
        Assert.Equal(IngameState.Map, player.CurrentScreen());
    }

    [Fact]
    public void OddDataIsShownSafely()
    {
        // The name contains markup and must appear literally, not as bold text.
        using var player = Playtester.InGame(hero =>
            hero.Gold(70).Gems(70).Level(Levels.Max).With(state => state.Name = "<b>Bo</b>")
        );
        Assert.True(player.Sees("<b>Bo</b>"));
        Assert.True(player.Sees("Max Level"));

        player.Do(() =>
        {
            // An emptied wallet has no entry for gold or gems, and the level data names no
            // experience needed for the next level. A bar created on this must show 0 twice and an
            // empty fill, though 5 points are present.
            player.Client.Wallet.View.CurrencyValues.Clear();
            player.Client.Hero.View.LevelData.Value = new LevelDataDto
            {
                Level = 1,
                MaxLevel = 9,
                CurrentXp = 5,
            }.ToMessage();
        });
        // The flow is created anew after the change, so its first drawing already meets the
        // incomplete data.
        player.Complete(() => new TopBarFlow(CancellationToken.None, _ => Task.CompletedTask).Create());
        player.Frames(2);

        var bar = player.App.Scene.Find("PlayerInfoBar(Clone)")!;
        Assert.Equal(2, bar.GetAllInChildren<Label>().Count(label => label.Text == "0"));
        Assert.Equal(0, bar.FindDeep(nameof(Inner.Fill))!.Require<Image>().FillAmount);
    }

    /// <summary>
    /// Uses the widest letter at 16 characters and the largest int for both currencies, so the
    /// pictures show whether the layout holds.
    /// </summary>
    [Fact]
    public void TheWidestNameAndTheLargestNumbersFit()
    {
        var name = new string('W', 16);
        using var player = Playtester.InGame(hero =>
            hero.Level(Levels.Max - 1)
                .Outfitted()
                .Gold(int.MaxValue)
                .Gems(int.MaxValue)
                .With(state => (state.Name, state.BestClimb) = (name, new(2, 9999)))
        );
        player.Wait(1);
        // Gold and gems have the same amount and each stands in two places, which makes four.
        Assert.Equal(4, player.Texts.Count(text => text == "2,147,483,647"));
        player.Picture("UI_BotBar_Largest");

        player.OpenScreen(IngameState.Main);
        player.OpenSubMenu("Ranking");
        player.Tap("LeaderboardPopup/TowerLeaderboardButton");
        player.Wait(1);
        // The leaderboard cuts the name to 14 characters and adds three dots.
        Assert.True(player.Sees($"1 {name[..14]}..."));
        player.Picture("Popups/UI_PopupLeaderboard_Largest");
    }

    /// <summary>
    /// Sub-area 1 is known and gives its name with the level range. Sub-area 2 has an empty name
    /// and 9 is not in the list, so both fall back to the area's name. With an unknown area the
    /// sub-area does not matter.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "Vale\nFord (3-5)")]
    [InlineData(1, 2, "Vale")]
    [InlineData(1, 9, "Vale")]
    [InlineData(9, 1, "No Area")]
    public void TheZoneTextSaysAsMuchAsIsKnown(int area, int subArea, string text)
    {
        var zone = new ZoneView(Pairs.Zone) { CurrentArea = { Value = area }, CurrentSubArea = { Value = subArea } };
        // Before any zone info has arrived the ids cannot be resolved, whatever their values.
        Assert.Equal("No Area", ZoneText.Of(zone));

        zone.CurrentZoneInfo.Value = new ZoneInfoDto
        {
            Areas = [new(1, "Vale", [new(1, "Ford", 3, 5, ""), new(2, "", 1, 1, "")], 0)],
        }.ToMessage();
        Assert.Equal(text, ZoneText.Of(zone));

        // A gap in the list that the server sent: the label tells why it can't name the place, and goes on.
        zone.CurrentZoneInfo.Value!.Areas.Value.Insert(0, null!);
        Assert.Equal(new NullReferenceException().Message, ZoneText.Of(zone));
    }

    /// <summary>
    /// Fails unless exactly one button is active, so two highlighted tabs at once would also be
    /// noticed.
    /// </summary>
    private static string Highlighted(Playtester player) =>
        player
            .App.Scene.FindComponents<SpecialHorizontalLayout>()
            .Single()
            .FloatButtons.Single(twin => twin!.Active)!
            .GetInChildren<Label>()!
            .Text;

    /// <summary>
    /// The bar itself must exist; only its grid is switched on and off, and the state of its
    /// parents counts as well.
    /// </summary>
    private static bool HasSubBar(Playtester player) =>
        player.App.Scene.Find("MenuBar(Clone)")!.FindDeep("Grid")!.ActiveInHierarchy;

    private static bool HasAvatar(Playtester player) => player.Controls("MenuBar/AvatarButton").Count > 0;

    /// <summary>
    /// Places count from 0 in the order in which the controls are found.
    /// </summary>
    private static Vector2 CentreOfButton(Playtester player, int place) =>
        player.Controls("MenuButton/Button")[place].Rect().ScreenCentre;
}
