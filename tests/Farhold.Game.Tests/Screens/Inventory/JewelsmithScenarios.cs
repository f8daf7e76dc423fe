/*
 * Plays through the jewelsmith's popup: crafting, attaching and salvaging jewels, and leaving it
 * again. Visit places the hero by the smith, opens the popup and switches to the wanted page. The
 * tests then compare the lists on screen, the loot presented afterwards, the server's bag and
 * wallet, and the recorded payments. Press is used where something must be checked or tapped while
 * the work is still under way; Tap serves elsewhere. Two theories at the end check the crafting
 * forecast and the list size without a game.
 */
using Farhold.Game.Screens.Inventory.Jewelsmith;
using Farhold.Game.Tests.App;
using Farhold.Sandbox.World.Content;
using Farhold.Sandbox.World.Heroes;
using Farhold.Testing;
using static ClientInterface.Generated.JewelType;
using static ClientInterface.Generated.Rarity;

namespace Farhold.Game.Tests.Screens.Inventory;

public class JewelsmithScenarios
{
    private const string Popup = "Popups/UI_JewelsmithPopup";
    private const string LootCancel = "DisplayJewelsOverlay/Cancel";

    [Fact]
    public void Jewels_are_crafted_one_by_one_or_all_at_once_and_a_grey_cell_changes_nothing()
    {
        using var player = Visit("Craft", hero => hero.Gold(1000).Item(JewelCatalog.Dust, 14).Jewel(Green, Rare, 2));
        var (paid, received) = (player.Record<CurrencyChangeMessage>(), player.Record<ItemReceivedAnalyticsMessage>());
        var bag = player.Hero().Bag;

        player.Tap("JewelsmithPopup/CommonSlotButton");
        // One common jewel costs 3 dust and 40 gold: 14 dust become 11. Green is the colour in
        // force before any sample is tapped.
        Assert.Equal((11, 1), (bag.Count(JewelCatalog.Dust), bag.Count("jewel_green_common")));
        Assert.Contains("11", player.Texts);
        player.Wait(0.5);
        player.Picture("Jewelsmith/Craft");

        player.TapItem(sample => sample.JewelInfo!.Type == Red);
        player.Tap("JewelsmithPopup/SwitchCraftMode");
        // In the mode for crafting all, 11 dust are enough for three jewels, so the price shown is
        // 3 × 40 = 120.
        Assert.Contains("120", player.Texts);
        Press(player, "CommonSlotButton");
        player.Wait(0.35);
        player.Picture("Jewelsmith/Crafting");
        // The hero has no red jewels of the needed kind, so this tap may only explain what is
        // missing; the totals below would show any cost.
        player.Tap("JewelsmithPopup/EpicSlotButton");
        player.UntilSees("You need 3 × Polished Ruby.");

        Assert.Equal(
            (2, 3, 840),
            (bag.Count(JewelCatalog.Dust), bag.Count("jewel_red_common"), player.Hero().Wallet.Gold)
        );
        Assert.Equal([("CraftJewel", -40, "Green"), ("CraftMaxJewel", -120, "Red")], paid.Select(Summary));
        // A batch is reported as one receipt of 3, not as three receipts.
        Assert.Equal([1, 3], received.Select(message => message.Item.Amount));
        // The samples on the page must keep an amount of 1 and not take on the size of the batch.
        Assert.All(player.Client.Jewel.View.Jewels, jewel => Assert.Equal(1, jewel.Amount.Value));
    }

