/*
 * Turns one table of hero figures into named sprites. For each row, All makes a round cameo of the
 * figure's face and a full-length painting of the same figure, and yields them one by one as path
 * and sprite pairs. A class added to the table gets all its pictures without further code.
 */
namespace Farhold.Game.Art;

/// <summary>Each hero class as a portrait and at full length.</summary>
internal static class ClassSprites
{
    private static readonly (string Name, HeroFigure Figure)[] Classes =
    [
        ("Unknown", HeroFigure.Stranger),
        ("FlameWeaver", HeroFigure.FlameWeaver),
        ("NightHunter", HeroFigure.NightHunter),
        ("Banshee", HeroFigure.Banshee),
        ("Savage", HeroFigure.Savage),
    ];

    [SpriteTable]
    private static IEnumerable<(string, Sprite)> All()
    {
        foreach (var (name, figure) in Classes)
        {
            // Made once per class and yielded under four paths, so the menus, fights and map show
            // the same face.
            var portrait = Painted.Cameo(figure.Face);
            yield return ($"ClassIcons/Class_Icon_{name}", portrait);
            yield return ($"ClassIcons/Class_Rounded_{name}", portrait);
            yield return ($"CombatIcons/{name}", portrait);
            yield return ($"PoiIcons/{name}", portrait);
            yield return (
                $"ClassIcons/Class_Full_{name}",
                Painted.Scenery(
                    HeroFigurePainter.Width,
                    HeroFigurePainter.Height,
                    (canvas, _) => new HeroFigurePainter(canvas, figure).Paint()
                )
            );
        }
    }
}
