/*
 * Binds the quest panel to the zone and the quest book, and builds its rows. BuildQuestsTracker
 * registers everything once; after that a change of quests or zone, or a press of the toggle, has
 * BuildQuestInfoLayoutContextList make the whole list anew. For each quest it adds a header if the
 * place changes, then the title, then the objectives. Rows are pairs of a layout name and its own
 * context, so one list can mix three layouts.
 */
namespace Farhold.Game.Map.Hud;

/// <summary>The panel that names the hero's whereabouts and lists the quests nearest to them.</summary>
internal sealed class QuestTracker(UIContext context)
{
    private const string CollectionKey = "QuestTracker/Collection";
    private const string BackgroundKey = "QuestTracker/BackgroundEnabled";
    private const string ReachedColour = "#D2B647";
    private const string OpenColour = "#FFE892";

    /// <summary>
    /// Read each time the list is built. It isn't stored, so a new tracker starts switched on.
    /// </summary>
    private bool _isShowingQuestTracker = true;

    private static IZoneView Zone => Services.GameClient.Zone.View;

    public void BuildQuestsTracker()
    {
        context.AddInteraction("QuestTracker/Toggle", QuestTrackerTogglePressed);
        context.AddTransformedFieldData(
            "QuestTracker/Title",
            Zone.CurrentZoneInfo,
            zone => zone is null ? "No Zone" : zone.Name.Value
        );

        // Sub-area ids repeat from area to area, so a change of either must be heard.
        context.AddTransformedView("QuestTracker/SubArea", Zone, zone => Whereabouts.Of(zone).SubAreaName);
        context.AddStaticData(BackgroundKey, _isShowingQuestTracker);
        context.AddFieldData("QuestTracker/QuestTrackerEnabled", Services.LocalView.WorldMapUiEnabled);
        // The same key is bound twice, here to the quests and below to the zone, because the rows
        // depend on both: walking into another sub-area can change the order, the headers and the
        // glint.
        context.AddTransformedFieldData(
            CollectionKey,
            Services.GameClient.QuestBook.View.CurrentQuests,
            _ => BuildQuestInfoLayoutContextList()
        );
        context.AddTransformedView(CollectionKey, Zone, _ => BuildQuestInfoLayoutContextList());
        context.AddItemMapping<LayoutContextPair>(CollectionKey, BuildQuestTrackerItem);
    }

    /// <summary>
    /// The rows already carry their layout and context, so the mapping passes them through.
    /// </summary>
    private static LayoutContextPair BuildQuestTrackerItem(int index, LayoutContextPair row) => row;

    private static UIContext AddRow(List<LayoutContextPair> rows, string layout)
    {
        var row = new UIContext();
        // The row joins the list before its caller fills it, so rows appear in the order of the
        // AddRow calls.
        rows.Add(new(layout, row));
        return row;
    }

    private static void TryAddZoneHeader(
        QuestStateDto quest,
        List<LayoutContextPair> rows,
        AreaPairDto? previous,
        Whereabouts here
    )
    {
        var (area, subArea) = (quest.Areas[0].Area, quest.Areas[0].SubArea);
        // Without a previous quest the right-hand pair is null, so the first quest gets a header.
        // Only neighbours are compared: places A, A, B, A give three headers, so the quests should
        // come grouped by place.
        if ((area, subArea) != (previous?.Area, previous?.SubArea))
            AddRow(rows, "Item_ZoneNameHeader")
                .AddStaticData("ZoneNameHeader/Title", here.GetSubAreaName(area, subArea));
    }

    private static void AddQuestTitle(QuestStateDto quest, List<LayoutContextPair> rows, Whereabouts here)
    {
        var row = AddRow(rows, "Item_QuestHeader");
        row.AddStaticData("QuestHeader/Name", quest.Title);
        // The button keeps this copy of the quest; a change in the quest book builds new rows with
        // new copies.
        row.AddInteraction("QuestHeader/Button", () => HandleQuestClicked(quest));
        if (here.IsInSubArea(quest))
            row.AddStaticData("QuestHeader/Glint", "UI/UiFrameWork/Glint");
    }

    private static void AddQuestObjectives(QuestStateDto quest, List<LayoutContextPair> rows)
    {
        // A travel target has no count to show and stays in the open colour. Others show theirs:
        // 3/5 is open, 5/5 is reached.
        var isTravel = quest.Type == QuestType.Travel;
        foreach (var target in quest.Targets)
        {
            var row = AddRow(rows, "Item_QuestObjective");
            row.AddStaticData(
                "QuestObjective/Color",
                target.State == target.Amount && !isTravel ? ReachedColour : OpenColour
            );
            row.AddStaticData(
                "QuestObjective/Text",
                isTravel ? $"Travel to {target.Name}" : $"{target.Name} {target.State}/{target.Amount}"
            );
        }
    }

    private static Task HandleQuestClicked(QuestStateDto quest)
    {
        // A completed quest leads to its target point, any other to the first of its areas, the
        // one that its header names.
        if (quest.QuestStatus == QuestStatus.Completed)
            Services.Messenger.Publish(new GoToPoiMessage(quest.TargetPoi));
        else
            Services.Messenger.Publish(new GoToAreaMessage(quest.Areas[0].Area, quest.Areas[0].SubArea));
        return Task.CompletedTask;
    }

    private Task QuestTrackerTogglePressed()
    {
        _isShowingQuestTracker = !_isShowingQuestTracker;
        // The background was given as a fixed value, so it must be set again, while the rows only
        // need a notice to be rebuilt; they come out empty when switched off.
        context.AddStaticData(BackgroundKey, _isShowingQuestTracker);
        context.Notify(CollectionKey);
        return Task.CompletedTask;
    }

    private List<LayoutContextPair> BuildQuestInfoLayoutContextList()
    {
        List<LayoutContextPair> rows = [];
        if (!_isShowingQuestTracker)
            return rows;

        // Taken once per build, so that order, headers and glints agree on where the hero is.
        var here = Whereabouts.Of(Zone);
        var quests = Services.GameClient.QuestBook.View.CurrentQuests.Select(quest => quest.ToDto());
        AreaPairDto? previous = null;
        foreach (var quest in here.GetCurrentQuestsForArea(quests))
        {
            TryAddZoneHeader(quest, rows, previous, here);
            AddQuestTitle(quest, rows, here);
            AddQuestObjectives(quest, rows);
            previous = quest.Areas[0];
        }
        return rows;
    }
}