    [Fact]
    public void Attaching_the_last_jewel_of_a_stack_presents_the_right_gear_and_ignores_taps_meanwhile()
    {
        // The jewel lies before the gear, so that every index shifts when it goes.
        using var player = Visit(
            "Upgrade",
            hero =>
                hero.Level(12)
                    .Gold(900)
                    .Jewel(Red, Rare)
                    .Jewel(Blue, Epic, 4)
                    .Item(JewelCatalog.Dust)
                    .Gear(ItemSlot.Chest, Legendary)
                    .Gear(ItemSlot.Feet, Magic)
                    .Gear(ItemSlot.Belt, Trash)
                    .With(own => own.Equipped.Clear())
                    .Wearing(ItemSlot.Head, Epic)
        );
        var paid = player.Record<CurrencyChangeMessage>();
        var chest = player.Hero().Bag.Items.Single(item => item.Rarity == Legendary);
        // Kept as a number, because attaching raises the level of this piece.
        var levelBefore = chest.ItemLevel;
        // The worn head piece comes first, then the bag in its order. The trash belt is not
        // offered at all.
        Assert.Equal([Epic, Legendary, Magic], Listed(player).Select(item => item.Rarity));
        // The lock sign marks the worn piece, not the one in the bag.
        Assert.Equal([true, false], player.Cells().Take(2).Select(cell => cell.HasLock));

        player.TapItem(item => item.Rarity == Legendary);
        player.Tap("JewelsmithPopup/UpgradePressed");
        // After a piece is chosen the same list offers jewels. The dust in the bag is not among
        // them.
        Assert.Equal([Rare, Epic], Listed(player).Select(item => item.Rarity));
        player.TapItem(item => item.Rarity == Epic);
        // Tapping the chosen jewel takes it out again, so the price of the epic one must vanish
        // before the rare one is tried.
        player.Tap("JewelsmithPopup/JewelToAttachButton");
        Assert.DoesNotContain("300", player.Texts);
        player.TapItem(item => item.Rarity == Rare);
        player.Hold("JewelsmithPopup/UpgradeResultButton");
        Assert.True(player.Sees($"Item Level {levelBefore + 2}"));
        player.Release();
        player.Picture("Jewelsmith/Attach");

        // Found before the work starts, so that the tap during it needs no search or waiting.
        var close = player.Controls("JewelsmithPopup/Close")[0].Rect().ScreenCentre;
        Press(player, "UpgradePressed");
        player.Wait(0.3);
        player.Picture("Jewelsmith/Attaching");
        player.TapAt(close);
        player.Until(() => player.IsReady);

        // The tap on Close fell in the middle of the attaching and must have been ignored.
        Assert.True(player.Shows(Popup));
        var shown = Assert.Single(Presented(player));
        // Using up the jewel moves the later items forward one place. Comparing the UniqueId shows
        // that the chest is presented and not its neighbour.
        Assert.Equal((chest.UniqueId, levelBefore + 2), (shown.UniqueId, shown.ItemLevel));
        Assert.Equal("jewel_red_rare", shown.GearInfo!.AttachedJewels.Single().ItemId);
        Assert.Equal(("AttachJewel", -100, "Red"), Summary(paid.Single()));
        player.Tap(LootCancel);
        Assert.Equal([Epic, Legendary, Magic], Listed(player).Select(item => item.Rarity));
    }

    [Fact]
    public void Salvaging_returns_lesser_jewels_for_the_shown_price_and_closing_gives_the_map_back()
    {
        using var player = Visit(
            "Salvage",
            hero =>
                hero.Level(12)
                    .Gold(500)
                    .Wearing(ItemSlot.Chest, Legendary)
                    .With(own => own.Wearing(ItemSlot.Chest)!.Set(Purple, Rare, Rare, Rarity.Common))
        );
        var paid = player.Record<CurrencyChangeMessage>();
        // The three jewels together added 5 levels when they were set, so this is the level
        // without them.
        var bareLevel = player.Hero().Wearing(ItemSlot.Chest)!.ItemLevel - 5;

        // With no gear chosen this tap has nothing to salvage; the gold checked at the end shows
        // that it cost nothing.
        player.Tap("JewelsmithPopup/SalvagePressed");
        player.TapItem(item => item.Rarity == Legendary);
        // A tap on the chosen gear puts it back and takes the price of 60 with it; choosing it
        // again brings the price back.
        player.Tap("JewelsmithPopup/SalvageResultButton");
        Assert.DoesNotContain("60", player.Texts);
        player.TapItem(item => item.Rarity == Legendary);
        Assert.Contains("60", player.Texts);
        player.Hold("JewelsmithPopup/SalvageEquipmentButton");
        Assert.True(player.Sees($"Item Level {bareLevel}"));
        player.Release();
        player.Picture("Jewelsmith/Salvage");

        player.Tap("JewelsmithPopup/SalvagePressed");
        Assert.Equal(bareLevel, Presented(player)[0].ItemLevel);
        // Each rare jewel yields a stack of two common ones and the common jewel yields 2 dust.
        // The stacks are presented apart although the bag counts 4.
        Assert.Equal(
            [("jewel_purple_common", 2), ("jewel_purple_common", 2), (JewelCatalog.Dust, 2)],
            Presented(player).Skip(1).Select(item => (item.ItemId, item.Amount))
        );
        Assert.Equal((4, 440), (player.Hero().Bag.Count("jewel_purple_common"), player.Hero().Wallet.Gold));
        // The details carry the number of jewels removed.
        Assert.Equal(("SalvageJewel", -60, "3"), Summary(paid.Single()));

        player.Tap(LootCancel);
        // The chest has no jewels left, so it is no longer offered for salvage.
        Assert.Empty(Listed(player));
        player.Tap("JewelsmithPopup/SetStateStart");
        player.Wait(0.5);
        player.Picture("Jewelsmith/Services");
        Assert.False(MapUiShows(player));
        player.Tap("JewelsmithPopup/Close");
        Assert.True(MapUiShows(player) && !player.Shows(Popup));
    }

