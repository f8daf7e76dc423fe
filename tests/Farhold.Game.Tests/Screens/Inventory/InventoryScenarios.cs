/*
 * Plays through the inventory screen as a user would: tabs, item menu, equipping, selling, potions
 * and buying slots. Each test arranges a hero through Bags.OpenWith, taps cells and buttons, then
 * checks both what the screen shows and what the simulated server holds. Refusals are staged with
 * Server.Faults and must be cleared before the action is tried again. Recorders for messages and
 * sounds are attached before the action they observe, since they are compared with exact lists or
 * counts. Sketch turns the cells into a short string, so that order, arrows and free slots can be
 * compared at once.
 */
using Farhold.Game.Tests.App;
using Farhold.Testing;
using static ClientInterface.Generated.ItemSlot;
using static ClientInterface.Generated.Rarity;

namespace Farhold.Game.Tests.Screens.Inventory;

public class InventoryScenarios
{
    private const string Menu = "UI_ButtonOverlay";
    private const string Cancel = "ButtonOverlayPanel/Cancel";

    [Fact]
    public void A_travelled_heros_bag_shows_both_tabs_and_every_kind_of_menu()
    {
        using var player = Bags.OpenWith(hero => hero.Travelled());
        player.Wait(1);
        player.Picture("Inventory/Equipment");
        // The 27 are the weapon and the 26 looped pieces of Travelled; the other items are counted
        // on the Resources tab.
        Assert.True(player.Sees("27/40"));
        Assert.Equal(2, player.Cells().Count(cell => cell.HasLock));

        player.TapItem(item => item.Rarity == Legendary);
        player.Wait(1);
        Assert.True(player.Sees("Equipped"));
        player.Picture("Inventory/Comparison");
        // A point 100 from the left and 150 short of the full height, used to tap beside the menu
        // and so dismiss it.
        player.TapAt(player.App.Screen.Size with { X = 100 } - new System.Numerics.Vector2(0, 150));
        Assert.False(player.Shows(Menu));

        // With nothing worn there is no piece to compare with, so the same tap now has to give
        // plain details without the "Equipped" part.
        player.Arrange(hero => hero.With(own => own.Equipped.Clear()));
        player.TapItem(item => item.Rarity == Legendary);
        player.Wait(0.5);
        Assert.False(player.Sees("Equipped"));
        player.Picture("Inventory/Details");
        player.TapText("Equip");

        player.Tap("InventoryButtons/Resources");
        // The context popup is checked while the finger is still down, so Release must come after
        // the check.
        player.Hold("ItemIcon/Button");
        Assert.True(player.Shows("Popups/UI_ItemContext"));
        player.Release();
        player.TapItem(item => item.ItemId == "potion_haste");
        player.UntilSees("Increases");
        player.Wait(0.5);
        player.Picture("Inventory/Resources");
    }

    /// <summary>
    /// The counter must show the true capacity while the number of cells stays bounded; a cell for
    /// each of int.MaxValue slots could not be built.
    /// </summary>
    [Fact]
    public void An_absurd_capacity_does_not_get_a_cell_for_each_slot()
    {
        using var player = Bags.OpenWith(hero =>
            hero.With(own => own.Bag.Capacity[InventoryItemCategory.Equipment] = int.MaxValue)
        );

        Assert.True(player.Sees($"0/{int.MaxValue}"));
        Assert.InRange(player.Cells().Count(), 100, 1000);
    }

    /// <summary>
    /// Gear and resources are added alternately to prove that each tab picks out its own category
    /// and keeps the order of the bag.
    /// </summary>
    [Fact]
    public void A_tab_lists_its_items_then_its_free_slots_then_the_buy_cell()
    {
        using var player = Bags.OpenWith(hero =>
            hero.Level(10)
                .Wearing(Head)
                .Gear(Head, Rare)
                .Item("wood", 2)
                .Gear(Head, Rarity.Common)
                .Item("flower")
                .Gear(Feet, Trash)
                .Item("bread")
                .With(own =>
                    own.Bag.Capacity = new()
                    {
                        [InventoryItemCategory.Equipment] = 5,
                        [InventoryItemCategory.Resources] = 2,
                    }
                )
        );
        // The rare head piece beats the worn one, the common one does not, and the feet are bare,
        // so even trash earns an arrow. Five slots less three pieces leave two dots before the buy
        // cell.
        Assert.Equal("^i^..+", Sketch(player));
        // Resources hold three stacks in a capacity of 2. The counter then reads 3/3 rather than
        // 3/2, and the tab below has no free cell.
        Assert.True(player.Sees("3/5") && player.Sees("3/3"));

        player.Tap("InventoryButtons/Resources");
        Assert.Equal("iii+", Sketch(player));
        // A single item shows no amount, so the 2 of the wood is the one number; the last entry is
        // the buy cell.
        Assert.Equal(["2", "", "", ""], player.Cells().Select(cell => cell.Amount));

        player.OpenSubMenu("Chests");
        Assert.True(player.Shows("UI_ChestScreen") && !player.Shows("UI_Inventory"));

        player.OpenScreen(IngameState.Inventory);
        // Free cells carry an item whose icon is "Empty". Tapping one must open no menu, and the
        // reopened screen is back on the equipment tab although Resources was shown last.
        player.TapItem(item => item.Icon == "Empty");
        Assert.Equal("^i^..+", Sketch(player));
        Assert.False(player.Shows(Menu));
    }

