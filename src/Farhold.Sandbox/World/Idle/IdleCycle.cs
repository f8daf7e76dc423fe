namespace Farhold.Sandbox.World.Idle;

/// <summary>One hero's round of searching, fighting and recovering. Each step names the next and when it is due.</summary>
internal sealed class IdleCycle(Realm realm, Hero hero, Spoils spoils)
{
    private Action? _next;
    private DateTime _due;

    public IdleStage Stage { get; } = new(realm);

    private int MaxHp => hero.Attributes().Health;

    private bool CanFight => hero.Challenge is not null || (hero.HasSetOut && !realm.Movement.IsTravelling(hero));

    /// <summary>Takes the step that is due, if one is.</summary>
    public bool Advance()
    {
        if (Stage.Scene == IdleGameScene.Waiting ? !CanFight : realm.Now < _due)
        {
            return false;
        }

        (_next ?? Begin)();
        return true;
    }

    /// <summary>Drops whatever is going on and starts a new round.</summary>
    public void Begin()
    {
        if (CanFight)
        {
            Stage.Open(
                IdleGameScene.Search,
                MaxHp,
                MaxHp,
                hero.Challenge is null ? "Searching for enemies..." : "Preparing for battle..."
            );
            Then(Pace.Search, Engage);
        }
        else
        {
            Stage.Open(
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
        fight.Log.StartTime = realm.Now;
        Stage.Open(IdleGameScene.Combat, MaxHp, MaxHp, $"Fighting {Bestiary.Get(encounter.Foes[0].EnemyId).Name}");
        Stage.Show(fight.Log);
        Then(fight.Duration, () => Settle(encounter, fight));
    }

    private void Settle(Encounter encounter, FightResult fight)
    {
        Stage.Announce(fight.Won ? spoils.Award(hero, encounter, 1) : spoils.Defeat(hero, encounter));
        Then(
            fight.Won ? Pace.Aftermath + Pace.Looting : Pace.Aftermath,
            fight.Won ? () => Recover(fight.HeroHp) : LieDead
        );
        if (encounter.Type != EncounterType.Normal)
        {
            realm.Idle.EndChallenge(hero, encounter, fight);
        }
    }

    private void LieDead()
    {
        var hp = MaxHp / 2;
        Stage.Open(IdleGameScene.Dead, 0, MaxHp, "Defeated. Better gear or gentler lands would help.");
        Stage.Show(new IdleSmoothHpChangeEventDto(0, hp, realm.Now + Pace.Dead));
        Then(Pace.Dead, () => Recover(hp));
    }

    private void Recover(int hp)
    {
        hp = Math.Min(hp, MaxHp);
        Stage.Open(IdleGameScene.Recover, hp, MaxHp, "Catching your breath...");
        Stage.Show(new IdleSmoothHpChangeEventDto(hp, MaxHp, realm.Now + Pace.Recover));
        Then(Pace.Recover, Begin);
    }

    private void Then(TimeSpan wait, Action step) => (_due, _next) = (realm.Now + wait, step);
}
