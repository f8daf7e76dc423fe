namespace Farhold.Sandbox.World.Idle;

/// <summary>Lets heroes fight by themselves: step by step while their players watch, in one sweep after an absence.</summary>
public sealed class IdleLife(Realm realm)
{
    // After a shorter gap, such as a dropped connection, the hero goes on where it was.
    private static readonly TimeSpan Absence = TimeSpan.FromSeconds(30);

    private readonly Dictionary<Guid, IdleCycle> _cycles = [];
    private readonly Spoils _spoils = new(realm);

    /// <summary>Raised at the last kill of a challenge, after its spoils and before the player hears of either.</summary>
    public event Action<Hero, Encounter, FightResult>? ChallengeEnded;

    public IdleStage StageOf(Hero hero) => CycleOf(hero).Stage;

    /// <summary>Refuses while an earlier challenge is undecided. Ask before charging for another.</summary>
    public void RequireReady(Hero hero) => Refusal.Unless(hero.Challenge is null, "You are already in a battle.");

    /// <summary>Breaks off the ordinary fighting for a boss, a tower's wave or an objective, met at full health.</summary>
    public void Challenge(Hero hero, Encounter encounter)
    {
        RequireReady(hero);
        if (encounter.Type == EncounterType.Normal || !encounter.Foes.Any(foe => foe.Health > 0))
        {
            throw new ArgumentException("A challenge needs a special type and a living foe.", nameof(encounter));
        }

        hero.Challenge = encounter;
        Interrupt(hero);
    }

    /// <summary>Breaks off the present fight, which then counts for nothing, and looks for the next.</summary>
    /// <remarks>After a victory the spoils are shown first, so that they do not cover the next fight.</remarks>
    public void Interrupt(Hero hero) => CycleOf(hero).Break();

    /// <summary>Hands over the report of the last absence, once. Without one the report starts now and is empty.</summary>
    public IdleGameHistoryDto TakeHistory(Hero hero)
    {
        var history = hero.History ?? new() { FromTime = realm.Now };
        hero.History = null;
        return history;
    }

    internal void Resume(Hero hero) => StageOf(hero).Repeat();

    internal bool Advance(Hero hero)
    {
        hero.IsNovice &= !(realm.Now >= hero.NoviceUntil);
        var wasAway = realm.Now - hero.LivedUntil > Absence;
        if (wasAway)
        {
            new CatchUp(realm, _spoils).Run(hero);
            CycleOf(hero).Begin();
        }

        // However the novice's days ended, what was held back for it comes now.
        var isOwed = !hero.IsNovice && hero.HeldXp > 0;
        if (isOwed)
        {
            hero.GainXp(0);
        }

        hero.LivedUntil = realm.Now;
        return CycleOf(hero).Advance() || wasAway || isOwed;
    }

    internal void EndChallenge(Hero hero, Encounter encounter, FightResult fight)
    {
        hero.Challenge = null;
        ChallengeEnded?.Invoke(hero, encounter, fight);
    }

    private IdleCycle CycleOf(Hero hero) =>
        _cycles.TryGetValue(hero.Id, out var cycle) ? cycle : _cycles[hero.Id] = new(realm, hero, _spoils);
}