    [Fact]
    public void Equipping_swaps_the_pieces_and_moves_the_arrows()
    {
        using var player = Bags.OpenWith(hero => hero.Level(10).Wearing(Head, Trash).Gear(Head, Epic).Gear(Head, Rare));
        var sounds = player.Sounds();
        Assert.StartsWith("^^.", Sketch(player));

        // A refused request must leave the old piece on. The equip sound is still heard once, as
        // it does not wait for the server's consent.
        player.Server.Faults.Refuse(ClientInterface.Generated.Operations.Equipment.EquipItem, "Not now.");
        player.Choose("Equip", item => item.Rarity == Epic);
        Assert.Equal(Trash, player.Hero().Wearing(Head)!.Rarity);
        Assert.Single(sounds, Sounds.ItemEquip);

        player.Server.Faults.Clear();
        player.Choose("Equip", item => item.Rarity == Epic);
        Assert.Equal(Epic, player.Hero().Wearing(Head)!.Rarity);
        // The epic piece is now worn, so the rare one and the trash that came back are both worse
        // and lose their arrows.
        Assert.StartsWith("ii.", Sketch(player));
        // One sound from the refused attempt and one from the successful one.
        Assert.Equal(2, sounds.Count(sound => sound == Sounds.ItemEquip));
        Assert.False(player.Shows(Menu));
    }

    /// <summary>
    /// The staff matches the hero's level 5, so the weapon type alone can rule it out; the axe is
    /// two levels too high. Each row thus reaches a different message.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.Staff, 5, "You can't use that weapon type")]
    [InlineData(WeaponType.Axe, 7, "You do not meet the required level")]
    public void Gear_beyond_the_hero_is_refused_without_asking_the_server(WeaponType type, int level, string message)
    {
        using var player = Bags.OpenWith(hero => hero.Level(5).Gear(Weapon, Epic, level, type));
        var asked = false;
        // Stays true once an EquipItem request has been seen, so a request at any moment of the
        // attempt fails the test.
        player.Server.RequestReceived += (operation, _) => asked |= operation.Name == "EquipItem";

        player.Choose("Equip", item => item.Rarity == Epic);

        Assert.Contains(message, player.Texts);
        Assert.False(asked || player.Shows(Menu));
    }

    [Fact]
    public void The_menu_opens_clear_of_its_cell_and_gives_way_to_another_item_only()
    {
        // Clearing the worn gear keeps the comparison out of the menu, so the texts on screen name
        // the tapped item and not a worn one.
        using var player = Bags.OpenWith(hero => hero.Travelled().With(own => own.Equipped.Clear()));
        var cells = player.Cells();

        Open(cells[0]);
        Open(cells[3]);
        Assert.DoesNotContain(cells[0].Item.Name, player.Texts);

        // With a menu open, a tap on the buy cell only closes it. It must not also start the
        // purchase, which is why the upgrade prompt is checked too.
        player.TapAt(cells[^1].Widget.Rect().ScreenCentre);
        player.Settle();
        Assert.False(player.Shows(Menu) || player.Sees("Upgrade Bag?"));

        // The last filled cell lies furthest down the list, where the menu has to find its room
        // elsewhere than for the first cells.
        Open(cells.Last(cell => !cell.IsEmpty));
        player.Picture("Inventory/MenuAbove");

        // Taps a cell and checks that its item is named and that the menu's sheet, the parent of
        // the button container, does not cover the cell.
        void Open(ItemCell cell)
        {
            player.Tap(cell.Widget);
            Assert.Contains(cell.Item.Name, player.Texts);
            var sheet = player.App.Scene.Find("OverlayPanelContainer")!.Parent!.Rect().ScreenBounds;
            Assert.False(sheet.Overlaps(cell.Widget.Rect().ScreenBounds));
        }
    }

