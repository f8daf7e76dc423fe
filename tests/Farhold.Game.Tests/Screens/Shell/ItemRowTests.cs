/*
 * Checks the text rows UIHelper builds for an item, alone or compared with a worn one, and the
 * preview items it builds with jewels put in or taken out. Items start as DTOs from SampleItems,
 * are altered, and become messages before UIHelper sees them. Comparisons go through Differences,
 * which passes the worn item first, strips the markup and keeps what follows the price row. Tests
 * that ask for rows create CoreServices first and hold it until they end.
 */
using Farhold.Game.Tests.App;
using static Farhold.Game.Tests.Screens.Shell.SampleItems;

namespace Farhold.Game.Tests.Screens.Shell;

public sealed class ItemRowTests
{
    [Fact]
    public void GearListsItsAttributesJewelsSocketsAndRequirement()
    {
        using var core = new CoreServices();
        // Level 4 is one short of the helm's requirement of 5, which is what makes the
        // last-but-one row red.
        core.Client.Hero.View.LevelData.Value = new LevelDataDto { Level = 4 }.ToMessage();
        // The armor of -1 and the greed of 9 get no row below, while a fire resistance of 0 is
        // still listed as +0.
        var helm = Helm(
            new()
            {
                Health = 5,
                Armor = -1,
                MovementSpeed = 3,
                Greed = 9,
                Resistances = [new(ElementType.Fire, 0)],
            }
        );
        helm.Description = "Old.";
        (helm.GearInfo!.JewelSlots, helm.GearInfo.LevelRequirement) = (3, 5);
        // One jewel in three slots leaves two empty sockets to list.
        helm.GearInfo.AttachedJewels.Add(new("ruby", new() { Attack = 2 }, "Red_Rare"));
        var socket = ("<color=\"grey\">Socket Slot</color>", "empty");

        Assert.Equal(
            [
                ("+5 Health", ""),
                ("+3% Movement Speed", ""),
                ("+0 Fire Resistance", ""),
                ("+2 Attack", "Red_Rare"),
                socket,
                socket,
                ("<color=\"yellow\">Old.</color>", ""),
                ("", ""),
                ("<color=\"red\">Required Level: 5</color>", ""),
                ("<color=yellow>7 gold</color>", ""),
            ],
            UIHelper.GetCompareAttributesString(helm.ToMessage(), null).Select(row => (row.Text, row.Icon))
        );
    }

    [Fact]
    public void AComparisonCountsJewelsAndOnlyTheResistancesOnOffer()
    {
        using var core = new CoreServices();
        var worn = Helm(
            new()
            {
                Armor = 5,
                Attack = 4,
                Resistances = [new(ElementType.Fire, 3), new(ElementType.Water, 9)],
            }
        );
        var offered = Helm(new() { Armor = 2, Resistances = [new(ElementType.Fire, 1)] });
        // The jewel counts towards the offered helm: attack 4 - 4 gives no row, fire 1 + 4 - 3
        // gives +2, chaos 1 - 0 gives +1. Water is only on the worn helm and is left out.
        offered.GearInfo!.AttachedJewels.Add(
            new("ruby", new() { Attack = 4, Resistances = [new(ElementType.Fire, 4), new(ElementType.Chaos, 1)] }, "")
        );

        Assert.Equal(["", "-3 Armor", "+2 Fire Resistance", "+1 Chaos Resistance"], Differences(worn, offered));
        Assert.Empty(Differences(worn, worn));
        // The mean damage falls from 15 to 10; divided by the weapon's third value, 2, that is 7.5
        // against 5.
        Assert.Equal(["", "-2.5 DPS"], Differences(Sword(), Sword(5, 15)));
    }

    [Fact]
    public void GearWithoutWeaponStatsOrAttributesStillCompares()
    {
        using var core = new CoreServices();
        var stick = Sword();
        stick.GearInfo!.Attributes = null;

        Assert.Empty(Differences(Sword(), stick));
        Assert.Equal("Weapon", UIHelper.GetItemTypeName(stick.ToMessage()));
        // Missing attributes on the worn side count as zero, so the whole 6 is the gain.
        Assert.Equal(["", "+6 Dodge"], Differences(Helm(null), Helm(new() { Dodge = 6 })));
    }

    [Fact]
    public void JewelPreviewsAreCopies()
    {
        var dto = Helm(new());
        dto.GearInfo!.JewelSlots = 1;
        var helm = dto.ToMessage();

        // The single slot takes only the first jewel, yet both added levels count: 10 + 3 + 4 =
        // 17.
        var set = UIHelper.BuildItemWithJewels(helm, [Jewel(3, new()).ToMessage(), Jewel(4, new()).ToMessage()]);
        var bare = UIHelper.BuildItemWithoutJewels(set, 3);

        // Summarised only after both previews exist, so the helm's unchanged level 10 shows that
        // it was copied. Taking the jewels out subtracts the 3 passed in: 17 - 3 = 14.
        Assert.Equal([(10, ""), (17, "jewel3"), (14, "")], new[] { helm, set, bare }.Select(Summary));

        static (int, string) Summary(Item item) =>
            (
                item.ItemLevel.Value,
                string.Concat(item.GearInfo.Value!.AttachedJewels.Select(jewel => jewel.ItemId.Value))
            );
    }

    /// <summary>The rows after the price.</summary>
    private static IEnumerable<string> Differences(ItemDto worn, ItemDto offered) =>
        UIHelper
            .GetCompareAttributesString(worn.ToMessage(), offered.ToMessage())
            .Select(row => Markup.Strip(row.Text))
            .SkipWhile(text => !text.EndsWith(" gold"))
            .Skip(1);
}
