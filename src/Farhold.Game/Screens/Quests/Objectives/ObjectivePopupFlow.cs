/*
 * Shows an obstacle with one row for each way past it, and sends the chosen way to the server.
 * Create maps each option to a layout and to a context from OptionRow, which leaves the goals to
 * OptionGoals and a boss to FillBoss. Ordinary buttons lead to ChooseOption, while the boss's
 * fight and confirm buttons lead to HandleFightClicked. Both go through Choose, and close the
 * popup only if the server accepts. The cooldown and the flag for a pending payment belong to the
 * popup, not to a row.
 */
using static FHA.ObjectiveActionMessage;

namespace Farhold.Game.Screens.Quests.Objectives;

/// <summary>An obstacle on the map and the ways past it. A way whose goal is unmet is grey, but can still be tried.</summary>
public sealed class ObjectivePopupFlow(PointOfInterestDto poi, ObjectivePoiDataDto data, CancellationToken ct)
    : BasePopupFlow(ct)
{
    private const string OptionsKey = "ObjectivePopup/OptionCollection";
    private const string ConfirmKey = "BossLayout/ConfirmButtonEnable";

    private readonly ObjectiveDataDto _objective = data.Objective;
    private readonly DetailedObjectiveDataDto _details = data.DetailedObjectiveData ?? new();
    /// <summary>
    /// Written only by SetConfirming, and read by the timed entry for the confirm button in
    /// FillBoss.
    /// </summary>
    private bool _confirmingPayment;

    public PointOfInterestDto Poi { get; } = poi;

    /// <summary>
    /// Without an encounter or an end time this counts as run out, so the fight button is enabled
    /// and no payment is reported.
    /// </summary>
    private Countdown Cooldown => new(_details.Encounter?.CooldownEndtime);

    public override Task Create()
    {
        Report(Objective.Visited, "");
        Context.AddStaticData("ObjectivePopup/HeaderArt", UIHelper.GetObjectiveAssetPath(_objective.HeaderArt));
        Context.AddStaticData("ObjectivePopup/Description", _objective.Description);
        Context.AddStaticData("ObjectivePopup/Name", _objective.Titel);
        Context.AddStaticData(OptionsKey, _objective.ObjectiveOptions);
        // The layout depends on the option's type and may differ from row to row, which is why
        // AddList, with its single layout for all rows, does not fit here.
        Context.AddItemMapping<ObjectiveOptionDataDto>(
            OptionsKey,
            (index, option) => new(GetCorrectOptionLayout(option.ObjectiveOptionType), OptionRow(index, option))
        );
        Context.AddInteraction(CloseKey, Close);
        return Show("Popups/UI_ObjectivesPopup");
    }

    public override Task Close() => Dismiss(animate: false);

    /// <summary>
    /// An undefined value would be formatted as its number, giving a name such as
    /// "Item_ObjectiveOption99"; the check turns it into an empty name instead.
    /// </summary>
    public static string GetCorrectOptionLayout(ObjectiveOptionTypes type) =>
        Enum.IsDefined(type) ? $"Item_ObjectiveOption{type}" : "";

    public async Task ChooseOption(int index, ObjectiveOptionDataDto option)
    {
        // A refusal leaves the popup open and reports nothing.
        if (!await Choose(index))
            return;

        // A boss switches the game to combat and a currency option reports each goal as paid. The
        // other types need nothing beyond the completion report below.
        if (option.ObjectiveOptionType == ObjectiveOptionTypes.Boss)
            Services.Messenger.Publish(new ChangeIngameStateMessage(IngameState.Combat));
        else if (option.ObjectiveOptionType == ObjectiveOptionTypes.Currency)
            option.ObjectiveOptionGoals.ForEach(ReportGoalPaid);

        Report(Objective.Completed, option.ObjectiveOptionType.ToString());
        await Close();
    }

    public async Task HandleFightClicked(HandleFightCollection collection)
    {
        // The server charges only while the cooldown runs, and it may have ended since the player was asked.
        var pays = collection.Pay && Cooldown.IsRunning;
        // Whether the player pays was settled before this call, so a cooldown that ends while the
        // server answers does not change what is reported.
        if (await Choose(collection.OptionIndex))
        {
            if (pays)
            {
                Reports.PlayPurchase(nameof(CurrencyType.Gem));
                ReportPayment(CurrencyType.Gem, collection.SkipCost);
            }
            Services.Messenger.Publish(new ChangeIngameStateMessage(IngameState.Combat));
            await Close();
        }
        // Runs after a refusal too, so paying for another attempt needs a new confirmation.
        SetConfirming(collection.Context, false);
    }

    private UIContext OptionRow(int index, ObjectiveOptionDataDto option)
    {
        var row = new UIContext();
        var goals = new OptionGoals(row, option, _details);
        switch (option.ObjectiveOptionType)
        {
            case ObjectiveOptionTypes.ItemLevel:
                AddButton("ItemLevelLayout", goals.ShowItemLevel());
                break;
            case ObjectiveOptionTypes.Item:
                AddButton("ItemLayout", goals.ShowItems());
                break;
            case ObjectiveOptionTypes.Currency:
                AddButton("CurrencyLayout", goals.ShowCurrencies());
                break;
            case ObjectiveOptionTypes.Quest:
                AddButton("QuestLayout", goals.ShowQuests());
                break;
            case ObjectiveOptionTypes.Boss:
                FillBoss(row, index, option);
                break;
        }
        // Each row gets this general node as well, whatever its type, so an option whose type has
        // no case above still has a button. The null colour leaves its colour keys unset.
        AddButton("ObjectiveOption", colour: null);
        return row;

        // Binds text and tap for one node. The colour, which the goals supply, only tints the
        // button: the tap is wired in any case, and the server decides.
        void AddButton(string node, string? colour)
        {
            row.AddStaticData($"{node}/ButtonText", option.OptionButtonText);
            row.AddInteraction($"{node}/Button", () => ChooseOption(index, option));
            if (colour is null)
                return;

            row.AddStaticData($"{node}/ButtonColor", colour);
            row.AddStaticData($"{node}/ButtonTextColor", colour);
        }
    }

    private void FillBoss(UIContext row, int index, ObjectiveOptionDataDto option)
    {
        // A boss option without encounter details is filled from an empty encounter, so the row
        // can still be built.
        var boss = _details.Encounter ?? new();
        row.AddStaticData("BossLayout/Name", boss.Name);
        row.AddStaticData("BossLayout/Icon", "PoiIcons/" + boss.Icon);
        row.AddStaticData("BossLayout/Level", boss.Level);
        row.AddStaticData("BossLayout/FrameColor", boss.FrameColor);
        row.AddStaticData("BossLayout/Price", boss.SkipCost);
        row.AddStaticData("BossLayout/FightButtonText", option.OptionButtonText);
        row.AddTimedData("BossLayout/Cooldown", () => Cooldown.ClockOrNothing);
        row.AddTimedData("BossLayout/CooldownButtonEnable", () => Cooldown.IsRunning);
        row.AddTimedData("BossLayout/FightButtonEnable", () => !Cooldown.IsRunning);
        // Two things must hold: the player has asked to skip, and there is still a cooldown to
        // skip. When the cooldown ends, this turns false although the flag stays set.
        row.AddTimedData(ConfirmKey, () => _confirmingPayment && Cooldown.IsRunning);

        // Both buttons share this record and differ only in Pay, so a tap on the fight button is
        // never reported as a payment.
        var fight = new HandleFightCollection(Pay: false, index, option, row, boss.SkipCost);
        row.AddInteraction("BossLayout/FightButton", HandleFightClicked, fight);
        row.AddInteraction("BossLayout/ConfirmButton", HandleFightClicked, fight with { Pay = true });
        row.AddInteraction(
            "BossLayout/CooldownButton",
            () =>
            {
                SetConfirming(row, true);
                return Task.CompletedTask;
            }
        );
    }

    /// <summary>
    /// The assignment passes its own value on, so the flag and the bound value are set to the same
    /// state in one step.
    /// </summary>
    private void SetConfirming(UIContext row, bool isConfirming) =>
        row.AddStaticData(ConfirmKey, _confirmingPayment = isConfirming);

    // The server knows an option by its place in the list, counted from 1, and not by its own id.
    private async Task<bool> Choose(int index) =>
        (await GameClient.Objective.Controller.ChooseOption(_objective.Id, index + 1)).Success;

    private void ReportGoalPaid(ObjectiveOptionGoalDataDto goal)
    {
        // TryParse also accepts plain numbers, so the second check drops those that match no
        // currency. A goal that is dropped gets neither report nor sound.
        if (!Enum.TryParse(goal.ObjectiveGoalId, out CurrencyType currency) || !Enum.IsDefined(currency))
            return;

        ReportPayment(currency, goal.ObjectiveGoalAmount);
        Reports.PlayPurchase(goal.ObjectiveGoalId);
    }

    /// <summary>
    /// Takes the amount as a positive number and turns the sign itself: 30 paid is sent as -30.
    /// </summary>
    private void ReportPayment(CurrencyType currency, int amount) =>
        Analytics.Send(
            new CurrencyChangeMessage(
                new(currency, -amount),
                _objective.Id,
                CurrencyChangeSource.Objective,
                "CurrencyOption",
                groupId: Reports.GroupId
            )
        );

    /// <summary>
    /// The details are empty for a visit and hold the name of the option's type for a completion.
    /// </summary>
    private void Report(Objective action, string details) =>
        Analytics.Send(
            new ObjectiveActionMessage(_objective.Id, action, Reports.GroupId, details, Reports.InTimelessZone)
        );
}
