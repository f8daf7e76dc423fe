/*
 * Tests the ventures that cost something or can be lost: bosses, paid retries, tower floors,
 * objectives and merchants. Each test arranges a hero beside the place, defines a small delegate
 * for the request, and repeats it under changed conditions to see when it is accepted. A fight
 * counts as over once the hero's Challenge is null, and tests wait for that before going on. Final
 * balances of gems, gold or items show that refused requests took nothing.
 */
namespace Farhold.Sandbox.Tests.World;

public sealed class VentureTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("greyfang", "poi_old_greyfang")]
    [InlineData("farhold", "poi_dragon")]
    public void ASlainBossLeavesTheMapButIsBackForTheQuestThatAsksForIt(string quest, string poiId)
    {
        var player = _rig.Join(hero => hero.Level(30).Outfitted(Rarity.Epic).Near(poiId));
        var fight = () => player.Client.WorldEncounters.Controller.InitiateFight(Places.Get(poiId).Id, 0);
        player.Ok(fight());
        _rig.Until(() => player.Hero.Challenge is null);
        // The first win empties the place, so the same request that was just accepted is now
        // refused.
        Assert.Equal("There is nothing here to fight.", player.Refused(fight()));

        // An ongoing quest for this boss is what brings it back, and the second win must complete
        // that quest.
        _rig.Server.Arrange(hero => hero.Quest(quest, QuestStatus.Ongoing));
        player.Ok(fight());
        _rig.Until(() => player.Hero.Challenge is null);

        Assert.Equal(QuestStatus.Completed, Assert.Single(player.Hero.Quests).Status);
    }

    [Fact]
    public void ALostFightLeavesLastingWoundsAndItsRetriesCostTheConfiguredPricesInTurn()
    {
        var player = _rig.Join(hero => hero.Level(10).Outfitted().Gems(100).Near("poi_deep_troll"));
        var fight = (int cost) =>
            player.Client.WorldEncounters.Controller.InitiateFight(Places.Get("poi_deep_troll").Id, cost);

        // Each retry is first offered one gem too little (9, then 19) and must be refused. The
        // accepted prices add up to 0 + 10 + 20 = 30, which leaves 70 of the 100 gems.
        foreach (var price in new[] { 0, 10, 20 })
        {
            if (price > 0)
            {
                player.Refused(fight(price - 1));
            }

            player.Ok(fight(price));
            _rig.Until(() => player.Hero.Challenge is null);
        }

        Assert.Equal(70, player.Gems);
        // At least one enemy must show Hp below 1, so damage from the lost tries carries over.
        Assert.Contains(
            MonsterPoiData.DtoFromByteArray(player.Visit("poi_deep_troll")).MobsHealthData,
            mob => mob.Hp < 1
        );
    }

    [Fact]
    public void ALostFloorMustBeWaitedForOrPaidForAndTheWaitSurvivesARestart()
    {
        var player = _rig.Join(hero => hero.Gems(30).Near("poi_frozen_spire"));
        var fight = (bool pay) => player.Client.Tower.Controller.InitiateFight("poi_frozen_spire_1", pay);
        player.Ok(fight(true));
        _rig.Until(() => player.Hero.Challenge is null);
        // The floor has been lost by now. The refusal after the restart shows that the wait was
        // saved, and paying still gets round it.
        _rig.Server.Restart(crash: false);
        player.LogIn();

        Assert.Equal("You must rest before you try again.", player.Refused(fight(false)));
        player.Ok(fight(true));
        // 30 - 5 = 25 gems are gone in all, although two requests agreed to pay.
        Assert.Equal(5, player.Gems);
    }

    [Fact]
    public void AnObjectiveTakesAllOfItsPriceOrNoneAndPaysOnce()
    {
        var player = _rig.Join(hero => hero.Gold(400).Item("mushroom", 5).Item("bone", 8).Near("poi_shrine"));
        var choose = (int option) => player.Client.Objective.Controller.ChooseOption("poi_shrine", option);
        // The hero can afford part of some prices. The unchanged 400 gold and 5 + 8 = 13 items
        // prove that no refused option took a share.
        Assert.All([0, 1, 2, 3, 4], option => player.Refused(choose(option)));
        Assert.Equal((400, 13), (player.Gold, player.Items.Sum(item => item.Amount)));

        // Three silk and 20 gems complete the price of option 1.
        _rig.Server.Arrange(hero => hero.Item("silk", 3).Gems(20));
        player.Ok(choose(1));
        player.Refused(choose(2));

        // The reward is the only item left, so the mushrooms, bones and silk were all used up.
        Assert.Equal("Pilgrim's Vow", Assert.Single(player.Items).Name);
    }

    [Fact]
    public void AMerchantSellsOnlyWholeOffersOfThePresentHour()
    {
        var shop = Places.Get("poi_smithy");
        var player = _rig.Join(hero => hero.Gold(5000).Near(shop.PoiId));
        // Visits the shop anew on each call, so it gives the offer of the present hour, whereas
        // old below keeps the earlier one.
        var first = () => MerchantPoiData.DtoFromByteArray(player.Visit(shop.PoiId)).MerchantData.Items[0];
        var buy = (MerchantItemDataDto offer, int amount) =>
            player.Client.Merchant.Controller.PurchaseItem(shop.Id, offer.UniqueId, amount);
        var old = first();
        // The offer is sold as one unit: a negative amount, none and two are refused, and only 1
        // goes through.
        Assert.All([-1, 0, 2], amount => player.Refused(buy(old, amount)));
        player.Ok(buy(old, 1));

        // An hour later the kept offer's id must no longer be valid, while a freshly read one
        // sells.
        _rig.Pump.Time.Advance(TimeSpan.FromHours(1));
        player.LogIn();
        player.Refused(buy(old, 1));
        player.Ok(buy(first(), 1));

        // The two purchases must carry different unique ids.
        Assert.Equal(2, player.Items.DistinctBy(item => item.UniqueId).Count());
    }
}
