/*
 * Checks the rules behind the item menu, the sale prompt and the potion prompt without starting
 * the game. Each theory builds transfer objects, turns them into the messages the client works
 * with, and calls the rule directly. Gear comes from a generator with a fixed seed, so a row gives
 * the same piece on each run.
 */
using Farhold.Game.Screens.Inventory;
using Farhold.Sandbox.World.Content;
using Farhold.Sandbox.World.Items;

namespace Farhold.Game.Tests.Screens.Inventory;

public class ItemRuleTests
{
    /// <summary>
    /// A lock changes the label but does not remove the sale. The amount alone does not decide on
    /// "All": the bare consumable keeps the singular at 3, and having no effect it offers no "Use".
    /// A flower offers nothing.
    /// </summary>
    [Theory]
    [InlineData("gear", 3, false, "Equip All, Lock All, Sell All")]
    [InlineData("gear", 1, true, "Equip, Unlock, Sell")]
    [InlineData("wood", 3, true, "Unlock All, Sell All")]
    [InlineData("bread", 3, false, "Use, Lock All, Sell All")]
    [InlineData("inert", 3, false, "Lock, Sell")]
    [InlineData(ItemCatalog.ResurrectionScroll, 3, false, "Lock All, Sell All")]
    [InlineData("flower", 3, false, "")]
    public void The_menu_offers_what_the_item_allows(string kind, int amount, bool isLocked, string buttons)
    {
        var record = kind switch
        {
            "gear" => Gear(ItemSlot.Head, Rarity.Common),
            "inert" => new ItemDto { ItemType = ItemType.ConsumableItem, ConsumableInfo = new() },
            _ => ItemCatalog.Create(kind),
        };
        var item = new ItemDto(record) { Amount = amount }.ToMessage();

        var texts = ItemChoices.For(item, isLocked).Select(action => ItemChoices.TextOf(action, item));

        Assert.Equal(buttons, string.Join(", ", texts));
    }

    /// <summary>
    /// Any one reason is enough: rare quality, being a mount even as trash, or holding a jewel
    /// however common.
    /// </summary>
    [Theory]
    [InlineData(ItemSlot.Head, Rarity.Common, false, false)]
    [InlineData(ItemSlot.Head, Rarity.Rare, false, true)]
    [InlineData(ItemSlot.Mount, Rarity.Trash, false, true)]
    [InlineData(ItemSlot.Head, Rarity.Common, true, true)]
    public void A_sale_asks_first_for_what_is_precious(ItemSlot slot, Rarity rarity, bool hasJewel, bool asks)
    {
        var gear = Gear(slot, rarity);
        if (hasJewel)
            gear.Set(JewelType.Red, Rarity.Common);

        Assert.Equal(asks, ItemSale.ShouldShowSellConfirmationPopup(gear.ToMessage()));
    }

    /// <summary>
    /// A null name means that no prompt is needed: blank ids replace nothing, and a resurrection
    /// effect does not count. Names follow the order of the changes, hence "B and A". An id with no
    /// active buff still asks, but names nothing.
    /// </summary>
    [Theory]
    [InlineData(ConsumableEffectType.WorldBuff, new[] { "", null }, null)]
    [InlineData(ConsumableEffectType.Resurrection, new[] { "a" }, null)]
    [InlineData(ConsumableEffectType.WorldBuff, new[] { "a", "a" }, "A")]
    [InlineData(ConsumableEffectType.WorldBuff, new[] { "b", "", "a" }, "B and A")]
    [InlineData(ConsumableEffectType.WorldBuff, new[] { "a", "b", "c" }, "A, B and C")]
    [InlineData(ConsumableEffectType.WorldBuff, new[] { "gone" }, "")]
    public void The_prompt_names_each_replaced_buff_once(ConsumableEffectType type, string?[] replaced, string? names)
    {
        var changes = replaced.Select(id => new WorldBuffChangeDto { ReplacedWorldBuffId = id });
        var answer = new ConsumeItemConsequencesResponseDto([new(type, [.. changes])]);
        var active = "abc".Select(id =>
            new VisualWorldBuffDto { Id = $"{id}", Name = $"{char.ToUpperInvariant(id)}" }.ToMessage()
        );

        Assert.Equal(names is null, Consumption.CanConsumeItemWithoutPrompt(answer));
        // A null name is interpolated as empty text, so the rows without a prompt expect "the
        // effects of ?".
        Assert.EndsWith($"the effects of {names}?", Consumption.BuildPopupMessage(answer, active));
    }

    private static ItemDto Gear(ItemSlot slot, Rarity rarity) => Armory.Forge(new Random(1), new(slot, rarity, 1));
}
