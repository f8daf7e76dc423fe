namespace Farhold.Sandbox.World.Heroes;

/// <summary>Puts a hero straight into a state that playing would take a while to reach, for tests, bots and cheats.</summary>
public sealed class HeroArranger(Realm realm, Hero hero)
{
    // The client greets a hero with less than this as new.
    private const int SeasonedXp = 10;

    public Realm Realm => realm;

    public Hero Hero => hero;

    /// <summary>No intro, no tutorial and no novice's protection. The hero still waits for its first quest.</summary>
    public HeroArranger PastTutorial() => With(_ => (hero.IsNovice, hero.Xp) = (false, Math.Max(hero.Xp, SeasonedXp)));

    /// <summary>Starts or stops the idle fights, with which loot and experience come in unasked.</summary>
    public HeroArranger Fighting(bool fights = true) => With(_ => hero.HasSetOut = fights);

    public HeroArranger Level(int level) =>
        With(_ => (hero.Level, hero.Xp) = (Math.Clamp(level, 1, Levels.Max), 0)).PastTutorial();

    public HeroArranger Gold(int amount) => With(_ => hero.Wallet.Gold = amount);

    public HeroArranger Gems(int amount) => With(_ => hero.Wallet.Gems = amount);

    public HeroArranger At(GridPoint cell) => With(_ => realm.Movement.Teleport(hero, cell.Center()));

    /// <summary>One cell from a point of interest: within its reach, and not hidden under its marker.</summary>
    public HeroArranger Near(string poiId) => At(Places.Get(poiId).Site + new GridPoint(-1, 0));

    public HeroArranger Explored(params int[] areaIds) =>
        With(_ => hero.ExploredAreas = [.. hero.ExploredAreas.Union(areaIds)]);

    public HeroArranger Item(string itemId, int amount = 1) =>
        With(_ => hero.Bag.Add(ItemCatalog.Create(itemId, amount)));

    public HeroArranger Chest(string chestId, int amount = 1) =>
        With(_ => hero.Chests.Add(ChestKinds.Get(chestId), hero.Level, amount));

    /// <summary>Puts a new piece of gear in the bag. A weapon is the class's first unless one is named.</summary>
    public HeroArranger Gear(
        ItemSlot slot,
        Rarity rarity = Rarity.Common,
        int? level = null,
        WeaponType? weapon = null
    ) => With(_ => hero.Bag.Add(Forge(slot, rarity, level, weapon)));

    public HeroArranger Wearing(ItemSlot slot, Rarity rarity = Rarity.Common, int? level = null)
    {
        hero.Equipped.Remove(hero.Wearing(slot)!);
        return With(_ => hero.Equipped.Add(Forge(slot, rarity, level, null)));
    }

    /// <summary>Gear of the hero's level in every slot but the mount's, and as full a rotation as it can have.</summary>
    public HeroArranger Outfitted(Rarity rarity = Rarity.Common)
    {
        hero.Equipped = [.. Armory.DroppingSlots.Select(slot => Forge(slot, rarity, null, null))];
        hero.Rotation.Clear();
        var budget = Levels.SkillPointGrants(hero.Level).Sum();
        foreach (var skill in Classes.Of(hero.Class).Skills.Where(skill => skill.Level <= hero.Level))
        {
            hero.SkillRanks[skill.Id] = 1 + (hero.Level - skill.Level) / 4;
            if (hero.Rotation.Count < Skill.RotationSlots && skill.Cost <= budget)
            {
                hero.Rotation.Add(skill.Id);
                budget -= skill.Cost;
            }
        }

        return this;
    }

    /// <summary>Brings a quest to a status, with the quests before it claimed. It does not start the fights.</summary>
    public HeroArranger Quest(string questId, QuestStatus status = QuestStatus.Ongoing)
    {
        var quest = Story.Get(questId);
        if (quest.After is { } earlier)
        {
            Claimed(earlier);
        }

        if (status != QuestStatus.Available)
        {
            var progress = realm.Quests.Begin(hero, quest);
            (progress.Status, progress.Count) = (status, status == QuestStatus.Completed ? quest.Goal.Amount : 0);
        }

        return this;
    }

    /// <summary>Marks a quest and those before it as done, without their rewards.</summary>
    public HeroArranger Claimed(string questId)
    {
        hero.Quests.RemoveAll(progress => progress.QuestId == questId);
        hero.ClaimedQuests.Add(questId);
        return Story.Get(questId).After is { } earlier ? Claimed(earlier) : this;
    }

    /// <summary>Makes the coming login find that the player left so long ago.</summary>
    public HeroArranger AwayFor(TimeSpan absence) => With(_ => hero.LivedUntil = realm.Now - absence);

    public HeroArranger With(Action<Hero> change)
    {
        change(hero);
        return this;
    }

    private ItemDto Forge(ItemSlot slot, Rarity rarity, int? level, WeaponType? weapon) =>
        Armory.Forge(realm.Random, new(slot, rarity, level ?? hero.Level, weapon ?? Classes.Of(hero.Class).Weapons[0]));
}
