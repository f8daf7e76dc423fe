namespace Farhold.Game.Ui.Widgets;

/// <summary>Marks the object that a piece of interface is controlled from.</summary>
public sealed class UIController : Component;
