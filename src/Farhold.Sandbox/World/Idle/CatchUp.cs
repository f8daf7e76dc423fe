/*
 * Replays the time between a hero's LivedUntil and now as a chain of stretches. Run repeats
 * PlayStretch, which simulates six fights, works out how often that set fits, and pays each fight
 * out that many times through Spoils. Every payout moves LivedUntil forward and is added to the
 * hero's History, which Run therefore sets up before its loop.
 */
namespace Farhold.Sandbox.World.Idle;

/// <summary>Plays out an absence of any length in little time, by letting a few fights stand for many.</summary>
internal sealed class CatchUp(Realm realm, Spoils spoils)
{
    private const int Samples = 6;

    // An absence that the client reports is long enough to mean that no tutorial is running.
    private static readonly TimeSpan TutorialLapses = TimeSpan.FromMinutes(2);

    public void Run(Hero hero)
    {
        if (!hero.HasSetOut)
        {
            return;
        }

        // A report not yet taken is kept, so several absences add up in it.
        hero.History ??= new() { FromTime = hero.LivedUntil };
        hero.IsNovice &= realm.Now - hero.LivedUntil <= TutorialLapses;
        while (hero.LivedUntil < realm.Now)
        {
            // A buff that has ended would put the stretch's end at or before LivedUntil; no fight
            // would be played and this loop would never finish.
            hero.WorldBuffs.RemoveAll(buff => buff.EndTime() <= hero.LivedUntil);
            realm.Quests.Track(hero);
            PlayStretch(hero, hero.History);
        }
    }

    // A stretch lasts until something changes how fights go: a level, a buff or a bounty running out, or a banishment.
    private void PlayStretch(Hero hero, IdleGameHistoryDto history)
    {
        var samples = Enumerable
            .Range(0, Samples)
            .Select(_ => Wilds.Draw(hero, realm.Random))
            .Select(encounter => (Encounter: encounter, Fight: Fight.Simulate(hero, encounter, realm.Random)))
            .ToList();
        var round = TimeSpan.FromTicks(samples.Sum(sample => Pace.CycleOf(sample.Fight).Ticks));
        var bounties = hero.Quests.Where(quest => quest.Status == QuestStatus.Ongoing).Select(quest => quest.Deadline);
        var end = hero.WorldBuffs.Select(HeroStats.EndTime).Concat(bounties).Append(realm.Now).Min();

        var rounds = (end - hero.LivedUntil) / round;
        var xp = samples.Where(sample => sample.Fight.Won).Sum(sample => Spoils.XpFor(hero, sample.Encounter));
        if (hero.Level < Levels.Max && xp > 0)
        {
            // Stops short of the next level: with 60 experience missing and 25 a round, 2.4
            // becomes 2 rounds. Once less than a round is missing, the minimum of 1 below carries
            // the hero over.
            rounds = Math.Min(rounds, (Levels.XpToLeave(hero.Level) - hero.Xp) / xp);
        }

        var isRisky = hero.ZoneId == Geography.TimelessZone && samples.Any(sample => !sample.Fight.Won);
        // A defeat in the timeless zone costs a scroll or moves the hero, so a set with a lost
        // fight is paid out singly.
        var (times, zone) = (isRisky ? 1 : Math.Max(1, (int)rounds), hero.ZoneId);
        foreach (var (encounter, fight) in samples.TakeWhile(_ => hero.LivedUntil < end && hero.ZoneId == zone))
        {
            hero.LivedUntil += Pace.CycleOf(fight) * times;
            Record(history, fight.Won ? spoils.Award(hero, encounter, times) : spoils.Defeat(hero, encounter), times);
        }
    }

    /// <summary>
    /// The outcome's experience, gold and loot already cover all repeats; only kills and deaths,
    /// which count fights, are multiplied.
    /// </summary>
    private static void Record(IdleGameHistoryDto history, CombatOutcomeEventDto outcome, int times)
    {
        history.Kills += outcome.Winner ? times : 0;
        history.Deaths += outcome.Winner ? 0 : times;
        history.Xp += outcome.Xp;
        history.Gold = (int)Math.Min(int.MaxValue, (long)history.Gold + outcome.Gold);
        foreach (var item in outcome.Loot)
        {
            var entry = history.ItemCount.Find(entry => (entry.Rarity, entry.ItemType) == (item.Rarity, item.ItemType));
            if (entry is null)
            {
                history.ItemCount.Add(entry = new(item.Rarity, item.ItemType, 0));
            }

            entry.Count += item.Amount;
        }
    }
}
