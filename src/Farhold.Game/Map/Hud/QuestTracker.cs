namespace Farhold.Game.Map.Hud;

/// <summary>The panel that names the hero's whereabouts and lists the quests nearest to them.</summary>
internal sealed class QuestTracker(UIContext context)
{
    private const string CollectionKey = "QuestTracker/Collection";
    private const string BackgroundKey = "QuestTracker/BackgroundEnabled";
    private const string ReachedColour = "#D2B647";
    private const string OpenColour = "#FFE892";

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
        context.AddTransformedFieldData(
            CollectionKey,
            Services.GameClient.QuestBook.View.CurrentQuests,
            _ => BuildQuestInfoLayoutContextList()
        );
        context.AddTransformedView(CollectionKey, Zone, _ => BuildQuestInfoLayoutContextList());
        context.AddItemMapping<LayoutContextPair>(CollectionKey, (_, row) => row);
    }

    private static LayoutContextPair ZoneHeader(string title)
    {
        var row = new UIContext();
        row.AddStaticData("ZoneNameHeader/Title", title);
        return new("Item_ZoneNameHeader", row);
    }

    private static LayoutContextPair QuestTitle(QuestStateDto quest, bool isHere)
    {
        var row = new UIContext();
        row.AddStaticData("QuestHeader/Name", quest.Title);
        row.AddInteraction("QuestHeader/Button", () => HandleQuestClicked(quest));
        if (isHere)
            row.AddStaticData("QuestHeader/Glint", "UI/UiFrameWork/Glint");
        return new("Item_QuestHeader", row);
    }

    private static LayoutContextPair Objective(QuestTargetDto target, bool isTravel)
    {
        var row = new UIContext();
        row.AddStaticData(
            "QuestObjective/Color",
            target.State == target.Amount && !isTravel ? ReachedColour : OpenColour
        );
        row.AddStaticData(
            "QuestObjective/Text",
            isTravel ? $"Travel to {target.Name}" : $"{target.Name} {target.State}/{target.Amount}"
        );
        return new("Item_QuestObjective", row);
    }

    private static Task HandleQuestClicked(QuestStateDto quest)
    {
        if (quest.QuestStatus == QuestStatus.Completed)
            Services.Messenger.Publish(new GoToPoiMessage(quest.TargetPoi));
        else
            Services.Messenger.Publish(new GoToAreaMessage(quest.Areas[0].Area, quest.Areas[0].SubArea));
        return Task.CompletedTask;
    }

    private Task QuestTrackerTogglePressed()
    {
        _isShowingQuestTracker = !_isShowingQuestTracker;
        context.AddStaticData(BackgroundKey, _isShowingQuestTracker);
        context.Notify(CollectionKey);
        return Task.CompletedTask;
    }

    private List<LayoutContextPair> BuildQuestInfoLayoutContextList()
    {
        List<LayoutContextPair> rows = [];
        if (!_isShowingQuestTracker)
            return rows;

        var here = Whereabouts.Of(Zone);
        var quests = Services.GameClient.QuestBook.View.CurrentQuests.Select(quest => quest.ToDto());
        (int Area, int SubArea)? previous = null;
        foreach (var quest in here.GetCurrentQuestsForArea(quests))
        {
            var place = (quest.Areas[0].Area, quest.Areas[0].SubArea);
            if (place != previous)
                rows.Add(ZoneHeader(here.GetSubAreaName(place.Area, place.SubArea)));
            rows.Add(QuestTitle(quest, here.IsInSubArea(quest)));
            rows.AddRange(quest.Targets.Select(target => Objective(target, quest.Type == QuestType.Travel)));
            previous = place;
        }
        return rows;
    }
}
