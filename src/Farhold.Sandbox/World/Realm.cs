namespace Farhold.Sandbox.World;

/// <summary>The running world: its state, its clock and dice, and the rules that move it on.</summary>
public sealed class Realm
{
    private readonly TimeProvider _time;
    private readonly Bots _bots;

    public Realm(RealmState state, TimeProvider time, int seed, int botCount)
    {
        (State, _time) = (state, time);
        Random = new Random(unchecked(seed + 7919 * state.Starts++));
        (Movement, Quests, Idle) = (new(this), new(this), new(this));
        (Chat, Guilds) = (new(this), new(this));
        _bots = new Bots(this, botCount);
    }

    public RealmState State { get; }

    public Random Random { get; }

    public Movement Movement { get; }

    public QuestBook Quests { get; }

    public IdleLife Idle { get; }

    public ChatRooms Chat { get; }

    public GuildHall Guilds { get; }

    public List<MainNewsDataDto> News { get; } = [.. Notices.News];

    public DateTime Now => _time.GetUtcNow().UtcDateTime;

    /// <summary>The heroes that others can meet: connected players and the bots.</summary>
    public IEnumerable<Hero> PresentHeroes => State.Heroes.Where(hero => hero.IsOnline || hero.IsBot);

    public Hero? FindHero(Guid id) => State.Heroes.Find(hero => hero.Id == id);

    public Hero RequireHero(Guid id) => FindHero(id) ?? throw new Refusal("There is no such hero.");

    /// <summary>Adds a hero at the start of the road, with the skill and the weapon of its class.</summary>
    public Hero CreateHero(string playerId, string name, HeroClass heroClass)
    {
        var calling = Classes.Of(heroClass);
        var hero = new Hero
        {
            Id = Random.NextGuid(),
            PlayerId = playerId,
            Name = name,
            Class = heroClass,
            LivedUntil = Now,
            SkillRanks = { [calling.Skills[0].Id] = 1 },
            Rotation = [calling.Skills[0].Id],
            Equipped =
            [
                Armory.Forge(Random, new(ItemSlot.Weapon, Rarity.Trash, 1, calling.Weapons[0])),
                Armory.Forge(Random, new(ItemSlot.Chest, Rarity.Trash, 1)),
            ],
        };
        State.Heroes.Add(hero);
        Movement.Teleport(hero, Sites.Spawn.Center());
        return hero;
    }

    /// <summary>Brings a hero up to the present as its player connects.</summary>
    public void Enter(Hero hero)
    {
        hero.IsOnline = true;
        Advance(hero);
        Idle.Resume(hero);
    }

    /// <summary>Moves the world on to now, and tells whether a player has something new to see at once.</summary>
    public bool Advance()
    {
        _bots.Wander();
        return State.Heroes.Where(hero => hero.IsOnline).Count(Advance) > 0;
    }

    private bool Advance(Hero hero)
    {
        var changed = Movement.Disembark(hero) | Movement.Track(hero) | Quests.Track(hero) | Idle.Advance(hero);
        return hero.WorldBuffs.RemoveAll(buff => buff.EndTime() <= Now) > 0 || changed;
    }
}
