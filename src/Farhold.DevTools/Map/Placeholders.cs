namespace Farhold.DevTools.Map;

// Names that the map tools keep for later. None of them does anything yet.

public sealed class AstarPathfinder : Component;

public sealed class ChunkTool : Component;

public sealed class UnitMover;

public sealed class UnitMoverTimeline;

public sealed class UnitViewModel : Component;

public sealed class MapViewFlow : Component;
