/*
 * Plays through encounters on the world map: the popup before a fight, the cooldown after a
 * defeat, paid retries and the signs a boss shows. Tests place a hero near a point of interest,
 * visit it and read the popup, setting the stored encounter record where a certain past is needed.
 * Gems and started-fight messages then show what a retry really cost. The last test opens the
 * world events popup directly through its flow.
 */
using Farhold.Game.Screens.Quests;
using Farhold.Testing;

namespace Farhold.Game.Tests.Screens.Quests;

public sealed class EncounterScenarios
{
    private const string Fight = "WorldEncounterPopup/FightButton";
    private const string Cooldown = "WorldEncounterPopup/CooldownButton";
    private const string Confirm = "WorldEncounterPopup/ConfirmPaymentButton";
    private const string Greyfang = "poi_old_greyfang";

    [Fact]
    public void ALostEncounterCountsDownAndCanBeRetriedForGems()
    {
        using var player = Playtester.InGame(hero => hero.Gems(25).Near(Greyfang));
        var starts = player.Overhear<WorldEncounterFightStartedMessage>();
        player.Visit(Greyfang);
        Assert.True(player.Sees("Despawning in: "));
        player.Tap(Fight);
        player.SeeFightThrough();

        player.Visit(Greyfang);
        player.Wait(1);
        // The digits stop after the tens of seconds, so any time from 4:50 to 4:59 matches and the
        // test does not hang on the exact second.
        Assert.True(player.Sees("00:04:5"));
        // During the cooldown neither the free fight nor the payment is offered; the payment
        // appears once the cooldown button is tapped.
        Assert.Empty(player.Controls(Fight).Concat(player.Controls(Confirm)));
        player.Picture("Encounter on cooldown");
        player.Tap(Cooldown);
        player.Server.Faults.Refuse(Operations.WorldEncounters.InitiateFight, "Not now.");
        player.Tap(Confirm);
        // A refusal withdraws the payment button, so the retry below has to start from the
        // cooldown button again.
        Assert.Empty(player.Controls(Confirm));

        player.Server.Faults.Clear();
        player.Tap(Cooldown);
        player.Tap(Confirm);
        player.Until(() => player.CurrentScreen() == IngameState.Combat);
        // One retry cost 10 of the 25 gems; the refused one cost nothing.
        Assert.Equal(15, player.Gems());
        // The refused attempt started no fight, so it adds no third entry.
        Assert.Equal(
            [EncounterPaymentContext.Free, EncounterPaymentContext.Continue],
            starts.Select(start => start.PaymentContext)
        );
    }

    /// <summary>
    /// With 7 skips the hero is past the end of the list [5, 12], so the last price, 12, applies.
    /// An empty list and a missing one both mean that no retry is for sale.
    /// </summary>
    [Theory]
    [InlineData("""{ "Costs": [5, 12] }""", 12)]
    [InlineData("""{ "Costs": [] }""", 0)]
    [InlineData("{}", 0)]
    public void LateRetriesCostTheLastPriceAndWithoutPricesNoneIsOffered(string section, int price)
    {
        using var player = Playtester.InGame(
            hero => hero.Gems(50).Near(Greyfang).With(state => state.Records[Greyfang] = new() { Skips = 7 }),
            prepare: game => game.Cloud.Configuration.Set("WorldEncounter", section)
        );
        // Counted from the hero's own time in the running game. After 26 hours the display must
        // read 25:59, with hours running past 24 instead of turning into days.
        player.Arrange(hero => hero.With(state => state.Records[Greyfang].RetryAt = state.LivedUntil.AddHours(26)));
        player.Visit(Greyfang);
        Assert.True(player.Sees("25:59:5"));

        player.Tap(Cooldown);
        Assert.Equal(price > 0, player.Controls(Confirm).Any());
        if (price > 0)
            player.Tap(Confirm);
        // Either 38 gems after paying 12, or the full 50 where nothing could be bought.
        Assert.Equal(50 - price, player.Gems());
    }

    [Fact]
    public void AWoundedBossShowsItsWoundsAndItsSkillsButNotItsPlainAttack()
    {
        // The stored health stands for three foes: one wounded, one dead and one unhurt.
        using var player = Playtester.InGame(hero =>
            hero.Level(26)
                .Near("poi_dragon")
                .With(state => state.Records["poi_dragon"] = new() { FoeHealth = [0.6f, 0, 1] })
        );
        player.Visit("poi_dragon");
        player.Wait(1);
        Assert.True(player.Sees("Lasting wounds"));
        Assert.False(player.Sees("Despawning"));
        // The bars must follow the order of the stored values, and the dead foe keeps its frame
        // with an empty bar.
        Assert.Equal(
            [0.6f, 0, 1],
            player.Controls("MobFrame/Button").Select(mob => mob.Piece(Inner.Fill).Require<Image>().FillAmount)
        );

        player.Tap("MobFrame/Button");
        player.Wait(1);
        Assert.True(player.Sees("Blaze") && player.Sees("10 sec cooldown"));
        // The plain attack is left out of the skill list, which shows the special skill with its
        // cooldown.
        Assert.False(player.Sees("Weapon Swing"));
        player.Tap("TowerEncounterPopup/Close");
        Assert.False(player.Shows("Popups/UI_TowerEncounterPopup"));
    }

    [Fact]
    public void ABossOfTheTimelessZoneWarnsOfBanishment()
    {
        using var player = Playtester.InGame(hero => hero.Level(26).Near("poi_lich"));
        player.Visit("poi_lich");
        player.Wait(1);

        Assert.True(player.Sees("Banishment") && player.Sees("Second chance"));
    }

    [Fact]
    public void TheWorldEventsFrameOpensAndCloses()
    {
        using var player = Playtester.InGame();
        // Starts the flow without a button on the map, so this covers the popup itself and not the
        // way to it.
        player.Complete(() => new WorldEventsPopupFlow(default).Create());
        player.Wait(1);
        Assert.True(player.Sees("World Events"));

        player.Tap("CloseButton/Close");
        Assert.False(player.Shows("Popups/UI_WorldEvents"));
    }
}
