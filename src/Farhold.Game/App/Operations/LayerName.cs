namespace Farhold.Game.App.Operations;

/// <summary>Where on screen an operation comes from. A layer passes a filter that holds all of its bits.</summary>
[Flags]
public enum LayerName
{
    None = 0,
    Unknown = 1,
    Dialog = 2,
    BottomBar = 4,
    TopBar = 8,
    Center = 16,
    Overlay = 32,
    All = int.MaxValue,
}
