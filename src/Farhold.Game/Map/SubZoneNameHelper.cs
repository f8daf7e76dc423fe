/*
 * Finds the label and the map position of a sub-area by its pair of numbers. OnStart fills the
 * lookup before it registers the service, so callers that come through the locator find it
 * complete.
 */
namespace Farhold.Game.Map;

/// <inheritdoc cref="ISubZoneHelper"/>
public sealed class SubZoneNameHelper : Component, ISubZoneHelper
{
    private const int Blinks = 8;
    private const float BlinkSeconds = 0.1f;

    private readonly Dictionary<(int Area, int SubArea), Entry> _entryLookup = [];

    public required IReadOnlyList<Entry> TextEntries { get; init; }

    /// <summary>
    /// An unknown pair gives Vector3.Zero, which a caller cannot tell from a real place at the
    /// origin.
    /// </summary>
    public Vector3 GetWorldPosition(int area, int subArea) =>
        _entryLookup.GetValueOrDefault((area, subArea))?.Place.Position ?? Vector3.Zero;

    public void EmphasisArea(int area, int subArea)
    {
        if (_entryLookup.TryGetValue((area, subArea), out var entry))
            StartRoutine(Blink(entry.TextObject));
    }

    protected override void OnStart()
    {
        // If two entries share a pair, the later one replaces the earlier.
        foreach (var entry in TextEntries)
            _entryLookup[(entry.Area, entry.SubArea)] = entry;
        ServiceLocator<ISubZoneHelper>.Service = this;
    }

    private static IEnumerator<Wait> Blink(Label label)
    {
        // Eight rounds of 0.1 seconds yellow and 0.1 white last about 1.6 seconds, in real time.
        // The label ends up white whatever its colour was before.
        for (var blink = 0; blink < Blinks; blink++)
        {
            label.Colour = Colour.Yellow;
            yield return Wait.RealSeconds(BlinkSeconds);
            label.Colour = Colour.White;
            yield return Wait.RealSeconds(BlinkSeconds);
        }
    }

    /// <summary>The label of one sub-area, and the spot on the map that it is pinned to.</summary>
    public sealed record Entry(int Area, int SubArea, SceneObject Place, Label TextObject);
}
