/*
 * Drives a playtester through a fixed round of the game's popups, so that two rounds can be
 * compared. Begin makes a hero who owns what the round needs, and Play then visits the map,
 * places, hero screen, bag and shop before starting the remaining popups from code. Between the
 * two calls the caller can hook into the player, as PopupBudget does to time each frame. Most
 * stops go through Look, which gives a popup time to enter and then closes all dialogs.
 */
using ClientInterface.Generated;
using Common;
using Farhold.Engine;
using Farhold.Game.App;
using Farhold.Game.App.Gates;
using Farhold.Game.App.States;
using Farhold.Game.Idle;
using Farhold.Game.Idle.Report;
using Farhold.Game.Screens.Hero;
using Farhold.Game.Screens.Hero.Skills;
using Farhold.Game.Screens.Quests;
using Farhold.Game.Screens.Shell;
using Farhold.Game.Screens.Shopping;
using Farhold.Game.Screens.Social;
using Farhold.Sandbox.World.Content;
using Farhold.Testing;

namespace Farhold.Benchmarks.Budgets;

/// <summary>Opens every popup: by the player's own way where that is short, and otherwise through its flow.</summary>
internal sealed class PopupTour(Playtester player)
{
    /// <summary>
    /// Must stay above the 0.6 seconds for which PopupBudget times an entrance, or the next step
    /// would begin within that span.
    /// </summary>
    private const double LookSeconds = 0.7;
    private const string Question = "Do you really want to sell all of these? They cannot be bought back.";

    /// <summary>
    /// Later steps depend on this stock. The legendary head piece is picked at the jewelsmith and
    /// in the bag, the jewel is attached there, the chest and key serve the chest screen, the
    /// quests fill the quest list, and the buff gives the map something to hold. Removing one can
    /// leave a tap without a target.
    /// </summary>
    public static Playtester Begin() =>
        Playtester.InGame(
            hero =>
                hero.Level(20)
                    .Outfitted(Rarity.Rare)
                    .Gold(50_000)
                    .Gems(2_000)
                    .Gear(ItemSlot.Head, Rarity.Legendary)
                    .Item(JewelCatalog.IdOf(JewelType.Red, Rarity.Rare))
                    .Chest("chest_arcane")
                    .Item("key_gold")
                    .Quest("boar_bounty")
                    .Quest("wreckers")
                    .Quest("greyfang")
                    .With(drinker => drinker.WorldBuffs.Add(ItemCatalog.BuffOf("potion_might", hero.Realm.Now)!)),
            prepare: player => player.TakesPictures = false
        );

    /// <summary>
    /// The stops share one hero and run in this order. The legendary piece is tapped at the
    /// jewelsmith and again in the bag, so nothing in between may use it up.
    /// </summary>
    public void Play()
    {
        OnTheMap();
        AtPlaces();
        OnTheHeroScreen();
        InTheBag();
        InTheShop();
        ThroughFlows();
    }

    private void OnTheMap()
    {
        Hold("WorldBuff/Hold");
        Look(() => player.OpenSubMenu("Quest"), () => player.Tap("QuestListItem/Button"));
        Look(() => player.OpenSubMenu("Settings"), () => player.Tap("SettingsPopup/Credits"));
    }

    private void AtPlaces()
    {
        // Each visit has its own Look, so one place's popup is closed before the hero moves on to
        // the next.
        foreach (var place in new[] { "poi_smithy", "poi_toll_gate", "poi_gullwing_dock", "poi_waygate" })
            Look(() => Visit(place));
        Look(() => Visit("poi_old_greyfang"), () => player.Tap("MobFrame/Button"));

        // The tower and the jewelsmith are left by their own buttons and not through Look, so they
        // need explicit waits.
        Visit("poi_watchtower");
        player.Wait(LookSeconds);
        player.Tap("TowerPopup/Close");

        Visit("poi_jewelsmith");
        player.Wait(LookSeconds);
        player.Tap("JewelsmithPopup/SetStateUpgrade");
        player.TapItem(item => item.Rarity == Rarity.Legendary);
        player.Tap("JewelsmithPopup/JewelToAttachButton");
        // Picks the red jewel given in Begin, after the legendary piece that is to hold it.
        player.TapItem(item => item.JewelInfo is not null);
        player.Tap("JewelsmithPopup/UpgradePressed");
        // Waiting for the overlay itself makes the pause that follows count from its appearance
        // and not from the tap.
        player.UntilShows("UI_DisplayJewelsOverlay");
        player.Wait(LookSeconds);
        player.Tap("DisplayJewelsOverlay/Cancel");
        player.Tap("JewelsmithPopup/SetStateStart");
        player.Tap("JewelsmithPopup/Close");
    }

