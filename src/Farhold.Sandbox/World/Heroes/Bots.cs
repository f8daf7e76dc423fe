/*
 * Fills the world with up to ten simulated heroes and keeps them moving. The constructor finds or
 * creates them in the realm's state, and each call of Wander sends those whose rest is over to a
 * random cell near home. The rest times live only in memory, so after a restart every bot is due
 * at once.
 */
using static ClientInterface.Generated.HeroClass;

namespace Farhold.Sandbox.World.Heroes;

/// <summary>The simulated heroes, who stroll about their home grounds.</summary>
public sealed class Bots
{
    private const int Range = 9;
    private const int ShortestRestSeconds = 4;
    /// <summary>
    /// Not reached, as the upper bound of a draw is exclusive: a rest lasts 4 to 13 seconds.
    /// </summary>
    private const int LongestRestSeconds = 14;

    // A bot that stood on a site would cover its marker.
    private const float DistanceFromSites = 3;

    private static readonly (string Name, HeroClass Class, int Level, GridPoint Home)[] Roster =
    [
        ("Seryn", NightHunter, 4, new(224, 208)),
        ("Brannoc", Savage, 3, new(226, 243)),
        ("Ilvane", FlameWeaver, 6, new(250, 226)),
        ("Tamsin", NightHunter, 5, new(243, 229)),
        ("Odrik", Savage, 8, new(276, 222)),
        ("Maelis", FlameWeaver, 11, new(256, 200)),
        ("Corvane", NightHunter, 14, new(247, 268)),
        ("Hildreth", Savage, 18, new(263, 313)),
        ("Pyrrha", FlameWeaver, 24, new(305, 277)),
        ("Wendel", Savage, 9, new(166, 194)),
    ];

    private readonly Realm _realm;
    private readonly List<(Hero Hero, GridPoint Home)> _bots = [];
    /// <summary>
    /// A bot without an entry counts as resting until the earliest possible date, so it sets off on
    /// the first call.
    /// </summary>
    private readonly Dictionary<Guid, DateTime> _restsUntil = [];

    public Bots(Realm realm, int count)
    {
        _realm = realm;
        foreach (var (name, heroClass, level, home) in Roster.Take(count))
        {
            // A bot already in the state is kept as it is, matched by name; the roster's level and
            // home cell are applied only to a new one. Renaming a roster entry therefore creates
            // another hero.
            var bot = realm.State.Heroes.Find(hero => hero.IsBot && hero.Name == name);
            // The empty player id is what marks the hero as a bot. The level must be set before
            // the outfit, which takes its gear level, skills and skill points from it.
            bot ??= new HeroArranger(realm, realm.CreateHero("", name, heroClass))
                .Level(level)
                .Outfitted()
                .At(home)
                .Hero;
            _bots.Add((bot, home));
        }
    }

    public void Wander()
    {
        var (random, now) = (_realm.Random, _realm.Now);
        foreach (var (bot, home) in _bots.Where(bot => _restsUntil.GetValueOrDefault(bot.Hero.Id) <= now))
        {
            // Drawn around home and not around the present position, so a bot cannot drift away.
            // The added one makes the range inclusive, from 9 cells below to 9 above on each axis.
            // A goal that fails the checks below leaves the rest time alone, and the bot tries
            // again on the next call.
            var goal = home + new GridPoint(random.Next(-Range, Range + 1), random.Next(-Range, Range + 1));
            if (
                WorldMapAsset.Shared.IsWalkable(goal)
                && Sites.All.All(site => site.DistanceTo(goal) >= DistanceFromSites)
            )
            {
                _realm.Movement.Track(bot);
                _realm.Movement.Walk(bot, goal.Center());
                // Read after the walk has set the new path, so that the rest begins on arrival and
                // not on departure.
                _restsUntil[bot.Id] = bot
                    .Path.Parts[^1]
                    .EndTime.AddSeconds(random.Next(ShortestRestSeconds, LongestRestSeconds));
            }
        }
    }
}
