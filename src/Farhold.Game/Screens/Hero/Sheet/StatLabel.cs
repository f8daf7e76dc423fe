namespace Farhold.Game.Screens.Hero.Sheet;

/// <summary>How a figure appears on the sheet: its name, the keys of its value and of its hold, and its icon.</summary>
internal record StatLabel(string Name, string Key, string IconKey, Face Emblem)
{
    public static readonly StatLabel ItemLevel = new(
        "Item Level",
        "HeroLevel",
        "ItemLevelIcon",
        new("breastplate", Hues.Gilt)
    );

    /// <summary>The name where room is scarce.</summary>
    public string ShortName => Name.Replace("Resistance", "Resist").Replace("Movement Speed", "Movement");
}