    private void OnTheHeroScreen()
    {
        player.OpenScreen(IngameState.Hero);
        Hold("ItemSlotHead/ItemIcon/Button");
        Hold("Character/ItemLevelIcon");
        Look(() => player.OpenSubMenu("Ranking"), () => player.Tap("LeaderboardItem/ItemPressed"));
        // Opened outside Look, as both the hold and the upgrade below work on this one submenu.
        player.OpenSubMenu("Skills");
        Hold("SkillIcon/SkillHold");
        Look(() => player.Tap("SkillItem/UpgradeButton"));
    }

    private void InTheBag()
    {
        player.OpenScreen(IngameState.Inventory);
        Look(() => player.Tap("InventoryButtons/SellFilter"));
        // Tapping the item brings up a panel of buttons, which is cancelled, so the piece is kept.
        player.TapItem(item => item.Rarity == Rarity.Legendary);
        player.Wait(LookSeconds);
        player.Tap("ButtonOverlayPanel/Cancel");
        Hold("ItemIcon/Button");

        player.OpenSubMenu("Chests");
        Look(() => player.Tap("ChestOfferItem/Buy"));
        // The chest is brought into focus first, since the info and open buttons belong to the
        // screen that shows it.
        player.Tap("ChestListItem/Focus");
        Look(() => player.Tap("ChestScreen/Info"));
        player.Tap("ChestScreen/OpenChestButton");
        player.UntilShows("UI_DisplayItemsOverlay");
        player.Wait(LookSeconds);
        player.Tap("DisplayItemsOverlay/Cancel");
    }

    private void InTheShop()
    {
        player.OpenScreen(IngameState.Shop);
        Collect("ProductSmall/Clicked", "Buy", "Popups/UI_ShopResultPopupSmall");
        Collect("ProductBig/Clicked", "Buy", "Popups/UI_ShopResultPopupLarge");
        Collect("FreeChest/Clicked", "Collect", "Popups/UI_VideoRewardPopup");
    }

    private void ThroughFlows()
    {
        // Each entry is a delegate, so nothing is built until the posted action calls it. The
        // tasks are forgotten and not awaited, so a flow that waits for the player cannot hold up
        // the tour.
        Func<Task>[] flows =
        [
            () => new ConfirmationPopupFlow("Sell", Question, default, null).Create(),
            () =>
                new ConfirmationPopupFlow(
                    "Sell",
                    Question,
                    default,
                    null,
                    icon: UIHelper.GetCurrencyIcon(CurrencyType.Gem)
                ).Create(),
            () =>
                new MultipleButtonsPopupFlow("Sell", Question, default, [("Sell", () => Task.CompletedTask)]).Create(),
            () => new TriggeredShopOfferPopupFlow(default, Shop.GetAllAvailableProducts()[0]).Create(),
            () => new ShopPopupFlow(default).Create(),
            () => new MailPopupFlow(default).Create(),
            () => new TalentsPopupFlow(default).Create(),
            () => new WorldEventsPopupFlow(default).Create(),
            () => new TimelessDeathPopupFlow(default).Create(),
            () => new LevelUpScreenFlow(default).Create(),
            () => new MaintenancePopupFlow(default, null).Create(),
            () => new IdleHistoryFlow(default).Run(new() { FromTime = Services.Time.UtcNow.AddHours(-8), Kills = 640 }),
            () => new ForceUpdateFlow().RunForever(VersionStatus.ClientTooOld, default),
        ];

        // Posted, so that the building falls into a timed frame.
        foreach (var flow in flows)
            Look(() => player.App.Post(() => flow().Forget()));
        // Stands apart from the list because it is a plain call whose result is not handled as a
        // task.
        Look(() => player.App.Post(() => UIHelper.OpenBuffInfo(player.App.Screen.Size / 2, [], Services.UiService)));
    }

    /// <summary>
    /// The hero is put near the place and must have arrived before the visit is made.
    /// </summary>
    private void Visit(string place)
    {
        player.Arrange(hero => hero.Near(place));
        player.UntilArrived();
        player.Visit(place);
    }

    /// <summary>
    /// Taps a tile, agrees by the button's text, and waits for the result inside Look, so the pause
    /// starts once the result is showing. For the free chest the consent is Collect instead of Buy.
    /// </summary>
    private void Collect(string tile, string consent, string result)
    {
        player.Tap(tile);
        player.TapText(consent);
        Look(() => player.UntilShows(result));
    }

    /// <summary>
    /// Presses and lets go at once, without the pause of Look and without closing any dialog
    /// itself.
    /// </summary>
    private void Hold(string key)
    {
        player.Hold(key);
        player.Release();
    }

    /// <summary>Lets each step's popup finish its entrance, then closes them all.</summary>
    private void Look(params Action[] steps)
    {
        // Nothing is closed between steps, so a later one can tap inside the popup an earlier one
        // opened, as with Settings and then its Credits button.
        foreach (var step in steps)
        {
            step();
            player.Wait(LookSeconds);
        }
        // Closing is carried through before returning, so the next stop does not begin under
        // dialogs left from this one.
        player.Complete(() => Services.UiService.Dialogs.PopAll());
    }
}
