/*
 * Sends spoiled messages to a real client and checks what its screens still show. The server's
 * Tamper hook sees each message before the client does, and Spoil.Every turns a change to one type
 * into such a hook. Tests either set the hook themselves, before the message they want to spoil is
 * sent, or call Spoiled, which sets it and then forces a change so that the spoiled values arrive
 * at once. The hook stays in place until it is replaced or cleared.
 */
using Common;
using Farhold.Game.Map;
using Farhold.Game.Screens.Quests.Objectives;
using static ClientInterface.Generated.ItemSlot;
using static Farhold.Game.Tests.Map.Samples;

namespace Farhold.Game.Tests.App.Hostile;

/// <summary>
/// Values from the server that are well-formed and yet absurd spoil only what shows them: the rest of the screen
/// works, and nothing is logged as an error, which the player's disposal checks.
/// </summary>
public sealed class NonsenseFromTheServerTests
{
    [Fact]
    public void AnEmptySlotAmongTheIdleEventsIsSkippedAndLiveEventsStillArrive()
    {
        // The slot is sent with the views of the login, which the idle view replays as it starts.
        using var player = Playtester.InGame(
            hero => hero.Level(2).Outfitted().Quest("lightreach2").Fighting(),
            prepare: player =>
                player.Server.Faults.Tamper = message =>
                {
                    // Matches only a list whose first event is not null, so a list that already
                    // got its empty slot is not given another.
                    if (message is IdleGameView { CurrentEvents.Value: [not null, ..] events })
                        events.Insert(0, null!);
                }
        );
        // From here on messages arrive untouched, so the loot below has to come from an ordinary
        // live event.
        player.Server.Faults.Clear();

        player.OpenScreen(IngameState.Combat);
        Assert.True(player.Sees("Weapon Swing"));

        // The loot of a fight is never replayed, so only a live event can show it.
        player.UntilShows("Idle/UI_IdleLoot", seconds: 90);
    }

    [Fact]
    public void HugeItemLevelsAndPricesAddUpToWhatTheirTotalsCanHold()
    {
        // Three trash items are needed for the sale below: the worth of two would still fit into a
        // long.
        using var player = Playtester.InGame(hero =>
            hero.Wearing(Head).Gear(Belt, Rarity.Trash).Gear(Legs, Rarity.Trash).Gear(Feet, Rarity.Trash)
        );
        Spoiled(
            player,
            Spoil.Every<Item>(item =>
                (item.ItemLevel.Value, item.SellPrice.Value, item.Amount.Value) = (
                    int.MaxValue,
                    int.MaxValue,
                    int.MaxValue
                )
            )
        );

        // The cast makes the product a long. With two worn items it is already 4294967294, which
        // an int cannot hold.
        var total = player.Client.Equipment.View.EquippedItems.Count * (long)int.MaxValue;

        player.OpenScreen(IngameState.Hero);
        player.Picture("sheet-huge-item-levels");
        Assert.True(player.Sees($"{total}") && player.Sees(Playtester.HeroName));

        player.Inspect(Playtester.HeroName);
        Assert.True(player.Sees($"Item Level {total}"));
        player.Tap("CloseButton/Close");

        player.OpenScreen(IngameState.Inventory);
        player.Tap("InventoryButtons/SellFilter");
        // Each item is worth 2147483647 times 2147483647, about 4.61e18. Two come to just under
        // long.MaxValue, about 9.22e18, and the third goes past it, so the sum has to stop at the
        // limit instead of wrapping to a negative number.
        Assert.Contains($"Worth: {long.MaxValue} gold", player.Texts);
    }

    [Fact]
    public void AnInspectedHeroWithoutItsProfileStillShowsItsGear()
    {
        using var player = Playtester.InGame(hero => hero.Wearing(Head, Rarity.Epic));
        player.Server.Faults.Tamper = Spoil.Every<HeroInspectProfile>(profile =>
        {
            profile.HeroPublicProfile.Clear();
            profile.CalculatedAttributes.Clear();
        });

        player.Inspect(Playtester.HeroName);
        // Without a profile the level falls back to 0, while the item level next to it is still
        // shown.
        Assert.True(player.Sees("Level 0 - Item Level"));
        player.Hold("ItemSlotHead/ItemIcon/Button");
        // Holding the slot may open either the comparison or the item's context popup, and both
        // prove that the gear can be inspected.
        Assert.True(player.Shows("UI_CompareItemOverlay") || player.Shows("Popups/UI_ItemContext"));
        player.Release();
    }