    /// <summary>
    /// Changing the screen skips the Close button, yet the map's controls must return and the
    /// smith's background sound must stop.
    /// </summary>
    [Fact]
    public void Leaving_by_the_bottom_bar_also_gives_the_map_back()
    {
        using var player = Visit("Craft", _ => { });

        player.OpenScreen(IngameState.Inventory);

        Assert.True(MapUiShows(player) && !player.App.Audio.IsPlaying(Sounds.JewelsmithAmbience));
    }

    /// <summary>
    /// The smaller limit wins: 999 gold pays for 9, but 7 jewels at 3 each allow 2. With 199 gold
    /// the money allows 1. A need of 0 gives 0 rather than a division by zero, and a price of 0
    /// leaves only the jewels as limit.
    /// </summary>
    [Theory]
    [InlineData(999, 100, 7, 3, 2)]
    [InlineData(199, 100, 30, 3, 1)]
    [InlineData(99, 100, 7, 3, 0)]
    [InlineData(999, 100, 7, 0, 0)]
    [InlineData(0, 0, 7, 3, 2)]
    public void The_prediction_is_bound_by_gold_and_by_jewels(int gold, int price, int owned, int each, int count) =>
        Assert.Equal(count, JewelCrafting.MostCraftable(gold, price, owned, each));

    /// <summary>
    /// Rows hold five cells: 11 items need 15, 16 need 20, and an empty list still gets 10.
    /// </summary>
    [Fact]
    public void Lists_are_filled_to_whole_rows_and_two_at_least() =>
        Assert.Equal([10, 10, 15, 15, 20], new[] { 0, 10, 11, 15, 16 }.Select(JewelsmithItems.CellsFor));

    /// <summary>
    /// The hero is moved near the smith before the caller's arrangement runs. The page name
    /// completes the button's key, and the caller disposes the result.
    /// </summary>
    private static Playtester Visit(string page, Action<HeroArranger> arrange)
    {
        var player = Playtester.InGame(hero => arrange(hero.Near("poi_jewelsmith")));
        player.Visit("poi_jewelsmith");
        player.Tap($"JewelsmithPopup/SetState{page}");
        player.Wait(0.4);
        return player;
    }

    /// <summary>Taps without waiting for the outcome.</summary>
    private static void Press(Playtester player, string key) =>
        player.TapAt(player.Reach(() => player.Controls($"JewelsmithPopup/{key}"), key));

    private static IEnumerable<ItemDto> Listed(Playtester player) =>
        player.Cells().Where(cell => !cell.IsEmpty).Select(cell => cell.Item);

    /// <summary>
    /// Collects the loot entries bound to nodes of the scene. Several nodes can share one entry, so
    /// duplicates are dropped; nodes without a context fall out at OfType.
    /// </summary>
    private static List<ItemDto> Presented(Playtester player) =>
        [
            .. player
                .App.Scene.FindComponents<UINode>()
                .Select(node => node.Context?.Source.Data)
                .OfType<Game.Screens.Quests.LootListEntry>()
                .Distinct()
                .Select(entry => entry.LootItem!.ToDto()),
        ];

    private static bool MapUiShows(Playtester player) =>
        player.Host.Do(() => Services.LocalView.WorldMapUiEnabled.Value);

    private static (string?, int, string?) Summary(CurrencyChangeMessage change) =>
        (change.Context, change.Currency.Amount, change.Details);
}
