/*
 * Presents a world encounter and starts the fight against it, free or for gems. Create binds fixed
 * data once and the countdowns on a timer, so the buttons change over by themselves when the
 * cooldown ends. While it runs, the cooldown button leads to AskForConfirmation, which enables the
 * confirm button; that one and the fight button both end in HandleFightClicked. The price is
 * worked out there again from the clock, and a successful start switches the game to combat and
 * closes the popup.
 */
namespace Farhold.Game.Screens.Quests.Encounters;

/// <summary>A monster on the map: who it is, how hurt, and the fight against it, for gems while a cooldown runs.</summary>
public sealed class WorldEncounterPopupFlow(PointOfInterestDto poi, MonsterPoiDataDto data, CancellationToken ct)
    : BasePopupFlow(ct)
{
    private const string ConfirmKey = "WorldEncounterPopup/ConfirmPaymentButtonEnable";

    private readonly WorldEncounterInfoDto _info = data.WorldEncounterCollection.Info;
    private readonly WorldEncounterRetryCooldownDto? _retry = data.WorldEncounterCollection.RetryInfo;

    private WorldEncounterDto Encounter => _info.Encounter;

    /// <summary>
    /// Without retry info the end is null, which counts as run out, so the fight is free. It also
    /// means that _retry is set whenever this is running, which RetryCost relies on.
    /// </summary>
    private Countdown Cooldown => new(_retry?.CooldownTime);

    /// <summary>None while a cooldown runs that has no price, and so must be waited out.</summary>
    private int? RetryCost => Cooldown.IsRunning ? Services.WorldEncounterService.GetCostForAttempt(_retry!.Skips) : 0;

    public override Task Create()
    {
        Analytics.Send(new UIActionMessage(UIActionId.WorldEncounterVisited));
        Describe();
        Context.AddInteraction("WorldEncounterPopup/FightButton", HandleFightClicked);
        Context.AddInteraction("WorldEncounterPopup/ConfirmPaymentButton", HandleFightClicked);
        Context.AddInteraction("WorldEncounterPopup/CooldownButton", AskForConfirmation);
        Context.AddInteraction(CloseKey, Close);
        Context.AddList("WorldEncounterPopup/Mobs", data.Encounter.Mobs, "Item_Mob", MobRow);
        // This key carries the time until the encounter despawns; the retry cooldown goes to
        // CooldownText below.
        Context.AddTimedData("WorldEncounterPopup/CooldownTimer", DespawnText);
        Context.AddTimedData("WorldEncounterPopup/CooldownText", () => Cooldown.ClockOrNothing);
        Context.AddTimedData("WorldEncounterPopup/CooldownButtonEnable", () => Cooldown.IsRunning);
        Context.AddStaticData(ConfirmKey, false);
        Context.AddTimedData("WorldEncounterPopup/FightButtonEnable", () => !Cooldown.IsRunning);
        // Cost and CanSkip are set once, at opening. A missing price shows as 0, as a free fight
        // does, and CanSkip is what tells the two apart.
        Context.AddStaticData("WorldEncounterPopup/Cost", RetryCost ?? 0);
        Context.AddStaticData("WorldEncounterPopup/CanSkip", RetryCost is not null);
        return Show("Popups/UI_WorldEncounterPopup");
    }

    /// <summary>Both fight buttons come here: whether the fight costs anything depends on the moment of the tap.</summary>
    public async Task HandleFightClicked()
    {
        // A null cost fails the pattern, so no request is sent during a cooldown that has no
        // price. A cost of 0 matches and asks for a free fight. The cost is held in a local, so
        // the reports below use the amount that was sent even if the cooldown ends during the
        // call.
        if (
            RetryCost is { } cost
            && (await GameClient.WorldEncounters.Controller.InitiateFight(_info.Id, cost)).Success
        )
        {
            Services.Messenger.Publish(new ChangeIngameStateMessage(IngameState.Combat));
            Analytics.Send(
                new WorldEncounterFightStartedMessage(
                    Encounter.Id,
                    cost > 0 ? EncounterPaymentContext.Continue : EncounterPaymentContext.Free,
                    Reports.InTimelessZone,
                    Encounter.PersistentHealth
                )
            );
            if (cost > 0)
                Reports.CooldownSkipped(cost, CurrencyChangeSource.WorldEncounter, Encounter.Id);
            await Close();
        }
        // Runs after a refusal as well as a success, so another paid attempt has to be confirmed
        // again.
        Context.AddStaticData(ConfirmKey, false);
    }

    /// <summary>
    /// The inspecting popup gets CancellationToken.None, so cancelling this flow's token does not
    /// reach it.
    /// </summary>
    public static Task InspectMob(CombatMobData mob) =>
        new TowerEncounterPopupFlow(CancellationToken.None, mob).Create();

    private void Describe()
    {
        Context.AddStaticData("WorldEncounterPopup/Name", poi.Name);
        Context.AddStaticData("WorldEncounterPopup/NameShadow", poi.Name);
        Context.AddStaticData("WorldEncounterPopup/NameColor", Encounter.FrameColor);
        Context.AddStaticData("WorldEncounterPopup/Icon", "PoiIcons/" + Encounter.Icon);
        Context.AddStaticData("WorldEncounterPopup/Frame", "Frames/" + Encounter.Frame);
        Context.AddStaticData("WorldEncounterPopup/FrameShadow", "Frames/" + Encounter.Frame);
        Context.AddStaticData("WorldEncounterPopup/FrameColor", Encounter.FrameColor);
        Context.AddStaticData("WorldEncounterPopup/Level", $"{Encounter.Level}");
        Context.AddStaticData("WorldEncounterPopup/Description", poi.Description);
        Context.AddStaticData("WorldEncounterPopup/RulePersistentHealth", data.IsPersistent);
        Context.AddStaticData("WorldEncounterPopup/RuleBanishment", data.IsBanisher);
        Context.AddStaticData("WorldEncounterPopup/RuleResurrectionScroll", data.IsBanisher);
        Context.AddStaticData("WorldEncounterPopup/DescriptionEnable", !data.IsPersistent);
    }

    private UIContext MobRow(int index, CombatMobDataDto mob)
    {
        // Health is matched to mobs by position. A mob without an entry gets 1: with one entry for
        // three mobs, the second and third both show 1. Only exactly 0 marks a mob as dead.
        var health = data.MobsHealthData.ElementAtOrDefault(index)?.Hp ?? 1f;
        var row = new UIContext();
        row.AddStaticData("MobFrame/Dead", health == 0);
        row.AddStaticData("MobFrame/HpBar", health);
        row.AddStaticData("MobFrame/Icon", "CombatIcons/" + mob.Icon);
        row.AddInteraction("MobFrame/Button", () => InspectMob(mob.ToMessage()));
        return row;
    }

    private string DespawnText()
    {
        // A quest objective and an encounter with persistent health show no despawn time, even if
        // one is set.
        if (_info.Spawn is { QuestObjective: true } || Encounter.PersistentHealth)
            return "";

        var stay = new Countdown(_info.DespawnTime);
        // Hours are not padded while time is left, as in "Despawning in: 1:04:09". Afterwards, or
        // without a despawn time, the text is just "00:00:00".
        return stay.IsRunning ? $@"Despawning in: {stay.Hours}:{stay.Left:mm\:ss}" : stay.Clock;
    }

    private Task AskForConfirmation()
    {
        // Nothing is sent to the server here; the fight is requested only by a tap on the button
        // this enables.
        Context.AddStaticData(ConfirmKey, true);
        return Task.CompletedTask;
    }
}