    [Fact]
    public void The_tutorial_can_hold_the_menu_open_and_find_its_first_button()
    {
        using var player = Bags.OpenWith(hero => hero.Gear(Weapon).Gear(Head, Rare));
        player.TapItem(item => item.Rarity == Rarity.Common);
        // While the path of the Cancel button is in this set, neither that button nor a tap on
        // another cell may close or replace the menu.
        player.Do(() => Services.LocalView.ExplicitlyDisabled.Add(Cancel));

        player.Tap(Cancel);
        player.TapAt(player.Cells()[1].Widget.Rect().ScreenCentre);
        player.Settle();

        Assert.DoesNotContain(player.Cells()[1].Item.Name, player.Texts);
        // Reading the first child proves two things: the menu is still there, and "Equip" is the
        // first entry of the container.
        var first = player.App.Scene.Find("OverlayPanelContainer")!.Children[0];
        Assert.Equal("Equip", first.GetInChildren<Label>()!.PlainText);
    }

    [Fact]
    public void A_rare_item_is_sold_only_after_a_yes_and_a_stack_reports_its_whole_price()
    {
        using var player = Bags.OpenWith(hero => hero.Item("ingot", 3).Item("wood"));
        var changes = player.Record<CurrencyChangeMessage>();
        player.Tap("InventoryButtons/Resources");

        player.Choose("Sell All", item => item.ItemId == "ingot");
        player.UntilSees("Sell item?");
        player.Tap("CloseButton/Close");
        // Closing the prompt counts as a no: the hero began without gold and still has none.
        Assert.Equal(0, player.Hero().Wallet.Gold);

        player.Choose("Sell All", item => item.ItemId == "ingot");
        player.Tap("ConfirmationPopup/Confirm");
        player.Choose("Sell", item => item.ItemId == "wood");

        // The three ingots bring 60 and are reported as one change, not three. The wood adds 4 and
        // is sold without a prompt.
        Assert.Equal(64, player.Hero().Wallet.Gold);
        Assert.Equal([(60, "ingot"), (4, "wood")], changes.Select(change => (change.Currency.Amount, change.Details)));
    }

    [Fact]
    public void The_filter_predicts_the_gold_spares_what_is_locked_and_is_remembered_per_tab()
    {
        using var player = Bags.OpenWith(hero =>
            hero.Level(10)
                .Gear(Head, Trash)
                .Gear(Feet, Trash)
                .Gear(Belt, Rare)
                .Gear(Legs)
                .Item("bone", 10)
                .Item("wood")
                .Item("bread")
        );
        // Prices are read before anything is sold, as a sale takes the pieces out of the bag.
        // Index 0 is left out because that head piece gets locked.
        var gear = player.Hero().Bag.Items;
        var (trash, rare) = (gear[1].SellPrice, gear[2].SellPrice);
        var changes = player.Record<CurrencyChangeMessage>();
        player.Choose("Lock", item => item.GearInfo?.ItemSlot == Head);

        player.Tap("InventoryButtons/SellFilter");
        // Trash is ticked from the start. Two trash pieces are in the bag, but the locked one must
        // not count towards the worth.
        Assert.Contains($"Worth: {trash} gold", player.Texts);
        player.Tap("SellFilterPopup/RareToggle");
        Assert.Contains($"Worth: {trash + rare} gold", player.Texts);
        player.Wait(1);
        player.Tap("SellFilterPopup/Sell3");
        Assert.Equal(trash + rare, player.Hero().Wallet.Gold);
        // The whole sale is reported in one message with the sum and the number of pieces; the
        // common leg piece stays.
        Assert.Equal((trash + rare, 2), (changes.Single().Currency.Amount, changes.Single().ItemsSold));

        player.Restart();
        player.EnterGame();
        player.OpenScreen(IngameState.Inventory);
        player.Tap("InventoryButtons/SellFilter");
        // The first box is the default for trash and the fourth is the rare one ticked before the
        // restart, so the choice outlived it.
        Assert.Equal([true, false, false, true], player.App.Scene.FindComponents<Toggle>().Select(box => box.IsOn));
        player.Tap("CloseButton/Close");

        player.Tap("InventoryButtons/Resources");
        player.Tap("InventoryButtons/SellFilter");
        // The Resources tab still has its defaults, which shows that the rare tick was stored for
        // the equipment tab alone.
        Assert.Equal([true, false, false, false], player.App.Scene.FindComponents<Toggle>().Select(box => box.IsOn));
        player.Tap("SellFilterPopup/OrdinaryToggle");
        Assert.Contains("Worth: 24 gold", player.Texts);
        player.Tap("SellFilterPopup/Sell3");
        // The wallet still holds the gold from the gear sale, so the 24 comes on top of it.
        Assert.Equal(trash + rare + 24, player.Hero().Wallet.Gold);
    }

