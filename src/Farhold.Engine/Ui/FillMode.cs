namespace Farhold.Engine.Ui;

/// <summary>How an image is uncovered as its fill grows.</summary>
public enum FillMode
{
    None,
    Horizontal,
    Vertical,

    /// <summary>Clockwise about the centre.</summary>
    Radial360,
}

/// <summary>The side from which a fill starts.</summary>
public enum Edge
{
    Left,
    Top,
    Right,
    Bottom,
}
