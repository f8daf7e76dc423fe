namespace Farhold.Game.Ui;

/// <summary>Says which layout, and which row of a list, an interaction came from.</summary>
public sealed class UIContextSource
{
    /// <summary>"Dialog", "TopBar", "Bottom", "Center", "Item", a node id or a point of interest's id.</summary>
    public string? Type { get; set; }

    public string? Layout { get; set; }

    /// <summary>The position of a list item.</summary>
    public int Index { get; set; }

    /// <summary>The element behind a list item.</summary>
    public object? Data { get; set; }

    public string GetDataString() => Data?.ToString() ?? "";
}
