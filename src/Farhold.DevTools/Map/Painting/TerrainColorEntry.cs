namespace Farhold.DevTools.Map.Painting;

/// <summary>One line of a map's legend.</summary>
public sealed record TerrainColorEntry(string Name, Colour Color);