    [Fact]
    public void TheSkillPagesOpenWithoutLevelDataAndCountHugeCostsToTheirEnd()
    {
        using var player = Playtester.InGame(hero =>
            hero.Level(7).Outfitted().With(arranged => arranged.Rotation = ["shred", "cleave"])
        );
        Spoiled(player, Spoil.Every<SkillInfo>(skill => skill.Cost.Value = int.MaxValue));
        player.OpenScreen(IngameState.Hero);
        player.OpenSubMenu("Skills");
        player.Tap("SkillInventory/SkillRotation");
        // The sum is 6442450941, three times the largest int, so it has to be added up as a long.
        // The 7 comes from the level data, as the 0 further down shows.
        Assert.True(player.Sees($"{3L * int.MaxValue}/7 points used"));

        // Replaces the hook for the costs: from now on the level data is missing instead.
        Spoiled(player, Spoil.Every<HeroView>(hero => hero.LevelData.Clear()));
        // Leaving the hero screen and coming back makes the skill pages open anew on the spoiled
        // view.
        player.OpenScreen(IngameState.Map);
        player.OpenScreen(IngameState.Hero);
        player.OpenSubMenu("Skills");
        Assert.True(player.Sees("Cleave"));
        player.Tap("SkillInventory/SkillRotation");
        Assert.True(player.Sees("/0 points used"));
    }

    [Fact]
    public void ALevelWithoutAttributesStillListsItsPointsAndSkills()
    {
        using var player = Playtester.InGame(heroClass: HeroClass.FlameWeaver);
        // Set before the level is gained, so the level data that announces it already lacks its
        // attributes.
        player.Server.Faults.Tamper = Spoil.Every<LevelData>(data => data.Attributes.Clear());
        player.OpenScreen(IngameState.Hero);
        player.Arrange(hero => hero.Level(4));
        // The popup for the new level is awaited on the map, not on the hero screen where the
        // level was gained.
        player.OpenScreen(IngameState.Map);
        player.UntilShows("Popups/UI_LevelUp");

        Assert.True(player.Sees("+Skill Points") && player.Sees("Ember Ward unlocked!"));
        Assert.False(player.Sees("+Attack"));
    }

    /// <summary>
    /// The first distance still fits into an int and the second is far beyond it, so a conversion
    /// to whole numbers is tried on both sides of its range.
    /// </summary>
    [Theory]
    [InlineData(1e9f)]
    [InlineData(1e30f)]
    public void AHeroFarBeyondTheMapLeavesTheMapBlankAndTheBarWorking(float far)
    {
        using var player = Playtester.InGame();
        var home = player.HeroPosition();
        Spoiled(player, Spoil.Every<Vec2>(point => (point.X.Value, point.Y.Value) = (far, -far)));
        player.Wait(2);
        // The absurd point must not move the hero, who stays where the last sensible position put
        // it.
        AssertNear(home, player.HeroPosition());

        // A point of interest that far, say one that a quest shows, sends the camera there all the same.
        player.Do(() => Services.Messenger.Publish(new ForceCameraPositionMessage(new(far, -far))));
        player.Wait(1);
        // Draws with the camera far away, so a failure that shows up only in drawing is caught
        // too.
        player.Do(() => player.Host.Draw());

        player.OpenScreen(IngameState.Hero);
        Assert.True(player.Sees(Playtester.HeroName));
    }

    /// <summary>
    /// A negative current value hides the text, whatever the next level needs. The largest int is
    /// huge but consistent, so 2147483647/2147483647 is shown.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue, 0, false)]
    [InlineData(-5, 100, false)]
    [InlineData(int.MaxValue, int.MaxValue, true)]
    public void TheBarsShowNoExperienceThatMakesNoSense(int current, int next, bool isShown)
    {
        using var player = Playtester.InGame();
        Spoiled(
            player,
            Spoil.Every<LevelData>(data => (data.CurrentXp.Value, data.NextLevelXp.Value) = (current, next))
        );

        Assert.Equal(isShown, player.Sees($"{current}/{next}"));
        Assert.True(player.Sees(Playtester.HeroName));
    }

