/*
 * Runs the tower popup: it shows one floor at a time, moves between floors and starts fights.
 * Create fills the context before it shows the popup and then listens for progress, until
 * OnDialogClosed. Stairs and progress both go through Traverse, which sets _currentLevel, waits
 * out the move and has ShowFloor rewrite the floor's keys. The fight buttons lead to
 * TryInitiateFight, which asks the tower controller for a free or a paid fight and, on success,
 * switches the game to combat.
 */
using Farhold.Game.Audio.Hooks;
using Farhold.Game.Map;
using Farhold.Game.Screens.Quests.Encounters;

namespace Farhold.Game.Screens.Quests.Towers;

/// <summary>A tower, one floor at a time, and the fight on the lowest floor that is not cleared yet.</summary>
/// <param name="closeCallback">Runs only when the player leaves: after a fight the map brings the tower back.</param>
/// <param name="root">Has the backdrop behind the popup, which moves with the floors.</param>
public sealed class TowerPopupFlow(
    CancellationToken ct,
    TowerPoiData towerPoiData,
    Func<Task>? closeCallback,
    MapWorldRoot? root
) : BasePopupFlow(ct)
{
    /// <summary>How long it takes to go from one floor to another.</summary>
    public const float TraverseSeconds = 0.9f;

    private const string ConfirmKey = "TowerPopup/ConfirmPaymentButtonEnable";

    private readonly TowerDataDto _tower = towerPoiData.Tower.Value!.ToDto();
    /// <summary>
    /// Floor n is _waves[n - 1], from a copy made when the flow is built. Missing waves count as
    /// none, but the tower itself must be set by then.
    /// </summary>
    private readonly List<TowerWave> _waves = [.. towerPoiData.TowerWaves.Value?.Waves.Value ?? []];
    private readonly Animator? _backgroundAnimator = root?.TowerBackground.Get<Animator>();
    private int _currentLevel = 1;

    private ITowerView View => GameClient.Tower.View;

    private TowerWave CurrentWave => _waves[_currentLevel - 1];

    private int? Progression =>
        View.Progressions.FirstOrDefault(entry => entry.TowerId.Value == _tower.Id)?.WaveNumber.Value;

    private int ClearedLevels => Progression ?? 0;

    private bool IsOnNextFloor => _currentLevel == ClearedLevels + 1;

    private Countdown Cooldown =>
        new(View.Cooldowns.FirstOrDefault(entry => entry.TowerId.Value == _tower.Id)?.EndTime.Value);

    public override async Task Create()
    {
        Analytics.Send(new UIActionMessage(UIActionId.TowerVisited));
        if (_waves.Count == 0)
        {
            await Close();
            return;
        }

        // Opens on the first floor not yet cleared. With five floors all cleared, 6 is clamped to
        // 5, where IsOnNextFloor is false and no fight button is enabled.
        _currentLevel = Math.Clamp(ClearedLevels + 1, 1, _waves.Count);
        ShowFloor();
        SetUpControls();
        await Show("Popups/UI_TowerPopup", animate: false, OnDialogClosed);
        View.Progressions.ModifiedValue += OnProgressionsChanged;
        FullscreenPopupAudioTrigger.PopupOpen(Sounds.TowerAmbience);
    }

    public override async Task Close()
    {
        if (closeCallback is not null)
            await closeCallback();
        await Dismiss(animate: false);
        Services.Audio.PostEventArgs(AudioEvents.StateChange, new OnStateChangeAudioEventArgs(IngameState.Map));
    }

    public async Task Traverse(int targetLevel)
    {
        // The stairs on the lowest and highest floors point to 0 and to one past the end; this
        // check makes those taps do nothing.
        if (targetLevel < 1 || targetLevel > _waves.Count)
            return;

        var change = targetLevel - _currentLevel;
        _currentLevel = targetLevel;
        if (_backgroundAnimator is not null && change != 0)
        {
            _backgroundAnimator.SetTrigger(change > 0 ? "Up" : "Down");
            Services.Audio.PostEvent(Sounds.TowerMove);
        }
        Context.AddStaticData("TowerPopup/Animator", "Despawn");
        // _currentLevel has already changed while the old floor is still fading, and the timed
        // button keys read it, so the buttons stay hidden until ShowFloor has run.
        Context.AddStaticData("TowerPopup/ElementsEnable", false);

        // The wait outlasts the 0.2-second "Despawn" fade, so the texts change out of sight.
        await Frames.Seconds(TraverseSeconds);
        ShowFloor();
        Context.AddStaticData("TowerPopup/ElementsEnable", true);
        Context.AddStaticData("TowerPopup/Animator", "Spawn");
    }

    /// <summary>
    /// A fight during the cooldown takes two taps. The first passes false and turns on the confirm
    /// button; that button passes true, which tries to pay and then hides it, whether or not the
    /// fight began. Once the cooldown is over the fight is free, even when true is passed.
    /// </summary>
    public async Task TryInitiateFight(bool paymentConfirmed)
    {
        if (!Cooldown.IsRunning)
        {
            await FightForFree(CurrentWave.Id.Value);
            return;
        }

        if (paymentConfirmed)
            await FightForGems(CurrentWave.Id.Value);
        Context.AddStaticData(ConfirmKey, !paymentConfirmed && IsOnNextFloor);
    }

    public static Task InspectMob(CombatMobData mob) =>
        new TowerEncounterPopupFlow(CancellationToken.None, mob).Create();

    /// <summary>
    /// Set _currentLevel before the call. Resetting ConfirmKey here keeps a pending payment
    /// question from carrying over to another floor.
    /// </summary>
    private void ShowFloor()
    {
        var (level, wave) = (_currentLevel, CurrentWave);
        LeadTo("TowerPopup/Up", level + 1);
        LeadTo("TowerPopup/Down", level - 1);
        Context.AddStaticData("TowerPopup/LockedButtonEnable", level > ClearedLevels + 1);
        Context.AddStaticData(ConfirmKey, false);
        Context.AddStaticData("TowerPopup/RewardsCheckmark", ClearedLevels >= level);
        Context.AddStaticData("TowerPopup/Description", wave.Description.Value);
        Context.AddStaticData("TowerPopup/FloorNumber", $"{level}/{_waves.Count}");
        Context.AddList("TowerPopup/Mobs", wave.Mobs, "Item_TowerUnitFrame", (_, mob) => MobRow(mob));
        Context.AddList(
            "TowerPopup/Rewards",
            RewardHelper.GetLootListFromItemCurrencyCollection(wave.Loot.Value ?? new()),
            "Item_InventoryItem",
            (_, reward) => UIHelper.GetLootIcon(reward)
        );
    }

    private void LeadTo(string key, int level)
    {
        // The old target goes first, so that a tap does not also lead to a neighbour of the floor
        // shown before.
        Context.RemoveAllInteractions(key);
        Context.AddInteraction(key, Traverse, level);
    }

    private UIContext MobRow(CombatMobData mob)
    {
        var row = new UIContext();
        row.AddStaticData("TowerUnitFrame/Icon", "CombatIcons/" + mob.Icon.Value);
        // Defeat and level belong to the floor, not to the mob, so rows must be built while
        // _currentLevel is the floor being filled in.
        row.AddStaticData("TowerUnitFrame/Defeated", ClearedLevels >= _currentLevel);
        row.AddStaticData("TowerUnitFrame/Level", CurrentWave.MobLevel.Value);
        row.AddInteraction("TowerUnitFrame/MobClicked", InspectMob, mob);
        return row;
    }

    private void SetUpControls()
    {
        // The buttons keep to the cooldown that the popup opened with; a fight looks it up afresh.
        var cooldown = Cooldown;
        Context.AddTimedData("TowerPopup/CooldownText", () => cooldown.Clock);
        // As functions, these keys can follow the clock and the floor, so the cooldown button
        // gives way to the fight button without another ShowFloor.
        Context.AddTimedData("TowerPopup/FightButtonEnable", () => !cooldown.IsRunning && IsOnNextFloor);
        Context.AddTimedData("TowerPopup/CooldownButtonEnable", () => cooldown.IsRunning && IsOnNextFloor);
        Context.AddStaticData("TowerPopup/Refresh", "Refresh");
        Context.AddStaticData("TowerPopup/Animator", "");
        Context.AddStaticData("TowerPopup/Cost", _tower.AttemptCost);
        Context.AddInteraction("TowerPopup/FightButton", TryInitiateFight, false);
        Context.AddInteraction("TowerPopup/CooldownButton", TryInitiateFight, false);
        Context.AddInteraction("TowerPopup/LockedButton", TryInitiateFight, false);
        Context.AddInteraction("TowerPopup/ConfirmPaymentButton", TryInitiateFight, true);
        Context.AddInteraction("TowerPopup/Close", Close);
        Context.AddStaticData("TowerPopup/ElementsEnable", true);
    }

    private async Task FightForFree(string? waveId)
    {
        if (!(await GameClient.Tower.Controller.InitiateFight(waveId, false)).Success)
            return;

        Analytics.Send(new TowerFightStartedMessage(_tower.Id, waveId, EncounterPaymentContext.Free));
        Services.Messenger.Publish(new ChangeIngameStateMessage(IngameState.Combat));
    }

    private async Task FightForGems(string? waveId)
    {
        // A refused fight returns before the reports, so it does not count as a purchase.
        if (!(await GameClient.Tower.Controller.InitiateFight(waveId, true)).Success)
            return;

        Reports.PlayPurchase(nameof(CurrencyType.Gem));
        Services.Messenger.Publish(new ChangeIngameStateMessage(IngameState.Combat));
        Analytics.Send(new TowerFightStartedMessage(_tower.Id, waveId, EncounterPaymentContext.Continue));
        Reports.CooldownSkipped(_tower.AttemptCost, CurrencyChangeSource.Tower, _tower.Id);
    }

    private void OnProgressionsChanged(List<TowerProgression> progressions)
    {
        // Looks up this tower's own entry; without one nothing happens. When floor 4 is cleared
        // the popup goes to 5, even if the player was looking at another floor.
        if (Progression is { } cleared)
            Traverse(cleared + 1).Forget();
    }

    private void OnDialogClosed()
    {
        // Without this, a closed popup would go on answering progress.
        View.Progressions.ModifiedValue -= OnProgressionsChanged;
        FullscreenPopupAudioTrigger.PopupClose(Sounds.TowerAmbience);
    }
}
