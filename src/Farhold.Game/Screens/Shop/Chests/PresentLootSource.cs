namespace Farhold.Game.Screens.Shopping.Chests;

/// <summary>Where loot came from. The names are part of layout names and keys.</summary>
public enum PresentLootSource
{
    Chest,
    Jewel,
}
