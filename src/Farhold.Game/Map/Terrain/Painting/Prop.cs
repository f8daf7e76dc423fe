namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>A kind of scenery. It is painted around its foot, in hundredths of a cell, and differs with each roll.</summary>
internal sealed record Prop(SKRect Bounds, Action<SKCanvas, Random> Paint)
{
    public const float UnitsPerCell = 100;

    public static Prop Low(Action<SKCanvas, Random> paint) => new(new(-45, -65, 55, 25), paint);

    public static Prop Tall(Action<SKCanvas, Random> paint) => new(new(-65, -125, 75, 25), paint);

    public static Prop Wide(Action<SKCanvas, Random> paint) => new(new(-175, -260, 190, 60), paint);
}
