using SkiaSharp;

namespace Farhold.Game.Idle.Painting;

/// <summary>All that differs between backdrops; every other shade is mixed from these.</summary>
internal sealed record BackdropTheme(SKColor Sky, SKColor Haze, SKColor Ground, SKColor Shade)
{
    public static BackdropTheme Meadow { get; } =
        new(0xff3884c4, 0xfff8f0bc, 0xff88b044, 0xff143424)
        {
            Prop = Silhouettes.Oak,
            Density = 14,
            Seed = 11,
            IsLush = true,
            FlankScale = 0.72f,
        };

    public static BackdropTheme Forest { get; } =
        new(0xff2c6c84, 0xffece4a8, 0xff6c9440, 0xff08241f) { Prop = Silhouettes.Fir, Density = 80 };

    public static BackdropTheme AutumnForest { get; } =
        new(0xff8c4058, 0xffffd49c, 0xffc0602c, 0xff341014)
        {
            Prop = Silhouettes.Oak,
            Density = 50,
            Seed = 6,
            IsLush = true,
            FlankScale = 0.85f,
        };

    public static BackdropTheme Jungle { get; } =
        new(0xff147064, 0xffd4f09c, 0xff389448, 0xff04201c)
        {
            Prop = Silhouettes.Palm,
            Density = 70,
            Seed = 8,
        };

    public static BackdropTheme Coast { get; } =
        new(0xff2478b8, 0xfffff0c8, 0xffd8c080, 0xff183c44)
        {
            Prop = Silhouettes.Palm,
            Density = 0,
            Sea = 0xff2090b0,
            Seed = 3,
        };

    public static BackdropTheme Swamp { get; } =
        new(0xff24383c, 0xffa8bc84, 0xff506038, 0xff0a1614)
        {
            Prop = Silhouettes.DeadTree,
            Density = 36,
            Seed = 9,
        };

    public static BackdropTheme Desert { get; } =
        new(0xff5c5c9c, 0xffffd094, 0xffd89c54, 0xff40201c)
        {
            Prop = Silhouettes.Cactus,
            Density = 10,
            FlankScale = 0.75f,
            IsBarren = true,
        };

    public static BackdropTheme Mountain { get; } =
        new(0xff38588c, 0xffe8dcd0, 0xff84886c, 0xff1c2030)
        {
            Prop = Silhouettes.Crag,
            Density = 14,
            Seed = 15,
            FlankScale = 0.8f,
        };

    public static BackdropTheme Snow { get; } =
        new(0xff30508c, 0xffd4e4f8, 0xffb8d0e8, 0xff142848)
        {
            Prop = Silhouettes.Fir,
            Density = 34,
            IsBarren = true,
            Seed = 21,
        };

    public static BackdropTheme Cave { get; } =
        new(0xff0c0a20, 0xff54a8c0, 0xff44486c, 0xff0a0818)
        {
            Prop = Silhouettes.Spire,
            HasCeiling = true,
            IsBarren = true,
        };

    public static BackdropTheme Volcano { get; } =
        new(0xff280c18, 0xffff8c3c, 0xff603430, 0xff14060a)
        {
            Prop = Silhouettes.Spire,
            Density = 20,
            IsBarren = true,
            Seed = 5,
        };

    public static BackdropTheme Rift { get; } =
        new(0xff140c38, 0xffe090f0, 0xff543c94, 0xff0c0620)
        {
            Prop = Silhouettes.Crystal,
            Density = 24,
            IsBarren = true,
            Seed = 17,
        };

    /// <summary>One of the <see cref="Silhouettes"/>: what stands about here.</summary>
    public required string Prop { get; init; }

    /// <summary>How many props stand in the farthest row.</summary>
    public int Density { get; init; } = 44;

    /// <summary>The size of the props at the sides. Smaller ones open the view.</summary>
    public float FlankScale { get; init; } = 1;

    /// <summary>The props have crowns of leaves, and flowers grow between them.</summary>
    public bool IsLush { get; init; }

    public bool HasCeiling { get; init; }

    /// <summary>Stones lie where grass would grow.</summary>
    public bool IsBarren { get; init; }

    /// <summary>The colour of the water on the horizon, if there is any.</summary>
    public SKColor? Sea { get; init; }

    /// <summary>Decides where everything stands.</summary>
    public int Seed { get; init; } = 4;
}
