namespace Farhold.Sandbox.World.Quests;

/// <summary>What a quest asks for and where. <paramref name="Prey"/> is the enemy whose fall brings it closer.</summary>
public sealed record QuestGoal(
    QuestType Type,
    string Target,
    string Name,
    int Amount,
    IReadOnlyList<Habitat> Grounds,
    string? Prey = null
)
{
    public static QuestGoal Reach(string poiId)
    {
        var habitat = Habitats.At(Places.Get(poiId).Site);
        return new(QuestType.Travel, poiId, habitat.Name, 1, [habitat]);
    }

    public static QuestGoal Slay(int amount, string enemyId, int areaId) =>
        new(QuestType.Kill, enemyId, Bestiary.Get(enemyId).Name, amount, HomesOf(enemyId, areaId), enemyId);

    public static QuestGoal Gather(int amount, string itemId, string enemyId, int areaId) =>
        new(QuestType.Gather, itemId, ItemCatalog.Create(itemId).Name, amount, HomesOf(enemyId, areaId), enemyId);

    /// <summary>Met by winning the encounter that has the id of the boss's point of interest.</summary>
    public static QuestGoal Defeat(string poiId) =>
        new(QuestType.Boss, poiId, Places.Get(poiId).Name, 1, [Habitats.At(Places.Get(poiId).Site)]);

    private static Habitat[] HomesOf(string enemyId, int areaId) =>
        [.. Habitats.All.Where(habitat => habitat.AreaId == areaId && habitat.Enemies.Contains(enemyId))];
}
