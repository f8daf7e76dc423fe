namespace Farhold.Game.Map;

/// <summary>Knows the names of the sub-areas that are written on the map.</summary>
public interface ISubZoneHelper
{
    /// <summary>The origin when the sub-area has no label.</summary>
    Vector3 GetWorldPosition(int area, int subArea);

    /// <summary>Makes the label blink.</summary>
    void EmphasisArea(int area, int subArea);
}
