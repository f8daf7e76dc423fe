/*
 * Checks how the map turns point-of-interest records into markers, which look each kind gets, and
 * what happens when a record or a popup is faulty. The tests with a player enter a sandbox without
 * bots through Alone, then replace the client's list with records from Poi by calling List, which
 * runs two frames so that the views have caught up before anything is asserted. The test of quest
 * priority needs no player and works on indicators alone.
 */
using Farhold.Game.Map.Pois.Markers;
using static ClientInterface.Generated.PointOfInterestType;
using static Farhold.Game.Tests.Map.Samples;

namespace Farhold.Game.Tests.Map;

public sealed class PoiMarkerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory case, so no two share a sandbox.
    /// The players are declared with using and are gone before Dispose ends the sandbox they play
    /// in.
    /// </summary>
    private readonly TestSandbox _sandbox = WithoutBots();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Views_follow_the_list_and_a_faulty_record_costs_only_itself()
    {
        using var player = Alone(_sandbox);
        var nowhere = Poi("nowhere", Merchant, 0, 0);
        // A path without parts yields no position, which makes this the faulty record. It stands
        // first in the list, so the views after it show that the pass goes on.
        nowhere.Path = new();
        // Two records share the id "twin"; the first has to win, which puts the view at (218, 224)
        // and not at (210, 210).
        player.List(nowhere, Poi("town", Town, 214, 222), Poi("twin", Travel, 218, 224), Poi("twin", Travel, 210, 210));
        var twin = player.Marker("twin");
        // A town gets no view at all, whereas the faulty record keeps a view whose prefab is not
        // live.
        Assert.Null(player.Map().PoiManager.GetMapPoiView("town"));
        Assert.False(player.Marker("nowhere").InstantiatedPrefabScript.IsLive);
        AssertNear(new(218, 224), player.Cell(twin));

        player.List();
        Assert.False(twin.IsLive);
        // A known id gets its old view back, at the place it had: twin returns to (218, 224)
        // although its record now says (200, 200). The record that had no position before now
        // appears at the one it is given.
        player.List(Poi("nowhere", Merchant, 214, 216), Poi("twin", Travel, 200, 200));
        Assert.Same(twin, player.Marker("twin"));
        AssertNear(new(218, 224), player.Cell(twin));
        AssertNear(new(214, 216), player.Cell(player.Marker("nowhere")));
    }

    [Fact]
    public void Every_kind_has_its_look_and_a_monster_that_is_about_to_leave_pulses()
    {
        using var player = Alone(_sandbox);
        var now = player.Host.Do(() => Services.Time.UtcNow);
        var (odd, leaving, patrol) = (
            Poi("Odd wares", Merchant, 213, 226),
            Poi("Leaving", Monster, 217, 226),
            Poi("Patrol", Monster, 0, 0)
        );
        odd.MerchantType = (MerchantType)77;
        (leaving.Frame, leaving.DespawnTime) = ("MobQuestFrame", now.AddMinutes(14));
        // Three legs of a second each start at the game's own time, so the patrol is under way
        // when it is looked at. Walk sets the Clamp sampler, which the next line replaces.
        patrol.Path = Walk(now, (221, 226), (222, 226), (223, 226), (224, 226));
        patrol.Path.Sampler = PathSampler.PingPong;
        player.List(
            odd,
            leaving,
            patrol,
            Poi("Tower", Tower, 213, 214),
            Poi("Objective", Objective, 217, 214),
            Poi("Jewelsmith", Jewelsmith, 221, 214),
            Poi("Portal", Portal, 217.5f, 220.5f),
            Poi("Giver", Quest, 222, 221)
        );
        player.Wait(2);
        player.Picture("Map/Markers");

        // Merchant type 77 has to end up with the plain merchant icon. Comparing by reference
        // works because LoadSprite hands out the same object for the same path.
        Assert.Same(
            player.App.Resources.LoadSprite("PoiIcons/merchant"),
            player.Marker("Odd wares").InstantiatedPrefabScript.Icon.Sprite
        );
        var (boss, walker) = (
            (PoiBossPrefabScript)player.Marker("Leaving").InstantiatedPrefabScript,
            player.Marker("Patrol")
        );
        // Leaving carries MobQuestFrame and shows the quest sign; Patrol keeps the "elite" frame
        // that Poi gives and must not.
        Assert.True(
            boss.QuestGameObject.ActiveInHierarchy
                && !((PoiBossPrefabScript)walker.InstantiatedPrefabScript).QuestGameObject.ActiveInHierarchy
        );
        // The pulse is a material on the name that takes green out of its colour. Leaving has one,
        // fourteen minutes before its DespawnTime; Patrol, with DateTime.MaxValue, has none.
        Assert.True(boss.Name.Material!.GetColour(MaterialKeys.Colour).G < 1);
        Assert.Null(walker.InstantiatedPrefabScript.Name.Material);
        Assert.InRange(player.Cell(walker).X, 221.5f, 223);
        Assert.Equal(1, OutlineOf("Portal"), 0.02f);
        Assert.Equal(0.1f, OutlineOf("Jewelsmith"), 0.02f);

        float OutlineOf(string id) =>
            ((OutlinedPrefabScript)player.Marker(id).InstantiatedPrefabScript)
                .Outlined.Material!.GetColour(MaterialKeys.OutlineColour)
                .A;
    }

    [Fact]
    public void A_popup_that_fails_to_open_gives_the_map_its_interface_back()
    {
        using var player = Alone(_sandbox);
        player.List(Poi("Portal", Portal, 216, 220), Poi("Smith", Jewelsmith, 218, 220));
        // The replaced layouts break off in the middle of their markup, so building one of these
        // popups throws.
        foreach (var popup in new[] { "Portal", "Jewelsmith", "Tower" })
            player.App.Resources.Register($"Layouts/Popups/UI_{popup}Popup", "<Unfinished");
        (string, byte[])[] grants =
        [
            ("Portal", new PortalPoiDataDto().ToByteArray()),
            ("Smith", new JewelsmithPoiDataDto().ToByteArray()),
        ];

        foreach (var (id, data) in grants)
        {
            var marker = player.Marker(id).InstantiatedPrefabScript;
            // The failure has to reach the caller, and the flag that hides the map's interface has
            // to be restored on the way out.
            Assert.ThrowsAny<Exception>(() => player.Complete(() => marker.HandleSuccessfulClick(data, default)));
            Assert.True(player.Local().WorldMapUiEnabled.Value);
        }

        var map = player.Map();
        // A tower point without its tower is refused before its backdrop goes up.
        player.Complete(() => map.OpenTowerPopup(default, new()));
        // The tower's layout is broken too, so the quiet completion above shows that the call
        // stopped before it was built.
        Assert.True(player.Local().WorldMapUiEnabled.Value && !map.TowerBackground.Active && map.CurrentTower is null);
    }

    // Each quest is its state's initial, then its difficulty if it is dynamic.
    [Theory]
    [InlineData("C2 C3 C3 C", 1)]
    [InlineData("A3 P C C", 2)]
    [InlineData("P A A1", 2)]
    [InlineData("E P3 A", 2)]
    [InlineData("E P", 0)]
    public void The_most_pressing_quest_is_shown(string quests, int expected)
    {
        // A letter's position in "ACPE" is the icon's numeric value, and a digit both sets the
        // difficulty and marks the quest as dynamic. "C3" becomes icon 1, difficulty 3, dynamic;
        // "C" becomes icon 1, difficulty 0, not dynamic.
        QuestStatusIndicator[] indicators =
        [
            .. quests
                .Split(' ')
                .Select(
                    (code, index) =>
                        new QuestStatusIndicator(
                            $"{index}",
                            (QuestStatusIndicator.Icon)"ACPE".IndexOf(code[0]),
                            (QuestDifficulty)(code.Length > 1 ? code[1] - '0' : 0),
                            code.Length > 1
                        )
                ),
        ];
        // The icon counts before the difficulty: plain C beats A3, and plain A beats P3. Within
        // one icon the higher difficulty wins, and among equals the first, so "C2 C3 C3 C" gives
        // index 1.
        Assert.Same(indicators[expected], QuestStatusIndicator.GetHighestPriorityIndicator(indicators));
    }

    /// <summary>
    /// Fills in what a marker needs, so that a test sets only what it is about. Standing makes a
    /// path from the point to itself, which gives a position without movement, and the greatest
    /// possible DespawnTime keeps the marker from counting as about to leave.
    /// </summary>
    private static PointOfInterestDto Poi(string id, PointOfInterestType type, float x, float y) =>
        new()
        {
            PoiId = id,
            Name = id,
            Type = type,
            Path = Standing(x, y),
            Icon = type == Tower ? "PoiIcons/tower" : "wolf",
            Frame = "elite",
            Level = 12,
            InteractionOffset = null!,
            DespawnTime = DateTime.MaxValue,
        };
}
