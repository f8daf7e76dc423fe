/*
 * Checks wearing and taking off gear through the client's equipment controller, comparing the hero
 * on the server with the view the client holds. xUnit builds a new instance of the class for each
 * test, so the rig is not shared between tests.
 */
namespace Farhold.Sandbox.Tests.Server;

public sealed class EquipmentTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void EquippingSwapsInPlaceAndChangesTheSheet()
    {
        var player = _rig.Join(hero => hero.Gear(ItemSlot.Chest, Rarity.Epic).Gear(ItemSlot.Feet));
        // Taken before the swap, because afterwards index 0 holds the piece that was worn until
        // then.
        var (worn, epic, boots) = (player.Hero.Wearing(ItemSlot.Chest)!, player.Items[0], player.Items[1]);
        var health = player.Client.Hero.View.AttributesInfo.Value!.Attributes.Value!.Health;
        var before = health.Value;

        player.Ok(player.Client.Equipment.Controller.EquipItem(epic.UniqueId));

        // The old chest piece takes the place the epic one left, ahead of the boots, instead of
        // going to the end.
        Assert.Equal([worn.UniqueId, boots.UniqueId], player.Items.Select(item => item.UniqueId));
        Assert.Equal(before + epic.GearInfo!.Attributes.Health - worn.GearInfo!.Attributes.Health, health.Value);
    }

    [Fact]
    public void WhatCannotBeWornOrCarriedIsRefused()
    {
        var player = _rig.Join(hero =>
            hero.Gear(ItemSlot.Weapon, weapon: WeaponType.Bow).Gear(ItemSlot.Head, level: 9).Item("bread")
        );
        var equipment = player.Client.Equipment.Controller;
        // The bow and the helm fill this capacity of 2, so the piece taken off has nowhere to go.
        player.Hero.Bag.Capacity[InventoryItemCategory.Equipment] = 2;

        // The requests go out in bag order, so the sentences must stand in the order of the setup:
        // bow, helm, bread.
        Assert.Equal(
            ["You can't use that weapon type.", "You do not meet the required level.", "That cannot be worn."],
            player.Items.Select(item => player.Refused(equipment.EquipItem(item.UniqueId)))
        );
        Assert.Equal(
            "Your inventory is full.",
            player.Refused(equipment.UnequipItem(player.Hero.Equipped[0].UniqueId))
        );
    }
}