    [Fact]
    public void A_potion_that_would_end_its_rival_asks_first()
    {
        using var player = Bags.OpenWith(hero => hero.Item("potion_might", 2).Item("potion_haste"));
        var (used, sounds) = (player.Record<ConsumableUsedMessage>(), player.Sounds());
        player.Tap("InventoryButtons/Resources");

        player.Server.Faults.Refuse(ClientInterface.Generated.Operations.Inventory.ConsumeItem, "Not now.");
        player.Choose("Use", item => item.ItemId == "potion_might");
        // The sound comes even though the server refuses, so waiting for it shows that the attempt
        // was made. No message and no buff may follow.
        player.Until(() => sounds.Contains(Sounds.Consumable("Potion")));
        Assert.Empty(used);
        Assert.Empty(player.Hero().WorldBuffs);

        player.Server.Faults.Clear();
        player.Choose("Use", item => item.ItemId == "potion_might");
        player.Choose("Use", item => item.ItemId == "potion_haste");
        player.UntilSees("Are you sure you want to replace the effects of Draught of Might?");
        // Until the prompt is confirmed the first buff stays in force.
        Assert.Equal("potion_might", player.Hero().WorldBuffs.Single().Id);

        player.Tap("ConfirmationPopup/Confirm");
        Assert.Equal("potion_haste", player.Hero().WorldBuffs.Single().Id);
        // The refused attempt left no entry, so each potion appears once, in the order drunk.
        Assert.Equal(["potion_might", "potion_haste"], used.Select(message => message.Item.ItemId.Value));
        Assert.Contains(Sounds.Consumable("Potion"), sounds);
    }

    [Fact]
    public void Slots_are_bought_with_gems_until_the_bag_can_grow_no_more()
    {
        using var player = Bags.OpenWith(_ => { });
        var changes = player.Record<CurrencyChangeMessage>();

        Buy();
        player.UntilSees("You do not have enough gems.");
        // The 40 free slots and the buy cell; the refused purchase added nothing.
        Assert.Equal(41, player.Cells().Count);

        player.Arrange(hero => hero.Gems(400));
        Buy();
        Assert.True(player.Sees("0/46"));
        Assert.Equal(47, player.Cells().Count);
        // Single also proves that the attempt without gems reported no change.
        Assert.Equal("Bought Inventory Upgrade: GemEq1 for 50 gems", changes.Single().Details);

        // Moves the upgrade counter alone, leaving the capacity at 40, so that the next purchase
        // is the last one allowed.
        player.Arrange(hero => hero.With(own => own.Bag.SizeUpgrades[InventoryItemCategory.Resources] = 5));
        player.Tap("InventoryButtons/Resources");
        Buy();
        // 40 slots plus 6 give 46 free cells, and the missing plus sign shows that nothing more is
        // for sale.
        Assert.Equal(new string('.', 46), Sketch(player));
        // The first purchase took 50 of the 400 gems, so the last upgrade cost the remaining 350.
        Assert.Equal(0, player.Hero().Wallet.Gems);

        // Relies on the buy cell being the last one, which holds as long as the bag can grow. The
        // cells are read afresh because each purchase adds some.
        void Buy()
        {
            player.Tap(player.Cells()[^1].Widget);
            player.UntilSees("Spend gems to buy 6 more");
            player.Tap("ConfirmationPopupWithIcon/Confirm");
        }
    }

    /// <summary>
    /// Draws one character per cell: + sells slots, . is free, ^ is an upgrade, i is any other
    /// item. The buy cell is tested first, so it is never taken for a free slot.
    /// </summary>
    private static string Sketch(Playtester player) =>
        string.Concat(
            player
                .Cells()
                .Select(cell =>
                    cell.SellsSlots ? '+'
                    : cell.IsEmpty ? '.'
                    : cell.HasArrow ? '^'
                    : 'i'
                )
        );
}
