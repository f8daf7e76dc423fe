namespace Farhold.Game.Idle.Painting;

/// <summary>The backdrops of fights, by the theme of the sub-area.</summary>
internal static class Backdrops
{
    /// <summary>How far a fight's backdrop may be moved sideways, in reference units.</summary>
    public const float Play = 60;

    private const float ShakeMargin = 20;

    public static IReadOnlyList<CombatBackground> ByTheme { get; } =
    [
        Of("Meadow", BackdropTheme.Meadow),
        Of("Forest", BackdropTheme.Forest),
        Of("Coast", BackdropTheme.Coast),
        Of("Swamp", BackdropTheme.Swamp),
        Of("Desert", BackdropTheme.Desert),
        Of("Mountain", BackdropTheme.Mountain),
        Of("Cave", BackdropTheme.Cave),
        Of("Snow", BackdropTheme.Snow),
        Of("Volcano", BackdropTheme.Volcano),
        Of("Jungle", BackdropTheme.Jungle),
        Of("Rift", BackdropTheme.Rift),
    ];

    /// <summary>The size of the screen, for whatever shows a landscape that does not move.</summary>
    [SpriteTable]
    private static IEnumerable<(string, Sprite)> Stills() =>
        [
            ("IdleBackgrounds/ForestBackground/SunForrestBgPh01", BackdropPainter.Create(BackdropTheme.Forest)),
            ("IdleBackgrounds/ForestBackground/RedForrestBgPh01", BackdropPainter.Create(BackdropTheme.AutumnForest)),
            ("IdleBackgrounds/JungleBackground/JungleBgPh01", BackdropPainter.Create(BackdropTheme.Jungle)),
        ];

    private static CombatBackground Of(string name, BackdropTheme theme) =>
        new(name, [BackdropPainter.Create(theme, Play + ShakeMargin, ShakeMargin)]);
}
