/*
 * Keeps a quest giver's marker in step with the quest book and picks the popup for a tap. Both a
 * refreshed record and a change in the book lead to UpdateQuestStatus, which gathers the quests
 * for this point, lets QuestStatusIndicator choose one and paints it. A tap ignores the painted
 * state and reads the book again. The quests are matched by the id in PoiData, so the base class
 * must have stored the record before any of this runs.
 */
using Farhold.Game.Screens.Quests.Book;
using static Farhold.Game.Map.Pois.Markers.QuestStatusIndicator;

namespace Farhold.Game.Map.Pois.Markers;

/// <summary>The marker of a quest giver, which shows the most pressing of the quests there.</summary>
public sealed class PoiQuestPrefabScript : PoiPrefabBaseScript
{
    private const float AvailableTilt = -8;

    public required SceneObject StoryQuestGameObject { get; init; }
    public required Image DynamicQuestFrame { get; init; }
    public required Image QuestStateImage { get; init; }

    /// <summary>In the order of <see cref="QuestStatusIndicator.Icon"/>.</summary>
    public required IReadOnlyList<Sprite> QuestStateSprites { get; init; }

    /// <summary>Shines while a quest can be handed in, in the material of its difficulty.</summary>
    public required Image GlowParent { get; init; }

    public required Material DynamicMaterialCommon { get; init; }
    public required Material DynamicMaterialRare { get; init; }
    public required Material DynamicMaterialEpic { get; init; }

    private static IQuestBookView Book => Services.GameClient.QuestBook.View;

    public override void Init(PointOfInterest poiData, MapWorldRoot root)
    {
        base.Init(poiData, root);
        Own(Book.Listen(_ => QuestBookModified()));
    }

    public override void Refresh(PointOfInterest poiData)
    {
        // The base call comes first because the portrait and the quest lookup both read PoiData.
        base.Refresh(poiData);
        ShowOwnPortrait();
        UpdateQuestStatus();
    }

    public override Task HandleSuccessfulClick(byte[] bytes, CancellationToken ct)
    {
        // The record has no fields; reading it only rejects an answer that is something else.
        QuestPoiData.DtoFromByteArray(bytes);
        var hasReward = Book.CurrentQuests.Any(quest => EndsHere(quest) && IsCompleted(quest));
        var available = Book.AvailableQuests.Where(BeginsHere).ToList();
        var current = Book.CurrentQuests.Where(BeginsHere).ToList();
        // A single quest opens directly, but only if nothing can be handed in here. One available
        // and no current quest opens the request; one available and one current opens the list,
        // and so does having none at all.
        return (hasReward, available, current) switch
        {
            (false, [var quest], []) => OpenOnlyAvailableQuest(ct, quest),
            (false, [], [var quest]) => OpenOnlyCurrentQuest(ct, quest),
            _ => OpenQuestList(ct),
        };
    }

    private static Task OpenOnlyAvailableQuest(CancellationToken ct, QuestState quest) =>
        new QuestItemPopupFlow(quest.ToDto(), QuestItemPopupFlow.Type.Request, ct).Create();

    private static Task OpenOnlyCurrentQuest(CancellationToken ct, QuestState quest)
    {
        var mode = IsCompleted(quest) ? QuestItemPopupFlow.Type.Complete : QuestItemPopupFlow.Type.Info;
        return new QuestItemPopupFlow(quest.ToDto(), mode, ct).Create();
    }

    private static bool IsCompleted(QuestState quest) => quest.QuestStatus.Value == QuestStatus.Completed;

    private Task OpenQuestList(CancellationToken ct) => new QuestPoiListPopupFlow(PoiData.PoiId.Value, ct).Create();

    /// <summary>
    /// Current quests count where they end and available ones where they begin. A quest taken here
    /// but handed in elsewhere thus leaves the look alone, though a tap still finds it through
    /// BeginsHere.
    /// </summary>
    private IEnumerable<QuestState> GetQuestsForPoi() =>
        Book.CurrentQuests.Where(EndsHere).Concat(Book.AvailableQuests.Where(BeginsHere));

    private bool BeginsHere(QuestState quest) => quest.SourcePoi.Value == PoiData.PoiId.Value;

    private bool EndsHere(QuestState quest) => quest.TargetPoi.Value == PoiData.PoiId.Value;

    /// <summary>
    /// The update touches scene objects, so it is passed to the main thread and not run inside the
    /// book's callback.
    /// </summary>
    private void QuestBookModified() => Services.MainThreadDispatcher.Dispatch(UpdateQuestStatus);

    // Without any quest the marker keeps the look that it had.
    private void UpdateQuestStatus()
    {
        try
        {
            // An empty list gives null, which skips the repaint. An exception is logged here so
            // that it does not reach Refresh or the dispatcher.
            if (GetHighestPriorityIndicator([.. GetQuestsForPoi().Select(CreateQuestStatusIndicator)]) is { } indicator)
                SetQuestStatusIcon(indicator);
        }
        catch (Exception exception)
        {
            KXDebug.LogException(exception);
        }
    }

    private void SetQuestStatusIcon(QuestStatusIndicator indicator)
    {
        var (_, state, difficulty, isDynamic) = indicator;
        StoryQuestGameObject.Active = !isDynamic;
        DynamicQuestFrame.Owner.Active = isDynamic;
        DynamicQuestFrame.Colour = UIHelper.GetQuestDifficultyColor(difficulty, isDynamic);
        // A difficulty outside these three keeps the material that is already set.
        GlowParent.Material = difficulty switch
        {
            QuestDifficulty.Easy => DynamicMaterialCommon,
            QuestDifficulty.Normal => DynamicMaterialRare,
            QuestDifficulty.Hard => DynamicMaterialEpic,
            _ => GlowParent.Material,
        };
        GlowParent.Owner.Active = state == QuestStatusIndicator.Icon.QuestCompleted;
        // The enum value is the index, so QuestPending, which is 2, takes the third sprite.
        // Reordering the enum or the list alone would show wrong icons.
        QuestStateImage.Sprite = QuestStateSprites[(int)state];
        QuestStateImage.Owner.LocalRotation = state == QuestStatusIndicator.Icon.QuestAvailable ? AvailableTilt : 0;
    }
}
