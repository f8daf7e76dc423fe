namespace Farhold.Grid.Atlas;

/// <summary>A named part of the map; the fog lifts one area at a time.</summary>
public sealed record MapArea(int Id, int ZoneId, string Name, IReadOnlyList<MapSubArea> SubAreas);

/// <summary>The cells nearest to <paramref name="Center"/>, with their name written at <paramref name="Label"/>.</summary>
/// <remarks>
/// The quest tracker shows the way to a quest by making its label blink, and players then tap it: the label stands on
/// ground that can be walked to.
/// </remarks>
public sealed record MapSubArea(int Id, string Name, GridPoint Center, GridPoint Label, Landscape Landscape);

/// <summary>How a sub-area looks: its climate, and roughly the share of it under trees and under mountains.</summary>
public sealed record Landscape(Biome Biome, float Trees, float Peaks, float Ponds = 0);

/// <summary>A decoration that the server shows or hides for each hero, by its name.</summary>
public sealed record Landmark(string Name, GridPoint Position);