    [Fact]
    public void AShopRowOrProductInALayoutThatDoesNotExistIsLeftOut()
    {
        using var player = Playtester.InGame();
        Spoiled(
            player,
            Spoil.Every<ShopPage>(page =>
            {
                // Spoils the last row as a whole and one product by name. The product's layout is
                // a path that climbs out of its folder, and it has to be left out just like a name
                // that does not exist.
                page.ShopRows[^1].Layout.Value = "No/Such_Thing";
                foreach (var product in page.ShopRows.SelectMany(row => row.Products))
                {
                    if (product.Name.Value == "Wayfarer's Kit")
                        product.Layout.Value = "../../settings.json";
                }
            })
        );
        player.OpenScreen(IngameState.Shop);
        player.Wait(1);

        player.Picture("Shop/RowsLeftOut");
        // The other rows and products must survive their spoiled neighbours.
        Assert.True(player.Sees("Special Offers") && player.Sees("Free Chest"));
        Assert.False(player.Sees("Wayfarer's Kit"));
    }

    [Fact]
    public void AChestWithoutItsPictureCanStillBeChosenAndOpened()
    {
        using var player = Playtester.InGame(hero => hero.Chest("chest_wood", 2).Chest("chest_silver"));
        // Only the picture is missing. The chest's name is still there, and the tap below finds
        // its row by it.
        Spoiled(player, Spoil.Every<VisualChestData>(chest => chest.ChestPrefab.Value = "No/Such_Thing"));
        player.OpenScreen(IngameState.Inventory);
        player.OpenSubMenu("Chests");

        player.Tap("ChestListItem/Focus", inRowWith: "Wooden Chest");
        player.Picture("Shop/ChestWithoutPicture");
        player.Tap("ChestScreen/OpenChestButton");
        player.UntilSees("Tap to continue");
    }

    [Fact]
    public void ChestsBeyondCountingCanStillBeBought()
    {
        using var player = Playtester.InGame(hero => hero.Chest("chest_wood").Gems(600));
        // The count is already at the largest int, so one more chest would wrap it to -2147483648
        // if it were simply added.
        Spoiled(player, Spoil.Every<VisualChestData>(chest => chest.Amount.Value = int.MaxValue));
        player.OpenScreen(IngameState.Inventory);
        player.OpenSubMenu("Chests");

        player.Tap("ChestOfferItem/Buy", inRowWith: "Silver Chest");
        player.Tap("ChestInformationPopup/Clicked");
        // The gems are taken on the server, so this proves that the purchase went through before
        // the stored count is read.
        player.Until(() => player.Server.PlayerHeroes.Single().Wallet.Gems < 600);
        Assert.Equal(int.MaxValue, player.Host.Do(() => Services.LocalStore.GetInt(StoredKeys.ChestAmount)));
    }

    [Fact]
    public void ABossOrATowerWithoutItsDataOrASkillLevelWithoutAPriceOpensNothing()
    {
        using var player = Playtester.InGame(hero => hero.Level(26).Near("poi_dragon").Outfitted());
        // This payload is passed on as plain bytes, while those of the tower and the objective are
        // packed. The encoding has to fit the kind of place, or the test would check unreadable
        // bytes instead of an empty answer.
        player.Server.Faults.Tamper = Spoil.Every<PoiActionReturnInfoMessage>(answer =>
            answer.ActionData.Value = new MonsterPoiDataDto().ToByteArray()
        );
        player.Visit("poi_dragon");
        // A popup that must not open can only be ruled out after it has had time to appear.
        player.Wait(1);
        Assert.False(player.Shows("Popups/UI_WorldEncounterPopup"));

        player.Server.Faults.Tamper = Spoil.Every<PoiActionReturnInfoMessage>(answer =>
            answer.ActionData.Value = Compressor.Pack(new TowerPoiDataDto().ToByteArray())
        );
        player.Arrange(hero => hero.Near("poi_watchtower"));
        player.Visit("poi_watchtower");
        player.Wait(1);
        Assert.False(player.Shows("Popups/UI_TowerPopup"));
        player.Server.Faults.Clear();

        Spoiled(player, Spoil.Every<HeroSkillProviderView>(view => view.SkillUpgradeCost.Clear()));
        player.OpenScreen(IngameState.Hero);
        player.OpenSubMenu("Skills");
        player.Tap("SkillItem/UpgradeButton", inRowWith: "Cleave");
        player.Wait(1);
        Assert.False(player.Shows("Popups/UI_SkillUpgrade"));
        Assert.True(player.Sees("Cleave"));
    }

