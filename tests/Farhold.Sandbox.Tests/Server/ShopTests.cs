/*
 * Checks the shop, the chests and their shelf: what a client claims must be borne out by the
 * server, chests hold what their rates promise, and offers survive a restart. The random rolls use
 * a fixed seed, and the rest runs through a joined player whose requests are answered by the rig's
 * server.
 */
using Farhold.Sandbox.World.Store;

namespace Farhold.Sandbox.Tests.Server;

public sealed class ShopTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void NothingIsHandedOutOnTheClientsWordAlone()
    {
        // Leaves two places on the shelf, so the request for three chests below must fail for lack
        // of room.
        var player = _rig.Join(hero => hero.Gems(1000).Chest("chest_wood", ChestShelf.Capacity - 2));
        var (shop, chests) = (player.Client.Shop.Controller, player.Client.Chest.Controller);

        Assert.Equal(
            "That purchase cannot be found.",
            player.Refused(shop.ConsumeProduct("gems_6", "purchase-1", "receipt-1"))
        );
        Assert.Equal(
            "That chest is not on offer at that price.",
            player.Refused(chests.BuyChest("chest_gold", CurrencyType.Gem, 1, 1))
        );
        Assert.Equal(
            "You have no room for more chests.",
            player.Refused(chests.BuyChest("chest_gold", CurrencyType.Gem, 510, 3))
        );
        Assert.Equal("You do not have that chest.", player.Refused(chests.Open("chest_wood", 60)));
        Assert.Equal(
            "That video has no reward.",
            player.Refused(player.Client.AdPlacement.Controller.HandOutVideoReward("other"))
        );
        // After all the refusals, neither the gems nor the number of chests has changed.
        Assert.Equal((1000, ChestShelf.Capacity - 2), (player.Gems, player.Hero.Chests.Count()));
    }

    [Fact]
    public void EveryChestKeepsToTheOddsThatItShows()
    {
        // The seed makes the rolls repeatable, so the test does not fail by chance from one run to
        // the next.
        var random = new Random(1);
        foreach (var kind in ChestKinds.All)
        {
            var promised = kind
                .GearRolls.Concat(kind.ResourceRolls)
                .SelectMany(rates => rates)
                .Select(rate => rate.Rarity);
            var found = Enumerable.Range(0, 100).SelectMany(_ => kind.Roll(random, HeroClass.Savage, 10).Items);
            // Compares which rarities occur, not how often: one that is not promised fails, and so
            // does a promised one that a hundred rolls do not bring up. Adding a very rare rate
            // may therefore call for more rolls.
            Assert.Equal(promised.ToHashSet(), found.Select(item => item.Rarity).ToHashSet());
        }
    }

    [Fact]
    public void FightingEarnsChestsUpToTheShelfsCapacity()
    {
        var player = _rig.Join(hero => hero.Outfitted().Fighting().AwayFor(TimeSpan.FromHours(8)));

        // Eight hours of fighting fill the shelf exactly; what is earned beyond that does not push
        // it over the limit.
        Assert.Equal(ChestShelf.Capacity, player.Hero.Chests.Count());
        Assert.Contains(player.Client.Chest.View.Chests, chest => chest.Id.Value == ChestKinds.Silver.Id);
    }

    [Fact]
    public void OffersAndChestsOutliveARestartAndASecondInjectionAddsNothing()
    {
        var player = _rig.Join(hero => hero.Chest("chest_gold", 2));
        player.Ok(player.Client.Shop.Controller.TryInjectOffer());
        // The repeated call is granted as well, yet the list below still holds three offers
        // without duplicates.
        player.Ok(player.Client.Shop.Controller.TryInjectOffer());
        // Taken before the restart, as the yardstick for what the hero has afterwards.
        var (offers, stacks) = (player.Hero.Shop.Offers, player.Hero.Chests.Stacks);
        Assert.Equal(["offer_champion", "daily_alchemist", "starter_pack"], offers.Select(offer => offer.ProductId));

        _rig.Server.Restart();

        Assert.Equal(offers, player.Hero.Shop.Offers);
        Assert.Equal(stacks, player.Hero.Chests.Stacks);
    }
}
