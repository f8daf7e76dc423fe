/*
 * Checks selling, consuming, bag upgrades and the jewelsmith, with attention to what a refused
 * request leaves untouched. The tests mix refused and granted requests and then compare gold, gems
 * and item counts once at the end, so a refusal that charged something would show up in the
 * totals.
 */
namespace Farhold.Sandbox.Tests.Server;

public sealed class InventoryTests : IDisposable
{
    private const string Ruby = "jewel_red_common";

    private readonly SandboxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void ASaleFetchesTheServersPriceAndSparesWhatIsLockedOrNeeded()
    {
        var player = _rig.Join(hero => hero.Item("wood", 5).Item("flower"));
        var (wood, flower) = (player.Items[0].UniqueId, player.Items[1].UniqueId);
        var inventory = player.Client.Inventory.Controller;

        player.Ok(inventory.LockItem(wood));
        player.Refused(inventory.SellItem(wood, 4));
        player.Refused(inventory.SellItem(flower, 4));
        player.Ok(inventory.UnlockItem(wood));
        // The 9999 sent by the client does not decide the proceeds: the stack of five wood brings
        // 20 gold, which is 4 apiece.
        player.Ok(inventory.SellItem(wood, 9999));

        Assert.Equal(20, player.Gold);
        Assert.Equal([flower], player.Items.Select(item => item.UniqueId));
    }

    [Fact]
    public void OnlyACarriedTonicIsConsumedAndOnlyKnownUpgradesAreSold()
    {
        var player = _rig.Join(hero => hero.Gems(5000).Item("wood").Item("bread").Item("potion_might"));
        var inventory = player.Client.Inventory.Controller;
        player.Hero.Bag.SizeUpgrades[InventoryItemCategory.Equipment] = 6;

        player.Refused(inventory.ConsumeItem("wood"));
        // Unlike the wood, which is carried but cannot be consumed, this potion is not in the bag
        // at all.
        player.Refused(inventory.ConsumeItem("potion_haste"));
        player.Refused(inventory.AddInventorySizeUpgrade("GemEq2"));
        player.Refused(inventory.AddInventorySizeUpgrade("GemEq1"));
        player.Ok(inventory.ConsumeItem("bread"));
        player.Ok(inventory.ConsumeItem("potion_might"));

        Assert.Equal(["bread", "potion_might"], player.Hero.WorldBuffs.Select(buff => buff.Id));
        Assert.Equal(5000, player.Gems);
    }

    [Fact]
    public void TheJewelsmithTakesNothingForWhatSheRefuses()
    {
        // The 24 gold is one short of the 25 that attaching a ruby costs, as the drop from 1000 to
        // 975 below shows.
        var player = _rig.Join(hero =>
            hero.Gold(24).Gear(ItemSlot.Head).Gear(ItemSlot.Feet, Rarity.Trash).Item(JewelCatalog.Dust, 9).Item(Ruby, 2)
        );
        var (helm, boots) = (player.Items[0].UniqueId, player.Items[1].UniqueId);
        var smith = player.Client.Jewel.Controller;

        Assert.Contains("gold", player.Refused(smith.Craft(Ruby)));
        Assert.Contains("gold", player.Refused(smith.CraftMaxAmountOfRarity(JewelType.Red, Rarity.Common)));
        Assert.Contains("gold", player.Refused(smith.AttachToItem(helm, Ruby)));
        // With gold no longer lacking, the refusals that follow must have other reasons.
        player.Hero.Wallet.Gold = 1000;
        player.Refused(smith.Craft(JewelCatalog.Dust));
        player.Refused(smith.Craft("jewel_red_rare"));
        player.Refused(smith.AttachToItem(helm, JewelCatalog.Dust));
        player.Refused(smith.AttachToItem(helm, "jewel_red_epic"));
        player.Refused(smith.AttachToItem(boots, Ruby));
        // Has to come before the ruby is attached, while the helm is still without a jewel.
        player.Refused(smith.SalvageItem(helm));
        player.Ok(smith.AttachToItem(helm, Ruby));
        Assert.Contains("socket", player.Refused(smith.AttachToItem(helm, Ruby)));

        // One attachment is paid for: 1000 - 25 = 975 gold and 2 - 1 = 1 ruby, with the 9 dust
        // untouched.
        Assert.Equal((975, 9, 1), (player.Gold, player.Hero.Bag.Count(JewelCatalog.Dust), player.Hero.Bag.Count(Ruby)));
    }
}
