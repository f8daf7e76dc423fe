namespace Farhold.Game.Map;

/// <summary>Sends the map's camera to the marker of a point of interest.</summary>
public sealed class GoToPoiMessage(string? targetPoi) : SimpleHubMessageBase
{
    public string? TargetPoi { get; } = targetPoi;
}

/// <summary>Sends the map's camera to the name of a sub-area, which then blinks.</summary>
public sealed class GoToAreaMessage(int area, int subArea) : SimpleHubMessageBase
{
    public int Area { get; } = area;
    public int SubArea { get; } = subArea;
}

/// <summary>Sends the map's camera to a grid position.</summary>
public sealed class ForceCameraPositionMessage(Vec2Dto position) : SimpleHubMessageBase
{
    public Vec2Dto Position { get; } = position;
}
