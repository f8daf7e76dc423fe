/*
 * Climbs the tower popup floor by floor and checks which floors can be fought, what a victory
 * changes and what skipping a cooldown costs. The popup opens on the floor after the last one
 * cleared, so the recorded number of floors decides the starting point. Scenarios either win a
 * real fight or raise that record while the popup is open, then read the floor label and the
 * buttons present.
 */
using Farhold.Testing;

namespace Farhold.Game.Tests.Screens.Quests;

public sealed class TowerScenarios
{
    private const string Tower = "poi_watchtower";
    private const string Fight = "TowerPopup/FightButton";

    [Fact]
    public void TheFloorAboveIsLockedUntilAVictoryAfterWhichTheTowerReopensThere()
    {
        using var player = Playtester.InGame(hero => hero.Level(12).Outfitted().Near(Tower));
        player.Visit(Tower);
        // The lowest floor is already shown, so this tap must leave the popup at 1/10.
        player.Tap("TowerPopup/Down");
        player.Wait(1);
        Assert.True(player.Sees("1/10") && player.Map().TowerBackground.Active);
        // Texts of the map and its bars must not show through while the tower is open.
        Assert.False(player.Sees("Lightreach") || player.Sees("Settings"));

        player.Tap("TowerPopup/Up");
        Assert.True(player.Sees("2/10"));
        Assert.Empty(player.Controls(Fight));
        player.Tap("TowerPopup/LockedButton");
        player.UntilSees("Your next fight is on floor 1.");
        player.Tap("TowerPopup/Down");
        player.Tap(Fight);
        player.UntilSees("Wave");
        player.SeeFightThrough();

        // No visit precedes this: the popup comes back by itself after the victory, one floor
        // higher.
        player.UntilSees("2/10");
        Assert.Single(player.Controls(Fight));
        player.Wait(1);
        player.Tap("TowerPopup/Close");
        Assert.False(player.Map().TowerBackground.Active);
    }

    [Fact]
    public void AVictoryThatArrivesWhileItIsOpenClimbsButNotBeyondTheTop()
    {
        using var player = Playtester.InGame(hero =>
            hero.Level(9).Near(Tower).With(state => state.Records[Tower] = new() { Floors = 8 })
        );
        player.Visit(Tower);
        Assert.True(player.Sees("9/10"));

        player.Arrange(hero => hero.With(state => state.Records[Tower].Floors = 9));
        player.Wait(0.4);
        Assert.Empty(player.Controls("TowerPopup/Up"));
        player.UntilSees("10/10");

        // With all ten floors cleared the next would be the eleventh, so the display has to stay
        // at 10/10 and offer no fight.
        player.Arrange(hero => hero.With(state => state.Records[Tower].Floors = 10));
        player.Wait(2);
        Assert.True(player.Sees("10/10"));
        Assert.Empty(player.Controls(Fight));
        player.Tap("TowerPopup/Down");
        player.Wait(1);
        Assert.True(player.Sees("Cleared"));
    }

    [Fact]
    public void ACooldownIsSkippedForGemsOnlyAfterAConfirmation()
    {
        using var player = Playtester.InGame(hero => hero.Level(6).Gems(25).Near(Tower));
        var payments = player.Overhear<CurrencyChangeMessage>();
        player.Arrange(hero =>
            hero.With(state => state.Records[Tower] = new() { Floors = 3, RetryAt = state.LivedUntil.AddMinutes(5) })
        );
        player.Visit(Tower);
        player.Wait(1);
        player.Picture("Tower on cooldown");
        player.Tap("TowerPopup/CooldownButton");
        // The first tap only asks; the gems are untouched until the confirmation, which takes 10
        // of the 25.
        Assert.Equal(25, player.Gems());

        player.Tap("TowerPopup/ConfirmPaymentButton");

        player.Until(() => player.CurrentScreen() == IngameState.Combat);
        Assert.Equal((15, -10), (player.Gems(), Assert.Single(payments).Currency.Amount));
    }
}
