namespace Farhold.Engine.Rendering;

/// <summary>How a sprite is laid along a line.</summary>
public enum LineTextureMode
{
    /// <summary>Once over the whole length.</summary>
    Stretch,

    /// <summary>Once for each unit of length.</summary>
    Tile,

    /// <summary>Once over the whole line, with an equal share for each segment.</summary>
    DistributePerSegment,

    /// <summary>Once for each segment.</summary>
    RepeatPerSegment,
}
