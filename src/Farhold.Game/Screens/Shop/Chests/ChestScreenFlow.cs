/*
 * Runs the chest screen: Create binds one UI context, shows the layout and subscribes to changes
 * of the chest list. A tap on a held chest goes through FocusOnChest to PutOnStage; from there
 * OpenChest requests the loot and lays an overlay over the screen. Dismissing the overlay leads to
 * SetLootInteraction, which either goes back to the offers or readies the chest for the next
 * opening. The steps share _currentChest and _chestController, which are replaced together, and
 * two flags that OpenChest sets for the steps after it. OnLayoutChanged undoes the subscriptions.
 */
using Farhold.Game.App.Badges;
using Farhold.Game.App.WorldRoots;
using Farhold.Game.Screens.Quests;

namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>The hero's chests and, below them, either the offers or the one chest that is about to be opened.</summary>
public sealed class ChestScreenFlow(CancellationToken ct) : BaseInteractionFlow(ct)
{
    /// <summary>How long a piece of loot is on its way before it pops into view.</summary>
    public const float LootFlightSeconds = 0.6f;

    /// <summary>Taps are ignored for this long after a chest has opened, so that nobody skips their loot.</summary>
    public const int LootShowMs = 2500;

    private const string Layout = "UI_ChestScreen";
    private const float FirstLootSeconds = 1;
    private const float NextLootSeconds = 0.3f;

    private readonly UIContext _context = new();
    private VisualChestData? _currentChest;
    private PrefabController? _chestController;
    private bool _closeAfterOpenSequence;
    /// <summary>
    /// True from a successful opening until the chest is readied again. FocusOnChest then stages
    /// even the same chest anew, since its animator was left in the open state.
    /// </summary>
    private bool _standsOpen;

    private IChestView View => GameClient.Chest.View;

    /// <summary>Fills an overlay's context so that the loot appears piece by piece. The caller shows the overlay.</summary>
    public static void PresentLoot(
        ItemCurrencyCollection itemCurrencyCollection,
        UIContext overlayContext,
        Func<Task> onCancelPressed,
        string lootSpawnIn,
        string lootSpawnPop,
        float delay,
        PresentLootSource source,
        float delayIncr
    )
    {
        var node = source == PresentLootSource.Jewel ? "DisplayJewelsOverlay" : "DisplayItemsOverlay";
        var loot = RewardHelper.GetLootListFromItemCurrencyCollection(itemCurrencyCollection);
        overlayContext.AddStaticData($"{node}/Enable", true);
        overlayContext.AddStaticData($"{node}/Loot", loot);
        overlayContext.AddItemMapping<LootListEntry>($"{node}/Loot", $"Item_{source}LootItemContainer", CreateCell);
        overlayContext.AddInteraction($"{node}/Cancel", onCancelPressed);

        UIContext CreateCell(int index, LootListEntry entry)
        {
            // With the values OpenChest passes, the piece at index 2 sets out after 1 + 2 × 0.3 =
            // 1.6 seconds and pops at 2.2. The sounds are scheduled from the same number that is
            // bound for the cell, so sight and sound have to be changed together.
            var seconds = delay + delayIncr * index;
            var cell = UIHelper.GetLootIcon(entry, withoutCompare: true);
            cell.AddStaticData($"{source}LootItemContainer/Delay", seconds);
            Services.Audio.PostEvent(lootSpawnIn, null, seconds);
            Services.Audio.PostEvent(lootSpawnPop, null, seconds + LootFlightSeconds);
            return cell;
        }
    }

    /// <summary>
    /// The context is filled before SetLayout shows it. SetInventoryText runs once by hand for the
    /// present list and later through ModifiedValue; the first run must follow SetInitialBindings,
    /// which would otherwise blank its InventoryEmpty text.
    /// </summary>
    public override Task Create()
    {
        var offers = new ChestOffers(_context, CancellationToken);
        SetInitialBindings(offers);
        SetInventoryText(View.Chests.Value);
        offers.LoadOffers();
        LoadInventory();

        UiService.SetLayout(InventoryWorldRoot.NodeId, Layout, _context);
        UiService.LayoutChanged += OnLayoutChanged;
        Services.PipService.AcknowledgePip(PipId.ChestReceived);
        View.Chests.ModifiedValue += SetInventoryText;
        return Task.CompletedTask;
    }

