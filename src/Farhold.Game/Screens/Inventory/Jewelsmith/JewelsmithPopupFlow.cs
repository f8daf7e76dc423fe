/*
 * Opens the jewelsmith popup, builds its services and switches between the start page and the
 * pages for crafting, attaching and salvaging. Create sets up the bindings before showing the
 * popup, then follows changes of the storage until OnDialogClosed unsubscribes. The services share
 * one Workbench, whose input gate also decides whether Close may go ahead. SetState runs each page
 * change: the old page leaves, the new one is enabled and filled, then it enters.
 */
using Farhold.Game.Audio.Hooks;

namespace Farhold.Game.Screens.Inventory.Jewelsmith;

/// <summary>The jewelsmith's workshop, and the way between its three services.</summary>
public sealed class JewelsmithPopupFlow(CancellationToken ct, JewelsmithPoiData jewelsmithPoiData) : BasePopupFlow(ct)
{
    private const int DespawnMilliseconds = 400;

    private Workbench _bench = null!;
    private JewelsmithItems _items = null!;
    private JewelsmithPopupState _state;

    public override async Task Create()
    {
        Analytics.Send(new UIActionMessage(UIActionId.JewelsmithVisited));
        SetupInitialUiBindings();
        await Show("Popups/UI_JewelsmithPopup", animate: false, OnDialogClosed);
        GameClient.Inventory.View.Storage.ModifiedValue += OnStorageChanged;
        FullscreenPopupAudioTrigger.PopupOpen(Sounds.JewelsmithAmbience);
    }

    public override async Task Close()
    {
        // Taps are gated by the bench already; this also stops a direct call to Close while a
        // result is being shown.
        if (!_bench.InputEnabled)
            return;

        await Dismiss(animate: false);
        Services.Audio.PostEventArgs(AudioEvents.StateChange, new OnStateChangeAudioEventArgs(IngameState.Map));
    }

    /// <summary>
    /// The state is the page being entered, in both calls. Opening the start page or leaving for a
    /// service gives the small swish; opening a service or leaving for the start page gives the
    /// other sound.
    /// </summary>
    private static void PlaySound(bool open, JewelsmithPopupState state) =>
        Services.Audio.PostEvent(open == (state == JewelsmithPopupState.Start) ? Sounds.SwishSmall : Sounds.TowerMove);

    /// <summary>
    /// Entering has a trigger for each page, such as "CraftSpawn", while leaving shares a single
    /// one.
    /// </summary>
    private static string GetAnimationTrigger(JewelsmithPopupState state, bool spawn) =>
        spawn ? $"{state}Spawn" : "Despawn";

    private void SetupInitialUiBindings()
    {
        _bench = new Workbench(Context, new JewelCatalogue(GameClient.Jewel.View), CancellationToken);
        _items = new JewelsmithItems(_bench);
        SetupStartUi();

        // Crafting is built first because the other two services receive its UpdateCraftGrid as
        // their callback; salvaging calls it once the returned jewels have been shown.
        var crafting = new JewelCrafting(_bench);
        crafting.SetupCraftUi();
        new JewelAttaching(_bench, _items, crafting.UpdateCraftGrid).SetupAttachUi();
        new JewelSalvaging(_bench, _items, crafting.UpdateCraftGrid).SetupSalvageUi();
    }

    private void SetupStartUi()
    {
        var jewelsmithData = jewelsmithPoiData.JewelsmithData.Value;
        _bench.Play("", JewelsmithAnimationLayer.Base);
        _bench.Trigger("");
        _bench.Put("OverheadText", jewelsmithData?.Description.Value);
        _bench.Put("Name", jewelsmithData?.Name.Value);
        foreach (var state in Enum.GetValues<JewelsmithPopupState>())
            _bench.OnTap($"SetState{state}", () => SetState(state));
        _bench.OnTap("Close", Close);
        UpdateDynamicUI();
    }

    private async Task SetState(JewelsmithPopupState state)
    {
        PlaySound(open: false, state);
        _state = state;
        _bench.Trigger(GetAnimationTrigger(state, spawn: false));
        // The old page must stay enabled while it animates away; UpdateDynamicUI would switch it
        // off at once.
        await _bench.Wait(DespawnMilliseconds);

        UpdateDynamicUI();
        if (state == JewelsmithPopupState.Upgrade)
            _items.SelectTab(InventoryTab.Equipment);
        else if (state == JewelsmithPopupState.Salvage)
            _items.SelectTab(InventoryTab.Attached);
        PlaySound(open: true, state);
        _bench.Trigger(GetAnimationTrigger(state, spawn: true));
    }

    private void UpdateDynamicUI()
    {
        // Just the page equal to _state gets true, so one page is enabled at a time.
        foreach (var state in Enum.GetValues<JewelsmithPopupState>())
            _bench.Put($"{state}Enabled", state == _state);
    }

    /// <summary>
    /// The storage passed in is not needed: the list is rebuilt from the views for the tab selected
    /// last.
    /// </summary>
    private void OnStorageChanged(InventoryStorage? storage) => _items.SetItemsToShow();

    private void OnDialogClosed()
    {
        GameClient.Inventory.View.Storage.ModifiedValue -= OnStorageChanged;
        Services.LocalView.SetWorldMapUiLockKey(LockManipulatorId.Jewelsmith, true);
        FullscreenPopupAudioTrigger.PopupClose(Sounds.JewelsmithAmbience);
    }
}
