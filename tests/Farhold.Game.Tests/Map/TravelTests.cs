/*
 * Plays journeys by ferry, flight and portal from a marker's popup to the landing, and checks what
 * is paid, what is shown on the way and where the hero ends up. A journey starts with a hero
 * placed near a marker, a visit that opens its popup and a tap on one of its buttons; UntilArrived
 * or a timed wait then sees it through. Recorders of messages and requests hold only what comes
 * after they are attached, so they are set up before the step they have to catch.
 */
using Farhold.Game.Map.Travel;
using Farhold.Game.Tests.App;
using Farhold.Grid.Atlas;
using static Farhold.Game.Tests.Map.Samples;

namespace Farhold.Game.Tests.Map;

public sealed class TravelTests
{
    private const string Portal = "Popups/UI_PortalPopup";

    [Fact]
    public void The_ferry_takes_its_fare_turns_with_its_course_and_markers_wait_for_the_landing()
    {
        using var player = Playtester.InGame(hero => hero.Near("poi_gullwing_dock"));
        var spent = player.Host.Do(CoreServices.Record<CurrencyChangeMessage>);
        player.Visit("poi_gullwing_dock");
        // The hero cannot pay yet, so this tap has to leave the popup open.
        player.Tap("TravelItem/Travel");
        Assert.True(player.Shows("Popups/UI_TravelPopup"));

        player.Arrange(hero => hero.Gold(60));
        player.Wait(3);
        player.Tap("TravelItem/Travel");
        // A single message shows that of the two taps just the second was charged. Spending is
        // negative: 50 of the 60 gold go to the fare.
        Assert.Equal((-50, CurrencyChangeSource.TravelBoat), (Assert.Single(spent).Currency.Amount, spent[0].Source));
        var requests = player.Requests();
        player.TapMarker("poi_gullwing_dock");
        // The hero is still at sea, so the tapped marker must not ask the server for anything.
        Assert.DoesNotContain("SendPoiAction", requests);

        player.Wait(2);
        var frame = player.Map().HeroView.Look.TravelFrameObject;
        Assert.True(frame.IsLive);
        // Repeat folds the angle into one turn before the comparison, so that a rotation of -250
        // degrees counts as 110 and passes.
        Assert.InRange(Maths.Repeat(frame.Owner.LocalRotation, 360), 95, 125);
        player.Picture("Map/Ferry");

        player.UntilArrived();
        player.Visit("poi_cove_dock");
        Assert.True(player.Shows("Popups/UI_TravelPopup"));
        Assert.False(frame.IsLive);
    }

    [Fact]
    public void A_roost_lists_its_flights_and_one_is_flown()
    {
        using var player = Playtester.InGame(hero => hero.Gold(500).Near("poi_crossing_roost"));
        player.Visit("poi_crossing_roost");
        player.Wait(1);
        // Several rows have a button of this name; the destination's text picks the row.
        player.Tap("TravelItem/Travel", inRowWith: "Whitepine Tundra");
        player.Wait(2);
        player.Picture("Map/Flight");
        var look = player.Map().HeroView.Look;
        // In flight the name and the icon trade places, and the same comparison turns round after
        // the landing.
        Assert.True(look.Name.Rect.ScreenCentre.Y < look.Icon.Rect.ScreenCentre.Y);

        player.UntilArrived();
        Assert.True(look.Name.Rect.ScreenCentre.Y > look.Icon.Rect.ScreenCentre.Y);
        AssertNear(new(Sites.FrostRoost.X, Sites.FrostRoost.Y), player.HeroPosition(), tolerance: 1);
    }

    [Fact]
    public void A_portal_turns_away_the_poor_stays_open_when_refused_and_carries_the_rich()
    {
        using var player = Playtester.InGame(hero => hero.Near("poi_waygate"));
        var requests = player.Requests();
        player.Visit("poi_waygate");
        player.Wait(1);
        // The open popup takes the map's interface off the screen; the last assertion checks that
        // it is back after the journey.
        Assert.False(player.Sees("Settings"));
        player.Tap("PortalPopup/Confirm1");
        Assert.True(player.Sees("You do not have enough Gold"));
        // Too little gold is noticed on the client, before a request goes out.
        Assert.DoesNotContain("TryToTravel", requests);

        // The light of the passage would hide the popup in its picture.
        player.TakesPictures = false;
        player.Arrange(hero => hero.Gold(500));
        // Now the hero can pay and it is the server that says no, so the veil must not be left
        // over the popup.
        player.Server.Faults.Refuse(Operations.TimelessZone.TryToTravel, "The gate is cold.");
        player.Tap("PortalPopup/Confirm1");
        player.Wait(1);
        Assert.Equal(0, Veil(player));

        player.Server.Faults.Clear();
        player.TapAt(player.Controls("PortalPopup/Confirm1")[0].Rect().ScreenCentre);
        // The passage is followed in stages: the veil becomes opaque, the popup goes, and then the
        // hero stands at the other gate with the camera on him.
        player.Until(() => Veil(player) == 1);
        player.Picture("Map/Passage");
        player.Until(() => !player.Shows(Portal));
        player.Wait(1);
        AssertNear(new(Sites.Stillgate.X, Sites.Stillgate.Y), player.HeroPosition(), tolerance: 1);
        AssertNear(player.HeroPosition(), player.Gaze());
        Assert.True(player.Sees("Settings") && player.Sees("The Timeless Rift"));
    }

    [Fact]
    public void A_free_entry_needs_no_gems_and_then_counts_down()
    {
        using var player = Playtester.InGame(hero => hero.Near("poi_waygate"));
        player.TakesPictures = false;
        var journeys = player.Host.Do(CoreServices.Record<TravelAnalyticsMessage>);
        player.Visit("poi_waygate");
        player.Tap("PortalPopup/Confirm2");
        player.Visit("poi_stillgate");
        player.Wait(1);
        player.Picture("Map/PortalHome");
        player.Tap("PortalPopup/Confirm1");
        // The free entry is still reported with the payment type Gem, and the way home with None.
        Assert.Equal(
            [AnalyticsHelper.PaymentType.Gem, AnalyticsHelper.PaymentType.None],
            journeys.Select(journey => journey.PaymentType)
        );

        // An option may come without a fee.
        player.Client.TimelessZone.View.TravelOptions[0].TravelFee.Value = null;
        player.Visit("poi_waygate");
        // Hours and minutes are fixed but the seconds are left open, since they depend on how long
        // the journeys took.
        Assert.True(player.Sees("Free Entry in: 19:59:"));
        player.Picture("Map/PortalCooldown");
        // With the free entry used up, the same button asks for gems, which the hero does not
        // have.
        player.Tap("PortalPopup/Confirm2");
        Assert.True(player.Sees("You do not have enough Gems"));
    }

    /// <summary>
    /// 3909 seconds are 1 hour, 5 minutes and 9 seconds. The hours must not wrap at a day: the
    /// hours part of a TimeSpan of 25 hours is 1, so the total is needed. Nothing left to wait
    /// gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(3909, "Free Entry in: 01:05:09")]
    [InlineData(25 * 3600, "Free Entry in: 25:00:00")]
    [InlineData(0, "")]
    public void The_countdown_counts_days_as_hours(int seconds, string text) =>
        Assert.Equal(text, PortalPopupFlow.CooldownText(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Alpha 0 is an invisible veil and 1 an opaque one. The object has to be in the scene even
    /// while it is not seen, or the lookup fails.
    /// </summary>
    private static float Veil(Playtester player) => player.App.Scene.Find("PortalVeil")!.Require<UiGroup>().Alpha;
}