    private void SetInitialBindings(ChestOffers offers)
    {
        ShowChestView(false);
        Set("InventoryEmpty", "");
        Set("ChestContainer", null);
        Set("ChestFade", "#fff");
        Set("Icon", "");
        Set("Name", "");
        Set("NameColor", "#fff");
        Set("OpenChestButtonEnable", true);
        Set("NextChestButtonText", "Next");
        Set("NextChestButtonEnable", false);
        Set("Level", "Level 1");
        Set("InfoEnable", false);
        _context.AddStaticData("ConfirmButtonOverlayPanel/KeyContainer", false);
        // The lambda looks up _currentChest at the tap, so this one binding, made before there is
        // a chest, serves whichever chest is on stage later.
        _context.AddInteraction(
            "ChestScreen/OpenChestButton",
            () => OpenChest(_currentChest?.Id.Value ?? "", _currentChest?.Level.Value ?? 0)
        );
        _context.AddInteraction("ChestScreen/NextChestButton", () => FocusOnChest(null));
        _context.AddInteraction("ChestScreen/Info", () => offers.ShowInfoPopup(_currentChest ?? new()));
        _context.AddHoldInteraction("ChestScreen/KeyHold", state => UIHelper.InspectItemHold(state, new Item()));
        _context.AddInteraction("ChestScreen/Back", CloseChest);
    }

    private void LoadInventory()
    {
        _context.AddTransformedFieldData(
            "ChestScreen/ChestAmount",
            View.ChestAmount,
            amount => $"{amount?.Current.Value}/{amount?.Maximum.Value}"
        );
        _context.AddFieldData("ChestScreen/ChestList", View.Chests);
        _context.AddItemMapping<VisualChestData>(
            "ChestScreen/ChestList",
            "Item_ChestListItem",
            (_, chest) => ChestRows.Held(chest, FocusOnChest)
        );
    }

    private void SetInventoryText(List<VisualChestData> chests)
    {
        Set("InventoryText", chests.Count == 0);
        if (chests.Count > 0)
            return;

        var store = Services.LocalStore;
        // Worked out before the flag is written below, so the notice about the conversion appears
        // once: the next call with an empty list finds 1 and gives the plain text. A list with
        // chests has returned by now and leaves the flag alone.
        var isOwedNotice =
            !ClientStateHelper.IsNewPlayer() && store.GetInt(StoredKeys.HasDeprecatedChestsBeenConverted) != 1;
        store.SetInt(StoredKeys.HasDeprecatedChestsBeenConverted, 1);
        Set("InventoryEmpty", isOwedNotice ? "Your chests have been converted to gems" : "You don't have any chests");
    }

