namespace Farhold.Engine.Ui;

/// <summary>Where a canvas lies.</summary>
public enum CanvasSpace
{
    /// <summary>It covers the screen, and world positions on it are screen pixels.</summary>
    Screen,

    /// <summary>It stands in the world, where its camera draws it.</summary>
    World,
}
