namespace Farhold.Game.App.States;

/// <summary>The in-game screens, from left to right: their order sets the direction of the wipe between them.</summary>
public enum IngameState
{
    Main,
    Hero,
    Map,
    Combat,
    Shop,
    Inventory,
    None,
}
