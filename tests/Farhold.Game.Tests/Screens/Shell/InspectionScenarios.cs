/*
 * Checks the panels that appear while an item, skill or buff is inspected: the comparison with
 * worn gear, the single item view, consumable effects and loot amounts. Items are mostly placed as
 * a cell in the centre of the screen and held with the pointer, since the panels live only as long
 * as the hold. A scenario therefore holds, reads the labels and releases before the next hold.
 * Colours inside a text are checked on the raw label text, where the markup is still present.
 */
using Farhold.Game.Screens.Quests;
using Farhold.Sandbox.World.Content;

namespace Farhold.Game.Tests.Screens.Shell;

public sealed class InspectionScenarios
{
    private const string Comparison = "UI_CompareItemOverlay";
    private const string Single = "Popups/UI_ItemContext";

    [Fact]
    public void HeldGearIsComparedWithWhatIsWorn()
    {
        // Only a weapon is worn, so the helm held at the end has no counterpart and gets the
        // single view.
        using var player = Playtester.InGame(hero => hero.Level(12).Wearing(ItemSlot.Weapon, Rarity.Rare));
        // The sample sword is rewritten into a staff, with its damage range of 118 to 164 kept.
        // The average of 141 divided by the speed of 2.0 gives the 70.5 DPS expected below.
        var staff = SampleItems.Sword(118, 164);
        (staff.Name, staff.Icon, staff.Rarity, staff.Description) = (
            "Emberfall Staff",
            "crystal-wand",
            Rarity.Legendary,
            "Still warm from the night the old keep burned."
        );
        var gear = staff.GearInfo!;
        (gear.Attributes.Weapon!.WeaponType, gear.Attributes.Health, gear.JewelSlots, gear.LevelRequirement) = (
            WeaponType.Staff,
            320,
            2,
            24
        );
        gear.AttachedJewels.Add(new("ruby", new() { CriticalChance = 24 }, "Red_Rare"));

        Hold(player, staff);
        Assert.True(player.Shows(Comparison));
        Assert.Superset(
            new HashSet<string> { "Equipped", "118 - 164 Damage", "70.5 DPS", "Staff (2.0 Speed)" },
            player.Texts.ToHashSet()
        );
        // A gain is marked green with a plus and a loss red with a minus. The staff has to show
        // both kinds against the worn weapon.
        Assert.Contains(RichTexts(player), text => text.StartsWith("<color=\"#00ff00\">+") && text.Contains("DPS"));
        Assert.Contains(RichTexts(player), text => text.StartsWith("<color=\"red\">-"));
        // Only the weapon type is red; the speed behind it stays outside the colour tag.
        Assert.Contains("<color=\"red\">Staff</color> (2.0 Speed)", RichTexts(player));
        player.Release();
        Assert.False(player.Shows(Comparison));

        // The same staff now skips the comparison, although a weapon is still worn.
        Hold(player, staff, withoutCompare: true);
        Assert.True(player.Shows(Single));
        player.Release();

        Hold(player, SampleItems.Helm(new() { Armor = 3 }));
        Assert.True(player.Shows(Single));
    }

    [Fact]
    public void GearInTheBagIsComparedForAsLongAsItIsHeld()
    {
        // The worn weapon is far better than the one in the bag, so the difference in DPS must
        // come out as a loss.
        using var player = Playtester.InGame(hero =>
            hero.Level(24).Wearing(ItemSlot.Weapon, Rarity.Legendary).Gear(ItemSlot.Weapon, Rarity.Trash, level: 2)
        );
        player.OpenScreen(IngameState.Inventory);

        player.Hold("ItemIcon/Button");
        Assert.True(player.Shows(Comparison));
        Assert.Contains(RichTexts(player), text => text.StartsWith("<color=\"red\">-") && text.Contains("DPS"));
        player.Picture("UI_CompareItemOverlay_Bag");

        player.Release();
        player.Settle();
        Assert.False(player.Sees("Equipped"));
    }

    [Fact]
    public void AConsumableShowsItsEffectsUnlessTheServerRefuses()
    {
        using var player = Playtester.InGame();
        var potion = ItemCatalog.Create("potion_might", 3);

        Hold(player, potion);
        Assert.True(player.Sees("Offensive effect") && player.Sees("Lasts for 30 minutes."));
        player.Picture("Popups/UI_ItemContext_Consumable");
        player.Release();

        // When the effects cannot be fetched the panel still opens, with what the item itself
        // carries: description, required level and price. The price covers the whole stack of 3.
        player.Server.Faults.Refuse(Operations.Inventory.GetEffectsOfConsumableItem, "Not now.");
        Hold(player, potion);
        Assert.False(player.Sees(" effect") || player.Sees("Lasts for"));
        Assert.True(
            player.Sees(potion.Description)
                && player.Sees("Required Level: 1")
                && player.Sees($"{3 * potion.SellPrice} gold")
        );
    }

