/*
 * Drives the map screen through a Playtester, which taps, waits and reads the scene as a player
 * would, while Arrange changes the hero's state in the middle of a test. Each test that plays
 * builds its own player and disposes of it; the tracker's test works on plain records and needs no
 * game. The order of steps matters within a test, because popups and the camera react to the state
 * that earlier steps arranged.
 */
using Farhold.Game.Map;
using Farhold.Game.Map.Hud;
using Farhold.Grid.Atlas;
using Farhold.Sandbox.World.Content;
using static Farhold.Game.Tests.Map.Samples;

namespace Farhold.Game.Tests.Map;

public sealed class MapScreenTests
{
    private const string LevelUp = "Popups/UI_LevelUp";

    [Fact]
    public void An_accepted_quest_is_tracked_and_its_title_leads_to_its_area_and_then_to_its_giver()
    {
        using var player = Playtester.InGame(hero => hero.Near("poi_ftue1"));
        player.Visit("poi_ftue1");
        player.Tap("QuestInfoPopup/GreenButton");
        player.UntilSees("Travel to The Farmstead");

        player.Tap("QuestHeader/Button");
        var label = player.App.Scene.FindComponent<SubZoneNameHelper>()!.TextEntries[0].TextObject;
        // The highlight passes: the label has to turn yellow within 0.3 seconds of the tap and be
        // white again after three more, by when the camera rests on the area.
        player.Until(() => label.Colour == Colour.Yellow, seconds: 0.3);
        player.Wait(3);
        Assert.Equal(Colour.White, label.Colour);
        AssertNear(new(224.5f, 215.5f), player.Gaze());

        player.Tap("QuestTracker/Toggle");
        Assert.False(player.Sees("Travel to"));
        player.Tap("QuestTracker/Toggle");
        // Completing the quest changes the target of the same button from the area to the marker
        // of poi_ftue2, so the gaze is compared with that marker's own cell.
        player.Arrange(hero => hero.Quest("lightreach1", QuestStatus.Completed));
        player.Tap("QuestHeader/Button");
        player.Wait(3);
        AssertNear(player.Cell(player.Marker("poi_ftue2")), player.Gaze());
    }

    [Fact]
    public void The_tracker_takes_three_quests_the_nearest_and_latest_first()
    {
        // Two sub-areas in each area let a quest share the hero's area without sharing the
        // sub-area.
        AreaDto Area(int id) => new() { Id = id, SubAreas = [new() { Id = 1 }, new() { Id = 2 }] };
        QuestStateDto Quest(string title, int area, int subArea, QuestStatus status = QuestStatus.Ongoing) =>
            new()
            {
                Title = title,
                Areas = [new(area, subArea)],
                QuestStatus = status,
            };
        // A later place in the list counts as more recent. For a hero in sub-area 1 of area 1,
        // "here too" comes before "here", "area" follows because it matches the area alone, and
        // "zone" finds the three places taken.
        QuestStateDto[] book =
        [
            Quest("here", 1, 1),
            Quest("area", 1, 2),
            Quest("here too", 1, 1),
            Quest("zone", 2, 1),
            Quest("expired", 1, 1, QuestStatus.Expired),
            Quest("abroad", 3, 1),
        ];
        var here = new Whereabouts(new() { Areas = [Area(1), Area(2)] }, 1, 1);

        Assert.Equal(["here too", "here", "area"], here.GetCurrentQuestsForArea(book).Select(quest => quest.Title));
        // From the fourth quest on, just "zone" qualifies: "expired" is in the hero's own sub-area
        // but over, and area 3 of "abroad" is not in the zone.
        Assert.Equal(["zone"], here.GetCurrentQuestsForArea(book[3..]).Select(quest => quest.Title));
        Assert.Empty((here with { Zone = null }).GetCurrentQuestsForArea(book));
        // The two failures read differently: no zone gives a fixed text, an area that the zone
        // lacks gives an empty one.
        Assert.Equal(
            ("No Sub Area", ""),
            ((here with { Zone = null }).SubAreaName, (here with { Area = 7 }).SubAreaName)
        );
    }

    [Fact]
    public void A_held_buff_is_explained_until_it_is_let_go()
    {
        using var player = Playtester.InGame(hero =>
            hero.Level(4)
                .At(new(224, 232))
                .Gold(48215)
                .Quest("lightreach2", QuestStatus.Completed)
                .Quest("lightreach3")
                .With(drinker =>
                    drinker.WorldBuffs.AddRange(
                        ItemCatalog.BuffOf("potion_might", hero.Realm.Now.AddMinutes(-9))!,
                        ItemCatalog.BuffOf("potion_wisdom", hero.Realm.Now)!
                    )
                )
        );
        player.TapGround(Sites.WardenLodge + new Grid.GridPoint(2, 5));
        player.Wait(1);
        player.Picture("Map/Exploring");

        // The name comes from the client's view, so the test does not depend on the catalog's
        // wording.
        var name = player.Client.Hero.View.WorldBuffs[0].Name.Value!;
        player.Hold("WorldBuff/Hold");
        Assert.True(player.Sees(name));
        player.Release();
        Assert.False(player.Sees(name));
    }

    [Fact]
    public void A_level_gained_elsewhere_is_presented_once()
    {
        using var player = Playtester.InGame();
        player.OpenScreen(IngameState.Hero);
        // The level rises while another screen is open, so the popup has to wait for the return to
        // the map.
        player.Arrange(hero => hero.Level(3));
        player.OpenScreen(IngameState.Map);
        player.UntilShows(LevelUp);
        player.Tap("LevelUp/Confirm");

        // A second round trip shows that confirming settled the level; a popup tied to entering
        // the map alone would come back.
        player.OpenScreen(IngameState.Hero);
        player.OpenScreen(IngameState.Map);
        Assert.False(player.Shows(LevelUp));
    }

    [Fact]
    public void A_death_before_the_installation_is_no_news_but_one_in_view_is_told_at_once()
    {
        const string Death = "Popups/UI_TimelessDeathPopup";
        using var player = Playtester.InGame(hero =>
            hero.With(dead => dead.LastDeath = new(hero.Realm.Now, "Rift", true))
        );
        Assert.False(player.Shows(Death));
        // The setting holds a DateTime in its binary form, which carries the kind along with the
        // ticks, so a time stored as UTC reads back as UTC.
        var stored = long.Parse(player.App.Settings.GetString(MapIntro.PresentDeathKey));
        Assert.Equal(DateTimeKind.Utc, DateTime.FromBinary(stored).Kind);

        player.OpenSubMenu("Settings");
        player.Arrange(hero => hero.At(Sites.Harbour).With(dead => dead.LastDeath = new(hero.Realm.Now, "Rift", true)));
        player.UntilShows(Death);
        // Both halves have to be false: the news closes the settings popup, and the camera stops
        // following so that it can rest on the place of the death.
        Assert.False(player.Shows("Popups/UI_PopupSettings") || player.Local().CameraFollowPlayer.Value);
        AssertNear(new(Sites.Harbour.X, Sites.Harbour.Y), player.Gaze(), tolerance: 1);
    }

    [Fact]
    public void A_button_closes_its_own_popup_and_the_map_tab_closes_any()
    {
        const string Book = "Popups/UI_QuestBook";
        using var player = Playtester.InGame();
        // The menu button toggles: the third press leaves the book open, so that the map tab has
        // something to close.
        foreach (var isOpen in new[] { true, false, true })
        {
            player.OpenSubMenu("Quest");
            Assert.Equal(isOpen, player.Shows(Book));
        }
        player.OpenScreen(IngameState.Map);
        Assert.False(player.Shows(Book));
    }
}
