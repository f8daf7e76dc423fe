/*
 * Compares the views that the client holds with those the server would send, field by field.
 * UntilViewsMatch repeats the comparison and plays on between tries, as a difference may only mean
 * that a push is still due. Difference descends through fields and lists, and Under puts the names
 * in front on the way back.
 */
using System.Collections;

namespace Farhold.Testing.Soaks;

/// <summary>Holds the client's views against the server's.</summary>
public static class ViewComparison
{
    // The server pushes once a second, so the two agree only in the frames just after that.
    private const int FramesToAgree = 150;

    /// <summary>Plays until every field of every view holds what the server would send now.</summary>
    public static void UntilViewsMatch(this Playtester player)
    {
        // Views that agree at once cost no frame; otherwise the last difference found ends up in
        // the exception.
        for (var frame = 0; FirstDifference(player) is { } difference; frame++)
        {
            if (frame == FramesToAgree)
                throw new PlaytestException($"The client's views differ from the server's: {difference}");
            player.Frames();
        }
    }

    private static string? FirstDifference(Playtester player)
    {
        var served = player.Server.ViewsOf(player.Server.PlayerHeroes.Last());
        if (served.Count == 0)
            return "the player is not logged in";

        // Collects every client property whose View is an IView, keyed by the id that pairs it
        // with the server's.
        var held = typeof(IGameClient)
            .GetProperties()
            .Select(pair => pair.PropertyType.GetProperty("View")?.GetValue(pair.GetValue(player.Client)))
            .OfType<IView>()
            .ToDictionary(view => view.InternalId);
        return served
            .Select(view => Under(view.GetType().Name, Difference(view, held[view.InternalId])))
            .FirstOrDefault(difference => difference is not null);
    }

    /// <summary>
    /// Counts are compared before entries, so b[i] stays in range. A field Level with 5 served and
    /// 3 held gives ".Level is 3, not 5".
    /// </summary>
    private static string? Difference(object? served, object? held) =>
        (served, held) switch
        {
            (IField a, IField b) => Under($".{a.FieldName}", Difference(a.GetValue(), b.GetValue())),
            (IFieldCollection a, IFieldCollection b) => Difference(a.GetFields(), b.GetFields()),
            (IList a, IList b) when a.Count != b.Count => $" has {b.Count} entries, not {a.Count}",
            (IList a, IList b) => Enumerable
                .Range(0, a.Count)
                .Select(i => Difference(a[i], b[i]))
                .FirstOrDefault(difference => difference is not null),
            _ => Equals(served, held) ? null : $" is {held ?? "absent"}, not {served ?? "absent"}",
        };

    private static string? Under(string name, string? difference) => difference is null ? null : name + difference;
}
