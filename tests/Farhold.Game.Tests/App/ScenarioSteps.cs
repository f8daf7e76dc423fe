using Farhold.Testing;

namespace Farhold.Game.Tests.App;

/// <summary>Steps that the scenarios of starting and reconnecting share.</summary>
internal static class ScenarioSteps
{
    /// <summary>A game that has booted but not begun to log in, for a player who has a hero already.</summary>
    public static Playtester Booted(out RecordedCrashes crashes)
    {
        var player = new Playtester();
        player.Promise();
        player.Frames();
        player.App.Slots.Set<ICrashReporter>(crashes = []);
        return player;
    }

    public static List<T> Record<T>(this Playtester player)
        where T : class, IHubMessage => player.Host.Do(CoreServices.Record<T>);

    public static List<string> RecordLinks(this Playtester player)
    {
        var links = new List<string>();
        player.App.Links.Opened += link => links.Add(link.ToString());
        return links;
    }

    public static double SecondsUntil(this Playtester player, Func<bool> condition)
    {
        var start = player.App.Clock.Elapsed;
        player.Until(condition);
        return (player.App.Clock.Elapsed - start).TotalSeconds;
    }
}
