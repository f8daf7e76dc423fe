/*
 * Checks the lines with which the chest popup describes an offer. Describe wraps the given rolls
 * in a chest, opens its popup, collects the label texts and closes it again, so that each call
 * starts without an older popup. Gear and Money build the rolls. The texts every popup shares are
 * removed, which leaves only what the rolls add.
 */
using static ClientInterface.Generated.Rarity;

namespace Farhold.Game.Tests.Screens.Shopping;

public sealed class ChestDescriptionTests
{
    [Fact]
    public void AnOfferIsDescribedByAllItsRolls()
    {
        using var player = Playtester.InGame();
        player.TakesPictures = false;
        // With an empty wallet the price of 77 cannot be paid, which Describe relies on when it
        // expects red.
        player.Do(() => player.Client.Wallet.View.CurrencyValues.Clear());

        // Two gear rolls in an offer of 2 make 4 items. Epic is the best rarity with a chance
        // above zero: Legendary has 0, and Nothing is not named despite its 0.9.
        Assert.Equal(
            ["Get 4 equippable items", "Chance to get Epic items", "...and additional gold!", "105"],
            Describe(
                Gear(new(Epic, 0.1f), new(Legendary, 0), new(Nothing, 0.9f)),
                Gear(new ChestItemDropRateDto(Rare, 1)),
                Money(CurrencyType.Gold)
            )
        );
        // Here the money is in gems and gets no line, unlike the gold above.
        Assert.Equal(
            ["Get 2 resource items", "Chance to get Rare items"],
            Describe(new([], [new(Rare, 1)], null), Money(CurrencyType.Gem))
        );
        // A roll with no chance of a rarity still counts towards the number of items.
        Assert.Equal(["Get 2 equippable items"], Describe(Gear(new ChestItemDropRateDto(Rare, 0))));
        Assert.Empty(Describe());

        string[] Describe(params ChestRollProbabilityDataDto[] rolls)
        {
            var chest = new VisualChestDataDto
            {
                Name = "Crate",
                ChestPrefab = "Chests/Wood",
                ChestRollProbabilities = new([.. rolls]),
            };
            var offer = new ChestShopItemDto(chest, CurrencyType.Haste, 77, 2, "").ToMessage();
            player.Complete(() => new ChestInformationPopupFlow(offer, default, null).Create());
            Assert.True(player.SeesInRed("77"));

            // Climbs from the buy button to the popup, so labels of the screen behind it are not
            // collected.
            var popup = player.Controls("ChestInformationPopup/Clicked")[0].Parent!.Parent!;
            var texts = popup.GetAllInChildren<Label>().Select(label => label.Text).ToList();
            Assert.Contains("Crates", texts);
            player.Tap("CloseButton/Close");
            // Except also drops repeated texts, so a line that appeared twice would be returned
            // once.
            return [.. texts.Except(["", "Crates", "Buy", "77"])];
        }
    }

    private static ChestRollProbabilityDataDto Gear(params ChestItemDropRateDto[] rates) => new([.. rates], [], null);

    private static ChestRollProbabilityDataDto Money(CurrencyType currency) => new([], [], new(currency, 50, 2.5f));
}
