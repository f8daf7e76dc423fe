/*
 * Taps the wrong things during the tutorial and checks that the player can still finish it. Tests
 * bring the Pupil to a given step with PlayTo, misbehave there, and mostly check the game's answer
 * on the spot. Each then calls Finish, or waits for the step that a tap should have led to.
 * Pupil's Obey supplies the sensible moves between the bad ones, so a failure to arrive means that
 * a mistap has blocked the way.
 */
using Farhold.Sandbox.World.Content;
using Farhold.Sandbox.World.Map;

namespace Farhold.Game.Tests.Tutorial;

/// <summary>Every new player goes through the tutorial, so nothing that they tap may leave them stuck in it.</summary>
public sealed class MistapTests : IDisposable
{
    private readonly Pupil _pupil = new();

    public MistapTests() => Player.TakesPictures = false;

    private Playtester Player => _pupil.Player;

    public void Dispose() => _pupil.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Taps_on_anything_at_every_stage_do_not_strand_the_player(int seed)
    {
        const int MistapsPerStep = 14;
        // The seed makes each case replay the same choices.
        var random = new Random(seed);
        // The turn limit ends the loop if the pupil gets stuck; Finish then reports where.
        for (var (turn, pestered) = (0, 0); _pupil.Step < Pupil.StepCount && turn < 400; turn++)
        {
            // Each step gets at most one round of mistaps. Once Step equals pestered, the loop
            // starts at 14 and does nothing, leaving the turn to Obey. If a mistap itself moves on
            // from step 12 to 13, the rest of the round counts for 13.
            for (var tap = _pupil.Step == pestered ? MistapsPerStep : 0; tap < MistapsPerStep; tap++)
            {
                pestered = _pupil.Step;
                Player.TapAt(Anywhere(random));
                // Half of the time the next tap follows at once, otherwise after 0 to 29 frames.
                Player.Frames(random.Next(2) * random.Next(30));
            }

            _pupil.Obey();
        }

        Finish();
    }

    [Fact]
    public void Hammering_on_the_finger_skips_no_wait()
    {
        _pupil.PlayTo(12);
        while (_pupil.Step < Pupil.StepCount && Player.App.Clock.RealTime < 300)
        {
            var (step, target) = (_pupil.Step, _pupil.Finger);
            // Keeps tapping where the finger was last seen, even after it has gone, until 60 taps
            // are made or six steps have passed. Without a finger at the start there is nothing to
            // hammer on.
            for (var tap = 0; tap < 60 && target is not null && _pupil.Step < step + 6; tap++)
                Player.TapAt((target = _pupil.Finger ?? target).Value);
            _pupil.Obey();
        }

        Finish();
    }

    [Fact]
    public void A_tap_that_is_granted_before_the_heros_marker_has_arrived_counts()
    {
        _pupil.PlayTo(20);
        _pupil.TapFinger();
        var (hero, farmer) = (Player.Server.PlayerHeroes.Last(), Places.Get("poi_ftue2"));
        // Asks the server and not the screen: the hero is within reach there while the marker on
        // the map may still be on its way.
        Player.Until(() => Player.Server.Realm.Movement.Distance(hero, farmer) < Movement.Reach);

        Player.TapAt(_pupil.Finger!.Value);

        // The short limit rules out that the tap was lost and something later made up for it.
        _pupil.UntilStep(30, seconds: 2);
    }

    [Fact]
    public void The_wrong_giver_sends_the_hero_to_the_right_one()
    {
        _pupil.PlayTo(12);
        // Puts the hero beside the wrong giver, so that distance is not what stops the
        // conversation.
        Player.Arrange(hero => hero.Near("poi_ftue2"));
        _pupil.UntilStep(15);

        Player.TapMarker("poi_ftue2");

        Player.UntilSees("Go and see Scout Wren first.");
        Finish();
    }

