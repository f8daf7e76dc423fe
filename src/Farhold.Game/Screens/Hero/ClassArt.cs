/*
 * Maps a hero class to resource paths. The full and icon paths contain the enum member's name, so
 * renaming a member changes the path that is looked up.
 */
namespace Farhold.Game.Screens.Hero;

/// <summary>The resource paths of a class's pictures.</summary>
public static class ClassArt
{
    public static string Full(HeroClass heroClass) => $"ClassIcons/Class_Full_{heroClass}";

    public static string Icon(HeroClass heroClass) => $"ClassIcons/Class_Icon_{heroClass}";

    /// <summary>
    /// Throws for a class without an arm, so a new class needs one before its sheet can be built.
    /// </summary>
    public static string GetBackgroundString(HeroClass heroClass) =>
        heroClass switch
        {
            HeroClass.Unknown or HeroClass.FlameWeaver or HeroClass.Banshee =>
                "IdleBackgrounds/ForestBackground/SunForrestBgPh01",
            HeroClass.NightHunter => "IdleBackgrounds/JungleBackground/JungleBgPh01",
            HeroClass.Savage => "IdleBackgrounds/ForestBackground/RedForrestBgPh01",
            _ => throw new NotImplementedException($"{nameof(heroClass)} not implemented: {heroClass}"),
        };
}
