namespace Farhold.Sandbox.World.Idle;

/// <summary>Decides what a hero runs into where it is.</summary>
internal static class Wilds
{
    private const int LevelForPacksOfThree = 4;

    public static Encounter Draw(Hero hero, Random random)
    {
        var habitat = Habitats.Of(hero);
        var size = hero.IsNovice || hero.Level == 1 ? 2 : random.Next(2, hero.Level < LevelForPacksOfThree ? 3 : 4);
        var wanted = QuestBook.OngoingHere(hero).Select(entry => entry.Quest.Goal.Prey).OfType<string>().ToList();

        // One of every pack is what a quest asks for, and a novice meets only what the tutorial speaks of.
        string Kind(int place) =>
            hero.IsNovice ? habitat.Enemies[0]
            : place == 0 && wanted.Count > 0 ? random.Pick(wanted)
            : random.Pick(habitat.Enemies);

        int Level() => Math.Clamp(hero.Level - random.Next(2), habitat.MinLevel, habitat.MaxLevel);

        var foes = Enumerable.Range(0, size).Select(place => new Foe(Kind(place), Level()));
        return new($"wilds_{habitat.AreaId}_{habitat.SubAreaId}", EncounterType.Normal, [.. foes]);
    }
}