    [Fact]
    public void The_goblins_can_be_neither_abandoned_nor_handed_in_from_the_list_that_offered_them()
    {
        _pupil.PlayTo(31);
        Player.Tap(Pupil.Green);
        Player.Tap(Pupil.Row);
        Player.Tap("QuestInfoPopup/RedButton");
        Player.TapText("Yes");
        Player.UntilSees("You gave your word.");
        Player.Tap(Pupil.Close);

        // The list stays open while the goblins are beaten, so the quest is completed when it is
        // tapped again from there.
        Player.Until(
            () => Player.Client.QuestBook.View.CurrentQuests[0].QuestStatus.Value == QuestStatus.Completed,
            60
        );
        Player.Settle();
        Player.Tap(Pupil.Row);
        Player.Tap(Pupil.Green);

        Player.UntilSees("still counting goblins");
        Finish();
    }

    [Fact]
    public void No_tap_on_the_map_leads_the_hero_away_from_the_goblins()
    {
        _pupil.PlayTo(31);
        Player.Tap(Pupil.Green);
        _pupil.UntilStep(34);
        var hero = Player.Server.PlayerHeroes.Last();
        var farm = Player.Server.Realm.Movement.PositionOf(hero);

        Player.TapAt(_pupil.Finger!.Value);
        // The taps land near the left edge, 5% of the width in and halfway down, away from the
        // centre of the map.
        for (var tap = 0; tap < 30; tap++)
            Player.TapAt(Player.App.Screen.Size * new Vector2(0.05f, 0.5f));
        Player.Wait(3);

        // Compares positions on the server, where a hero that had set off would show it after the
        // three seconds.
        Assert.Equal(0, Vec2Dto.Distance(farm, Player.Server.Realm.Movement.PositionOf(hero)), 0.01);
        Finish();
    }

    [Fact]
    public void In_the_bag_only_the_sword_and_then_only_its_first_button_answer()
    {
        _pupil.PlayTo(75);
        // Neither another cell nor another tab may answer, so the request to tap the sword is
        // still on the screen afterwards.
        Player.Tap("ItemIcon/Button", 12);
        Player.OpenSubMenu("Chests");
        Assert.True(Player.Sees("Tap the sword"));

        Player.Tap("ItemIcon/Button", 0);
        _pupil.UntilStep(83);
        Player.Tap("ButtonOverlayPanel/Cancel");
        Player.Tap("ItemMenuButton/Button", inRowWith: "Sell");

        // The step and the open menu are both unchanged, so neither Cancel nor the button beside
        // "Sell" did anything.
        Assert.Equal((83, true), (_pupil.Step, Player.Shows("UI_ButtonOverlay")));
        Finish();
    }

    [Fact]
    public void No_other_item_opens_its_menu_once_the_sword_is_equipped()
    {
        _pupil.PlayTo(83);
        // Fills the bag with two more items, so that the cells tapped below are not just empty.
        Player.Arrange(hero => hero.Gear(ItemSlot.Head, Rarity.Common, 1).Gear(ItemSlot.Feet, Rarity.Common, 1));
        Player.Tap("ItemMenuButton/Button", 0);

        for (var cell = 0; cell < 3; cell++)
            Player.Tap("ItemIcon/Button", cell);

        Assert.False(Player.Shows("UI_ButtonOverlay"));
        Finish();
    }

    private void Finish()
    {
        // PlayTo fails with the latest log entries if the last step is out of reach. Arriving is
        // not enough, though: the controls and the map must be unlocked and the darkness gone.
        _pupil.PlayTo(Pupil.StepCount);
        Assert.True(_pupil.IsFree);
    }

    // Mostly a control, since a random point seldom hits one.
    private Vector2 Anywhere(Random random)
    {
        // A control counts only if a hit at its centre lands on it, which leaves out those covered
        // by something else. The list is built anew for each tap, because the previous one may
        // have changed the screen.
        var controls = Player
            .App.Scene.FindComponents<Control>()
            .Where(control =>
                control.IsLive && Player.App.Ui.HitTest(control.Rect.ScreenCentre)?.IsWithin(control.Owner) == true
            )
            .ToList();
        // Three times out of four a control is chosen, and otherwise, or when there is none, a
        // random point of the screen.
        return random.Next(4) > 0 && controls.Count > 0
            ? controls[random.Next(controls.Count)].Rect.ScreenCentre
            : Player.App.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }
}
