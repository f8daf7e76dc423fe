/*
 * Builds the list of actions that leads a new player from a greeting through two quest givers and
 * a fight to a first sword, and back to the map. Build joins one array per chapter, and small
 * helpers create the recurring actions. A typical step shows a text or finger, opens one control,
 * waits for its operation and then clears up. Buttons, filters, fingers and texts persist between
 * steps, so an action often undoes something that an earlier chapter set.
 */
using Farhold.Game.Screens.Shell.Bars;
using Farhold.Game.Tutorial.Steps;
using Farhold.Game.Tutorial.Steps.Locks;
using Farhold.Game.Tutorial.Steps.Presentation;
using Farhold.Game.Tutorial.Steps.Waits;

namespace Farhold.Game.Tutorial.Sequences;

/// <summary>A new player's first minutes: two quest givers, a fight, and a sword to equip.</summary>
/// <remarks>A wait hears only what happens after it has begun, so each follows its invitation directly.</remarks>
internal sealed class FirstSequence(TutorialContext context)
{
    /// <summary>Its name in the configuration, and the key of its checkpoint.</summary>
    public const string Id = "First";

    // The server's ids.
    private const string FirstGiver = "poi_ftue1";
    private const string Farmer = "poi_ftue2";
    /// <summary>
    /// Awaited after the fight, since the end of combat alone does not show that the quest is
    /// complete.
    /// </summary>
    private const string GoblinQuest = "lightreach2";

    private const string MarkerReached = "MapPoiWithinRange";
    private const string MarkerOpened = "MapPoiClicked";
    private const string AcceptOrClaim = "QuestInfoPopup/GreenButton";
    /// <summary>
    /// The buttons for combat, map and bag share this key. The wait cannot tell them apart, so a
    /// filter on the button's index must be in force before it.
    /// </summary>
    private const string MenuButton = "MenuButton/Button";

    /// <summary>
    /// Exclusive bound: cells 0 to 19 can be tapped.
    /// </summary>
    private const int TappableCells = 20;
    /// <summary>
    /// The finger, the filter and the wait all use this index and must agree on it.
    /// </summary>
    private const int EquipButton = 0;

    /// <summary>
    /// Chapters hand state on, so their order is fixed. TakeFirstQuest leaves the markers unlocked
    /// for the journey, for example, and EquipSword leaves a filter that ReturnToMap replaces.
    /// </summary>
    public TutorialSequence Build() =>
        new([
            .. Welcome(),
            .. TakeFirstQuest(),
            .. TravelToFarmstead(),
            .. WatchFight(),
            .. ClaimReward(),
            .. EquipSword(),
            .. ReturnToMap(),
            .. TutorialSystem.Release(context),
        ]);

    /// <summary>
    /// Counts from 0 and gives -1 for a screen that is missing from the bar's order, so a screen
    /// used here must be listed there.
    /// </summary>
    private static int PlaceInBar(IngameState screen) => MenuButtons.Order.ToList().IndexOf(screen);

    private static ShowFingerOnGameObject PointAtButton(IngameState screen) => new("ButtonLayout", PlaceInBar(screen));

    private static SetOperationFilters AllowOnlyButton(IngameState screen) =>
        AllowOnly(source => source.Index == PlaceInBar(screen));

    /// <summary>
    /// Operations from outside the interface, or without a source, fail the pattern before the
    /// predicate runs, so the predicate never receives null.
    /// </summary>
    private static SetOperationFilters AllowOnly(Func<UIContextSource, bool> accepts) =>
        new(metadata =>
            metadata is { Source: OperationMetadata.OperationSource.UIContext, ContextSource: { } source }
            && accepts(source)
        );

    private static EnableButton Unlock(string control) => new(control, true);

    private static EnableButton Lock(string control) => new(control, false);

    /// <summary>
    /// Picture numbers start at 1 and match the names that Illustrations gives its sprites. Without
    /// a number the path is empty.
    /// </summary>
    private ShowTutorialCharacter Say(string text, int? picture = null, bool untilTapped = false) =>
        new(context, text, untilTapped, picture is null ? "" : $"UI/Tutorial/ftue_{picture}");

    private HideTutorialCharacter FallSilent() => new(context);

    private WaitForOperation WaitFor(string key) => new(context, key);

    private WaitForOperation WaitForAnyTap() => new(context);

    /// <summary>
    /// Shuts buttons, tracker and map input first, so that later chapters can open them one at a
    /// time. The checkpoint follows the tap, so a player who leaves before tapping has not reached
    /// it.
    /// </summary>
    private ITutorialAction[] Welcome() =>
        [
            new WaitForStartup(context),
            new DisableAllButtons(),
            new SetQuestTrackerEnabled(false),
            new SetMapInputEnabled(false),
            Say(FirstTexts.Welcome, picture: 1, untilTapped: true),
            WaitForAnyTap(),
            new Checkpoint(context, Id),
        ];

    /// <summary>
    /// Gives back the map input that Welcome took, then opens the markers. The one wait for the
    /// green button is for accepting; there is nothing to claim yet.
    /// </summary>
    private ITutorialAction[] TakeFirstQuest() =>
        [
            Say(FirstTexts.QuestNearby, picture: 2),
            new ShowFingerOnPoi(FirstGiver, resetCamera: false),
            new SetMapInputEnabled(true),
            Unlock(ControlIds.MapPoi),
            WaitFor(MarkerReached),
            new HideFinger(),
            Say(FirstTexts.TapQuest),
            WaitFor(MarkerOpened),
            FallSilent(),
            WaitFor(AcceptOrClaim),
        ];

