namespace Farhold.Sandbox.World.Idle;

/// <summary>One hero's round of searching, fighting and recovering. Each step names the next and when it is due.</summary>
internal sealed class IdleCycle(Realm realm, Hero hero, Spoils spoils)
{
    private const string Defeated = "Defeated. Better gear or gentler lands would help.";

    // What the summary says as the fight goes on, so that it names only enemies still standing.
    private readonly Queue<(DateTime Due, string Summary)> _cues = [];
    private Action? _next;
    private DateTime _due;
    private bool _isLooting;

    public IdleStage Stage { get; } = new(realm);

    private int MaxHp => hero.Attributes().Health;

    private bool CanFight => hero.Challenge is not null || (hero.HasSetOut && !realm.Movement.IsTravelling(hero));

    /// <summary>Takes the step that is due, if one is.</summary>
    public bool Advance()
    {
        var said = false;
        while (_cues.TryPeek(out var cue) && cue.Due <= realm.Now)
        {
            Stage.Say(_cues.Dequeue().Summary);
            said = true;
        }

        if (Stage.Scene == IdleGameScene.Waiting ? !CanFight : realm.Now < _due)
        {
            return said;
        }

        (_next ?? Begin)();
        return true;
    }

    /// <summary>Breaks off the present fight for a new round, but lets the spoils of a won one land first.</summary>
    public void Break()
    {
        if (!_isLooting)
        {
            Begin();
        }
    }

    /// <summary>Drops whatever is going on and starts a new round.</summary>
    public void Begin()
    {
        if (CanFight)
        {
            Open(
                IdleGameScene.Search,
                MaxHp,
                MaxHp,
                hero.Challenge is null ? "Searching for enemies..." : "Preparing for battle..."
            );
            Then(Pace.Search, Engage);
        }
        else
        {
            Open(
                IdleGameScene.Waiting,
                MaxHp,
                MaxHp,
                realm.Movement.IsTravelling(hero) ? "Enjoying the view" : "Waiting for a quest"
            );
            _next = Begin;
        }
    }

    private void Engage()
    {
        var encounter = hero.Challenge ?? Wilds.Draw(hero, realm.Random);
        var fight = Fight.Simulate(hero, encounter, realm.Random);
        var log = fight.Log;
        log.StartTime = realm.Now;
        Open(IdleGameScene.Combat, MaxHp, MaxHp, Summary(log, []));
        Stage.Show(log);
        HashSet<int> fallen = [];
        foreach (var kill in log.UnitKills)
        {
            fallen.Add(kill.UnitId);
            _cues.Enqueue((log.StartTime.AddSeconds(kill.Timestamp / 10.0), Summary(log, fallen, kill.Timestamp)));
        }

        Then(fight.Duration, () => Settle(encounter, fight));
    }

    private void Settle(Encounter encounter, FightResult fight)
    {
        var outcome = fight.Won ? spoils.Award(hero, encounter, 1) : spoils.Defeat(hero, encounter);
        Stage.Announce(outcome);
        Then(
            fight.Won ? Pace.Aftermath + Pace.LootingOf(outcome) : Pace.Aftermath,
            fight.Won ? () => Recover(fight.HeroHp, afterVictory: true) : LieDead
        );
        _isLooting = fight.Won;
        if (encounter.Type != EncounterType.Normal)
        {
            realm.Idle.EndChallenge(hero, encounter, fight);
        }
    }

    private void LieDead()
    {
        var hp = MaxHp / 2;
        Open(IdleGameScene.Dead, 0, MaxHp, Defeated);
        Stage.Show(new IdleSmoothHpChangeEventDto(0, hp, realm.Now + Pace.Dead));
        Then(Pace.Dead, () => Recover(hp));
    }

    // The spoils of a victory are still leaving the screen during the breather, so a fight asked for then waits too.
    private void Recover(int hp, bool afterVictory = false)
    {
        hp = Math.Min(hp, MaxHp);
        Open(IdleGameScene.Recover, hp, MaxHp, "Catching your breath...");
        _isLooting = afterVictory;
        Stage.Show(new IdleSmoothHpChangeEventDto(hp, MaxHp, realm.Now + Pace.Recover));
        Then(Pace.Recover, Begin);
    }

    private void Then(TimeSpan wait, Action step) => (_due, _next) = (realm.Now + wait, step);

    // A new scene leaves the fight's remaining words unsaid.
    private void Open(IdleGameScene scene, int hp, int maxHp, string summary)
    {
        _isLooting = false;
        _cues.Clear();
        Stage.Open(scene, hp, maxHp, summary);
    }

    private static string Summary(CombatLogDto log, HashSet<int> fallen, int frame = 0)
    {
        bool IsUp(CombatSpawnUnitDto unit) => unit.Timestamp <= frame && !fallen.Contains(unit.UnitId);
        var hero = log.UnitSpawns.First(unit => unit.Team == Fighter.HeroTeam);
        var foe = log.UnitSpawns.FirstOrDefault(unit => unit.Team == Fighter.EnemyTeam && IsUp(unit));
        return fallen.Contains(hero.UnitId) ? Defeated
            : foe is null ? "Victory!"
            : $"Fighting {foe.Name}";
    }
}