    // The same tile's chest is left on stage as it is, but the stage is shown again: hiding only the offers would
    // leave the player with an empty screen after going back. Without a chest there is nothing to put on stage.
    private Task FocusOnChest(VisualChestData? chest)
    {
        Set("ChestOffersEnable", false);
        if (chest is null)
            return Task.CompletedTask;

        if (_standsOpen || !ReferenceEquals(chest, _currentChest))
            PutOnStage(chest);
        ShowChestView(true);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The fields come first because Animate and Sound act on them; set later, the pop and the fall
    /// would go to the chest that was on stage before.
    /// </summary>
    private void PutOnStage(VisualChestData chest)
    {
        (_currentChest, _chestController, _standsOpen) = (chest, chest.CreateController(), false);
        Set("OpenChestButtonEnable", true);
        // The bind builds the template at once, even while the chest view is hidden.
        Set("ChestContainer", _chestController);
        _chestController.RealTimeCall(UIChestPrefab.SetGlow, chest.Colour);
        Animate(ChestStates.Pop);
        Sound(ChestAction.Fall);
        Set("Name", chest.Name.Value);
        Set("NameColor", chest.Colour);
        Set("Level", $"Level {chest.Level.Value}");
        Set("InfoEnable", chest.NeedsKeys);
    }

    private async Task OpenChest(string chestId, int level)
    {
        // Decided before the request, while the list still shows the stack as it was: an amount of
        // 1 means that this opening uses up the last chest, 2 leaves one to go on with.
        // SetLootInteraction reads the answer once the loot is dismissed.
        _closeAfterOpenSequence = View.Chests.Any(chest => chest.Is(chestId, level) && chest.Amount.Value == 1);
        Set("OpenChestButtonEnable", false);
        Animate(ChestStates.Shake);
        Services.Audio.PostEvent(Sounds.ItemSell);

        var response = await GameClient.Chest.Controller.Open(chestId, level);
        // A refused opening takes back the shaking and the disabled button; _standsOpen is not
        // touched.
        if (!response.Success)
        {
            Animate(ChestStates.Idle);
            Set("OpenChestButtonEnable", true);
            return;
        }

        _standsOpen = true;
        Sound(ChestAction.Open);
        Animate(ChestStates.Open);
        var overlay = new UIContext();
        PresentLoot(
            response.Payload,
            overlay,
            () => SetLootInteraction(overlay),
            Sounds.LootSpawnIn,
            Sounds.LootSpawnPop,
            FirstLootSeconds,
            PresentLootSource.Chest,
            NextLootSeconds
        );
        UiService.SetOverlayInfo("UI_DisplayItemsOverlay", Vector2.Zero, overlay);
        await Frames.Delay(LootShowMs, CancellationToken);
    }

    /// <summary>
    /// If chests of the stack remain, the same one is readied without going through PutOnStage, so
    /// the flag and the button have to be reset here. After the last one the screen returns to the
    /// offers, and the next PutOnStage enables the button.
    /// </summary>
    private async Task SetLootInteraction(UIContext overlayContext)
    {
        if (_closeAfterOpenSequence)
        {
            await CloseChest();
        }
        else
        {
            _standsOpen = false;
            Set("OpenChestButtonEnable", true);
            Animate(ChestStates.Remove);
            Sound(ChestAction.Close);
            Sound(ChestAction.Fall);
        }
        overlayContext.AddStaticData("DisplayItemsOverlay/Enable", false);
    }

    private Task CloseChest()
    {
        Sound(ChestAction.Close);
        ShowChestView(false);
        return Task.CompletedTask;
    }

    /// <summary>
    /// The event also reports other layouts, hence the test. Without the two removals this flow
    /// would go on being called after its screen is gone.
    /// </summary>
    private void OnLayoutChanged(string removedLayout)
    {
        if (removedLayout != Layout)
            return;

        UiService.LayoutChanged -= OnLayoutChanged;
        View.Chests.ModifiedValue -= SetInventoryText;
        // A reconnect takes the loot overlay away undismissed, with the chest still humming.
        Services.Audio.StopNamedEvent(Sounds.IdleLootLoop);
    }

    private void ShowChestView(bool shows)
    {
        Set("ChestOffersEnable", !shows);
        Set("OpenChest", shows);
    }

    private void Animate(string state) => _chestController?.RealTimeCall(UIChestPrefab.AnimationState, state);

    /// <summary>
    /// Silent until a chest has been on stage, for instance when the player goes back straight
    /// away.
    /// </summary>
    private void Sound(ChestAction action)
    {
        if (_currentChest is { } chest)
            Services.Audio.PostEventArgs(
                AudioEvents.Chests,
                new ChestsAudioEventArgs(chest.ChestSoundId.Value, action)
            );
    }

    private void Set(string key, object? data) => _context.AddStaticData($"ChestScreen/{key}", data);
}