    /// <summary>
    /// The markers are open during the journey and locked on arrival while finger and text change.
    /// They open again directly before the wait for the tap, which could otherwise come too early
    /// to be heard.
    /// </summary>
    private ITutorialAction[] TravelToFarmstead() =>
        [
            new ShowFingerOnPoi(Farmer, resetCamera: true),
            Say(FirstTexts.Travel, picture: 3),
            WaitFor(MarkerReached),
            Lock(ControlIds.MapPoi),
            new HideFinger(),
            new ShowFingerOnPoi(Farmer, resetCamera: true),
            Say(FirstTexts.Checkmarks, picture: 4),
            Unlock(ControlIds.MapPoi),
            WaitFor(MarkerOpened),
            Lock(ControlIds.MapPoi),
            FallSilent(),
            new HideFinger(),
            .. ClaimAcceptAndLeave(),
        ];

    /// <summary>
    /// The filter goes once the combat button has been pressed, and the button is locked in its
    /// place. The tap on the text and the end of the fight are awaited side by side, because a
    /// fight that ends while the text is still up would be missed by a wait that began later.
    /// </summary>
    private ITutorialAction[] WatchFight() =>
        [
            Say(FirstTexts.Fighting, picture: 5),
            // Before the finger's pause: a hero who is sent away from the goblins could never be brought back.
            AllowOnlyButton(IngameState.Combat),
            PointAtButton(IngameState.Combat),
            Unlock(ControlIds.Combat),
            WaitFor(MenuButton),
            new RemoveOperationFilters(),
            Lock(ControlIds.Combat),
            new HideFinger(),
            new Darken(true),
            Say(FirstTexts.Combat, untilTapped: true),
            new WaitForParallelOperations(
                new WaitForSequenceOperations(WaitForAnyTap(), FallSilent(), new HideFinger()),
                new WaitForFullCombatToEnd()
            ),
            new WaitForQuestToBeComplete(GoblinQuest),
        ];

    /// <summary>
    /// Brings the player back to the map and the farmer. Close is locked before the quest list is
    /// used, so the list cannot be left with the reward unclaimed; ClaimAcceptAndLeave unlocks it.
    /// </summary>
    private ITutorialAction[] ClaimReward() =>
        [
            new DisableAllButtons(),
            Unlock(ControlIds.Map),
            Say(FirstTexts.WellDone),
            AllowOnlyButton(IngameState.Map),
            WaitFor(MenuButton),
            new RemoveOperationFilters(),
            FallSilent(),
            new ShowFingerOnPoi(Farmer, resetCamera: true),
            Unlock(ControlIds.MapPoi),
            WaitFor(MarkerOpened),
            Lock(ControlIds.MapPoi),
            new HideFinger(),
            Lock(ControlIds.Close),
            new DisableAllButtons(),
            WaitFor("QuestListItem/Button"),
            .. ClaimAcceptAndLeave(),
        ];

    // After a claim the giver's list opens the next offer by itself.
    private ITutorialAction[] ClaimAcceptAndLeave() =>
        [
            WaitFor(AcceptOrClaim),
            WaitFor(AcceptOrClaim),
            Unlock(ControlIds.Close),
            new ShowFingerOnGameObject("CloseButton(Clone)"),
            new WaitForOperation(context, "CloseButton/Close", layout: "Popups/UI_QuestBook"),
            new HideFinger(),
        ];

    /// <summary>
    /// Three filters follow one another without being removed in between: the bag's button, the
    /// cells, then the equip button. Cancel is locked once the item menu is open, so equipping is
    /// the way on.
    /// </summary>
    private ITutorialAction[] EquipSword() =>
        [
            new DisableAllButtons(),
            Unlock(ControlIds.Inventory),
            Say(FirstTexts.NewWeapon, picture: 6),
            PointAtButton(IngameState.Inventory),
            AllowOnlyButton(IngameState.Inventory),
            WaitFor(MenuButton),
            new HideFinger(),
            Say(FirstTexts.TapSword, picture: 7),
            AllowOnly(source => source is { Layout: "Item_InventoryItem", Index: < TappableCells }),
            // An empty cell opens no menu, and the next filter would let the player leave the bag with no way back.
            new WaitForOperation(
                context,
                "ItemIcon/Button",
                dataPredicate: data => data is Item { GearInfo.Value: not null }
            ),
            FallSilent(),
            new ShowFingerOnGameObject("OverlayPanelContainer", EquipButton),
            Lock(ControlIds.ItemMenuCancel),
            AllowOnly(source => source.Index == EquipButton),
            new WaitForOperation(context, "ItemMenuButton/Button", index: EquipButton),
            new HideFinger(),
        ];

    /// <summary>
    /// Replaces the equip filter that EquipSword left behind. Filter, finger and text are still in
    /// place when the last wait ends, and the actions from TutorialSystem.Release come directly
    /// after it.
    /// </summary>
    private ITutorialAction[] ReturnToMap() =>
        [
            // Before the finger's pause, and by layout too: no cell may open a menu that could then not be closed.
            AllowOnly(source =>
                source.Layout == "Item_BottomMenuButton" && source.Index == PlaceInBar(IngameState.Map)
            ),
            PointAtButton(IngameState.Map),
            Say(FirstTexts.Stronger, picture: 8),
            new DisableAllButtons(),
            Unlock(ControlIds.Map),
            WaitFor(MenuButton),
        ];
}
