namespace Farhold.Game.Ui.Widgets;

/// <summary>Records the share of its parent that an icon is meant to cover.</summary>
public sealed class IconResizer : Component
{
    public UiRect? TargetIcon { get; init; }
    public UiRect? Parent { get; init; }
    public float PercentX { get; init; }
    public float PercentY { get; init; }
}