    [Fact]
    public void ALeaderboardEntryWithoutItsHeroIsLeftOut()
    {
        using var player = Playtester.InGame();
        // Puts a second hero on the server, one who would be listed if her entry were left whole.
        player.Sandbox.Do(() => player.Server.Arrange(bot => bot.Level(20), "Pyrrha"));
        Action<IFieldCollection>[] spoils =
        [
            Spoil.Every<LeaderboardEntry>(entry =>
            {
                // The entry may have no hero at all, hence the null check before the name is
                // compared.
                if (entry.Hero.Value?.Name.Value == "Pyrrha")
                    entry.Hero.Clear();
            }),
            Spoil.Every<TowerLeaderboardEntry>(entry => entry.Hero.Clear()),
        ];
        // There is only one hook, so both changes are applied to each message in turn.
        player.Server.Faults.Tamper = message => Array.ForEach(spoils, spoil => spoil(message));
        player.OpenScreen(IngameState.Hero);
        player.OpenSubMenu("Ranking");
        player.Wait(1);
        Assert.True(player.Sees(Playtester.HeroName));
        Assert.False(player.Sees("Pyrrha"));

        player.Tap("LeaderboardPopup/TowerLeaderboardButton");
        Assert.True(player.Shows("Popups/UI_Leaderboard") || player.Sees("Tower"));
    }

    [Fact]
    public void AGoodWithoutItsItemIsLeftOutOfTheMerchantsList()
    {
        using var player = Playtester.InGame(hero => hero.Level(6).Outfitted().Gold(2000).Near("poi_smithy"));
        var goods = 0;
        player.Server.Faults.Tamper = Spoil.Every<PoiActionReturnInfoMessage>(answer =>
        {
            var merchant = MerchantPoiData.DtoFromByteArray(answer.ActionData.Value);
            // Needs at least two goods, so that one is left to show after the first has lost its
            // item.
            if (merchant.MerchantData?.Items is [var first, _, ..] items)
            {
                goods = items.Count;
                first.Item = null!;
                answer.ActionData.Value = merchant.ToByteArray();
            }
        });
        player.Visit("poi_smithy");
        player.Wait(1);

        // If no list was ever spoiled, goods is still 0 and the expected count is -1, so the test
        // cannot pass by accident.
        Assert.Equal(goods - 1, player.Controls("SellItem/ItemBuy").Count);
    }

    [Fact]
    public void AnObjectiveWeighsHugeItemLevelsAgainstItsGoalAndOneWithoutItsObjectiveOpensNothing()
    {
        using var player = Playtester.InGame(hero => hero.Outfitted().Near("poi_toll_gate"));
        Spoiled(player, Spoil.Every<Item>(item => item.ItemLevel.Value = int.MaxValue));
        var data = new ObjectivePoiDataDto(
            new()
            {
                Id = "poi_toll_gate",
                HeaderArt = "gate",
                ObjectiveOptions = [new(1, ObjectiveOptionTypes.ItemLevel, [new("", 100)], "Pass")],
            },
            new()
        );
        // Opens the popup directly with data made up here, as the goal of 100 has to be known for
        // the text below.
        player.Complete(() => new ObjectivePopupFlow(new(), data, default).Create());
        // The worn gear adds up to far more than the goal, and the progress shown stops at 100.
        Assert.True(player.Sees("100/100"));
        player.Tap("CloseButton/Close");

        player.Server.Faults.Tamper = Spoil.Every<PoiActionReturnInfoMessage>(answer =>
            answer.ActionData.Value = Compressor.Pack(new ObjectivePoiDataDto().ToByteArray())
        );
        player.Visit("poi_toll_gate");
        player.Wait(1);
        Assert.False(player.Shows("Popups/UI_ObjectivePopup"));
    }

    // The tamper reaches the client with the next change that the server sends.
    private static void Spoiled(Playtester player, Action<IFieldCollection> tamper)
    {
        player.Server.Faults.Tamper = tamper;
        player.Arrange(hero => hero.Gold(1));
        player.Settle();
    }
}