    [Fact]
    public void SkillsAndBuffsHaveTheirOwnPanels()
    {
        using var stage = new LayoutStage();
        var swing = new CombatSkillInfoDto(
            1,
            "Weapon Swing",
            "_weapon",
            "Strikes one enemy with whatever is at hand.",
            9,
            3
        );
        // The hold state is owned by the test. The task from the inspection stays pending until
        // the hold is ended through it, so it must not be awaited before that.
        var hold = new HoldInteractionState();
        stage.App.Input.Queue.PointerMove(stage.App.Screen.Size * 0.6f);
        stage.Frames();

        var holding = stage.Host.Do(() => UIHelper.InspectSkillHold(hold, swing, 2.44f));
        stage.Wait(1);
        // The cooldown of 2.44 is shown with one decimal.
        Assert.True(stage.Sees("2.4 sec cooldown") && stage.Sees("Level 3"));
        stage.Do(hold.OnEndHold);
        stage.Until(() => holding.IsCompleted && !stage.Sees("Weapon Swing"));

        var burn = new CombatSkillInfoDto(2, "Ignite", "flame", "Burns for 12 damage each second.", 6, 1);
        var cry = new CombatSkillInfoDto(3, "War Cry", "war_cry", "Raises the attack of the whole party.", 20, 2);
        // The same skill is listed twice, first as a debuff and last as a buff. The check below
        // requires exactly one label named "Ignite" in the bad colour, so the repeated entry must
        // neither add a second label nor change the colour.
        SkillInfoEffectGradePair[] buffs =
        [
            new(burn, EffectGrade.Debuff),
            new(cry, EffectGrade.Buff),
            new(burn, EffectGrade.Buff),
        ];
        stage.Do(() => UIHelper.OpenBuffInfo(stage.App.Input.PointerPosition, buffs, Services.UiService));
        stage.Wait(1);
        Assert.Equal(
            (Colour)Palette.Bad,
            stage.App.Scene.FindComponents<Label>().Single(label => label.Text == "Ignite").Colour
        );
    }

    [Fact]
    public void LootCellsShowOnlyAmountsWorthShowing()
    {
        using var stage = new LayoutStage();
        var loot = new ItemCurrencyCollectionDto(
            [ItemCatalog.Create("potion_might", 1), ItemCatalog.Create("potion_haste", 2)],
            [new(CurrencyType.Gem, 0), new(CurrencyType.Gold, 1)]
        );
        var cells = RewardHelper.GetLootListFromItemCurrencyCollection(loot.ToMessage());

        // A single item shows no number and a pair shows 2, but a currency of 1 does show its
        // amount. The zero gems get no cell, so three cells remain of four entries.
        Assert.Equal(["", "2", "1"], cells.Select(cell => AmountOf(cell, hide: false)));
        Assert.Equal(["", "", ""], cells.Select(cell => AmountOf(cell, hide: true)));

        // Each cell takes the place of the one before in the centre, so it has to be read before
        // the next is shown. The lazy selection does this, one cell at a time.
        string AmountOf(LootListEntry cell, bool hide)
        {
            ShowCell(stage, cell, hideAmount: hide);
            return stage.App.Scene.Find("Center")!.Piece(Inner.Count).Require<Label>().Text;
        }
    }

    /// <summary>
    /// Leaves the pointer down, so a caller that goes on to another hold has to release it first.
    /// </summary>
    private static void Hold(Playtester player, ItemDto item, bool withoutCompare = false)
    {
        ShowCell(player, new LootListEntry(item.ToMessage()), withoutCompare);
        player.Hold("ItemIcon/Button");
    }

    private static void ShowCell(
        ScreenTester tester,
        LootListEntry cell,
        bool withoutCompare = false,
        bool hideAmount = false
    )
    {
        tester.Do(() =>
            Services.UiService.SetCenterArea(
                "Item_InventoryItem",
                UIHelper.GetLootIcon(cell, withoutCompare, hideAmount)
            )
        );
        // Two frames let the new cell be laid out before anything looks for it.
        tester.Frames(2);
    }

    /// <summary>
    /// Returns the label text with its colour tags, which the player's plain texts do not contain.
    /// </summary>
    private static IEnumerable<string> RichTexts(Playtester player) =>
        player.App.Scene.FindComponents<Label>().Select(label => label.Text);
}
