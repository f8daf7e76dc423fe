/*
 * Builds the popup from the travel options that belong to one point of interest, and runs the
 * passage when a button is pressed. Create fills the option list before anything else, because the
 * buttons, the price checks and the trip itself refer to an option by its index there. A trip
 * checks the price, asks the server, waits, and only then moves the camera, reports the payment
 * and closes the popup. Showing the popup switches the audio snapshot, and closing it switches
 * back.
 */
namespace Farhold.Game.Map.Travel;

/// <summary>Offers the ways through a portal, and takes the camera along on the one that the player pays for.</summary>
public sealed class PortalPopupFlow(CancellationToken ct, PointOfInterest poiData, MapWorldRoot mapWorldRoot)
    : BasePopupFlow(ct)
{
    private const string TriggerKey = "PortalPopup/AnimationTrigger";
    private const int PassageMilliseconds = 1000;
    private const int ArrivalMilliseconds = 700;

    /// <summary>
    /// Replaced as a whole by Create. The confirm buttons hold indices into it, so its order must
    /// not change while the popup is open.
    /// </summary>
    private List<PortalTravelMessageDto> _travelOptions = [];

    /// <summary>
    /// Whole hours are taken from the total, so days are not lost: 1 day, 2 hours, 3 minutes and 4
    /// seconds give 26:03:04. Zero or less gives an empty text.
    /// </summary>
    public static string CooldownText(TimeSpan left) =>
        left > TimeSpan.Zero ? $"Free Entry in: {(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}" : "";

    public override Task Create()
    {
        _travelOptions =
        [
            .. GameClient
                .TimelessZone.View.TravelOptions.Select(option => option.ToDto())
                .Where(option => option.PoiId == poiData.PoiId.Value),
        ];
        // The index goes through a parameter, so each button's handler captures its own value; a
        // lambda made here would see the loop's final count.
        for (var index = 0; index < _travelOptions.Count; index++)
            AddOption(index);

        PostSnapshot("TimelessPortal");
        Context.AddStaticData("PortalPopup/Description", poiData.Description.Value);
        Context.AddStaticData("PortalPopup/DestinationName", _travelOptions.FirstOrDefault()?.DestinationName ?? "");
        Context.AddInteraction("PortalPopup/Close", Close);
        Context.AddStaticData(TriggerKey, "");
        return Show("Popups/UI_PortalPopup", onClosed: OnDialogClosed);
    }

    public async Task TryToTravel(int index)
    {
        var option = _travelOptions[index];
        // Checked again at the click, since the wallet and the cooldown may have changed since the
        // texts and colours were set.
        if (!CanAffordTravelOption(index))
        {
            var currency = FeeOf(option).Type == CurrencyType.Gold ? "Gold" : "Gems";
            Services.ErrorMessage.ShowMessage($"You do not have enough {currency}");
            return;
        }

        Services.LocalView.CameraFollowPlayer.Value = false;
        Context.AddStaticData(TriggerKey, "FadeIn");
        Services.Audio.PostEvent(Sounds.PortalWind);
        var response = await GameClient.TimelessZone.Controller.TryToTravel(option.Id);
        // Counted from the server's answer, not from the fade: an answer after 300 ms puts the
        // FadeOut at about 1300 ms.
        await Frames.Delay(PassageMilliseconds);
        Context.AddStaticData(TriggerKey, "FadeOut");
        // Left only after FadeOut is set, so that a refused trip does not stay faded in. The popup
        // remains open and nothing is reported.
        if (!response.Success)
            return;

        var camera = mapWorldRoot.MapCameraController;
        if (option.Destination is { } destination)
            camera.SetCameraPosition(mapWorldRoot.CoordinateTransformer.GetWorldFromGrid(destination));
        else
            BadData.Report("the portal's travel", "a destination without a place");
        // The order matters: this sets both the current and the target zoom, and FocusIn then
        // moves the target alone. Swapped, the camera would stay at the wide view.
        camera.SetZoomToMax();
        camera.FocusIn();
        await Frames.Delay(ArrivalMilliseconds);
        Report(option);
        await Close();
    }

    public bool CanAffordTravelOption(int index) => CanPay(FeeOf(_travelOptions[index])) || IsFree(index);

    /// <summary>
    /// An option without a fee gets a blank one, so callers can read its type and amount without a
    /// null check.
    /// </summary>
    private static CurrencyValueDto FeeOf(PortalTravelMessageDto option) => option.TravelFee ?? new();

    private static void PostSnapshot(string snapshot) =>
        Services.Audio.PostEventArgs(
            AudioEvents.TransitionToSnapshot,
            new OnTransitionToSnapshotAudioEventArgs(snapshot)
        );

    private static void OnDialogClosed()
    {
        Services.LocalView.SetWorldMapUiLockKey(LockManipulatorId.Portal, true);
        PostSnapshot("Default");
    }

    // The fee is reported even when the entry was free.
    private static void Report(PortalTravelMessageDto option)
    {
        if (FeeOf(option) is { Amount: > 0 } fee)
        {
            // Spending is sent as a negative change: a fee of 50 becomes -50.
            var spent = new CurrencyValueDto(fee.Type, -fee.Amount);
            Analytics.Send(
                new CurrencyChangeMessage(spent, option.Id, CurrencyChangeSource.TravelPortal, option.DestinationName)
            );
            Analytics.Send(new TravelAnalyticsMessage(option.Id, fee.Type));
        }
        else
        {
            Analytics.Send(new TravelAnalyticsMessage(option.Id, AnalyticsHelper.PaymentType.None));
        }
        Analytics.Send(new ZoneActionAnalyticsMessage(AnalyticsHelper.ZoneAction.Entered, option.DestinationName));
    }

    // All options share the picture and the countdown, so those are the last option's.
    private void AddOption(int index)
    {
        var option = _travelOptions[index];
        var (fee, cooldownEnd) = (FeeOf(option), GetCooldownForPortal(index).EndTime);
        // Keys count from 1, so index 0 fills Cost1 and Confirm1. An option without a positive fee
        // is not marked free, as there is no price to strike through.
        var (number, isFree) = (index + 1, fee.Amount > 0 && IsFree(index));
        var cost = $"PortalPopup/Cost{number}";
        Context.AddTransformedFieldData(
            "PortalPopup/CooldownText",
            Services.LocalView.SlowTime,
            _ => CooldownText(cooldownEnd - Services.Time.UtcNow)
        );
        Context.AddStaticData($"{cost}CurrencyEnabled", fee.Amount > 0);
        Context.AddStaticData($"{cost}StrikethroughEnabled", isFree);
        Context.AddStaticData($"{cost}FreeEntryFlagEnabled", isFree);
        Context.AddStaticData("PortalPopup/PortalImage", $"Timeless/Textures/{option.PortalArt}");
        Context.AddStaticData($"PortalPopup/Button{number}Text", "Travel");
        Context.AddStaticData($"{cost}Currency", UIHelper.GetCurrencyIconWithFrame(fee.Type));
        Context.AddStaticData(cost, fee.Amount);
        Context.AddStaticData($"{cost}TextColor", isFree || CanPay(fee) ? "#FFFFFF" : "#FF0000");
        Context.AddInteraction($"PortalPopup/Confirm{number}", () => TryToTravel(index));
    }

    /// <summary>
    /// A currency missing from the wallet counts as 0. Holding exactly the fee is enough.
    /// </summary>
    private bool CanPay(CurrencyValueDto fee) =>
        fee.Amount
        <= (
            GameClient.Wallet.View.CurrencyValues.FirstOrDefault(held => held.Type.Value == fee.Type)?.Amount.Value ?? 0
        );

    private bool IsFree(int index) =>
        _travelOptions[index].FreeEntry && GetCooldownForPortal(index).EndTime <= Services.Time.UtcNow;

    /// <summary>
    /// A portal without a cooldown gets one that ended at the earliest possible date, so IsFree
    /// then depends on FreeEntry alone.
    /// </summary>
    private PortalTravelCooldownDto GetCooldownForPortal(int index)
    {
        var id = _travelOptions[index].Id;
        return GameClient.TimelessZone.View.Cooldowns.FirstOrDefault(cooldown => cooldown.PortalId.Value == id)?.ToDto()
            ?? new(id, DateTime.MinValue);
    }
}
