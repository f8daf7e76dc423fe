using System.Diagnostics;
using ClientInterface.Generated;
using Farhold.Sandbox.World;
using Farhold.Sandbox.World.Heroes;

namespace Farhold.Benchmarks.Budgets;

/// <summary>How long the sandbox holds up a login while it plays out a month's absence.</summary>
public sealed class CatchUpBudget : IBudget
{
    public Task<IReadOnlyList<Measurement>> Measure()
    {
        var realm = new Realm(new RealmState(), TimeProvider.System, seed: 1, botCount: 0);

        // Every level gained is simulated afresh, so the longest climb costs the most.
        var hero = new HeroArranger(realm, realm.CreateHero("player", "Aldren", HeroClass.Savage))
            .Level(18)
            .Outfitted(Rarity.Legendary)
            .Level(1)
            .Near("poi_last_camp")
            .Fighting()
            .AwayFor(TimeSpan.FromDays(30))
            .Hero;

        var watch = Stopwatch.StartNew();
        realm.Enter(hero);
        return Task.FromResult<IReadOnlyList<Measurement>>([
            new($"Catching up a month, from level 1 to {hero.Level}", watch.Elapsed.TotalMilliseconds, 500, "ms"),
        ]);
    }
}
