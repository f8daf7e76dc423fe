/*
 * Pairs each idle scene with a template that builds its handler and what it shows. A fight lives
 * in the world and gets a place for its runners, while the other scenes go through Scene, which
 * puts their content on a canvas between the stage and the root's interface. Pastime and Recovery
 * share the look of Sign, a bobbing badge over a titled plate; Recovery adds a health bar that its
 * handler fills. The entries hold builders, so reading the list does not yet build a scene.
 */
using Farhold.Game.Idle.Combat;
using Farhold.Game.Idle.Handlers;
using Farhold.Game.Idle.Painting;
using SkiaSharp;
using static Farhold.Game.Idle.Templates.WorldPieces;

namespace Farhold.Game.Idle.Templates;

/// <summary>The handler of each idle scene. A scene without a fade may find black, white or a backdrop behind it.</summary>
internal static class SceneTemplates
{
    /// <summary>
    /// Names the glyph inside a badge, so that the bob moves it while the medallion and the glow
    /// stay still.
    /// </summary>
    private const string Emblem = "Emblem";
    private const float EmblemSize = 190;

    // Low on the screen, clear of the loot and of the resurrection panel.
    private const float CardHeight = -340;

    // Pollen floats by at a fraction of a cell a second.
    private const int PollenPictureRate = 15;

    // A badge bobs by a few pixels each beat; this many pictures a beat keep each step to about a pixel.
    private const float BobPicturesPerBeat = 18;

    /// <summary>
    /// The burst puts eight motes in the air at once, so the scene does not start empty. After
    /// that, 3 a second with a life of about 4 s keep some 12 afloat. The colour starts and ends
    /// transparent, so none pops in or out.
    /// </summary>
    private static readonly ParticleStyle Pollen = new()
    {
        Sprite = EffectTone.Steel.Mote,
        Burst = 8,
        Rate = 3,
        Area = new(8, 11),
        Lifetime = (3, 5),
        Speed = (0.1f, 0.35f),
        Direction = (40, 140),
        Size = (0.08f, 0.16f),
        ColourOverLife = Gradient.Even(Colour.White.WithAlpha(0), Colour.White, Colour.White.WithAlpha(0)),
    };

    /// <summary>
    /// The builders must stay lambdas or method groups: Fight asks the running application for a
    /// template, which should not happen while this class is being initialised.
    /// </summary>
    public static IReadOnlyList<SceneEventHandlerEntry> All { get; } =
    [
        Entry(IdleGameScene.Combat, Fight),
        Entry(IdleGameScene.Search, Search),
        Entry(IdleGameScene.Dead, () => Recovery("tombstone", Hues.Slate, "Defeated")),
        Entry(IdleGameScene.Fatigued, () => Recovery("night-sleep", Hues.Shadow, "Exhausted")),
        Entry(IdleGameScene.Waiting, () => Pastime("campfire", Hues.Fire, "At Rest")),
        Entry(IdleGameScene.Dungeon, () => Pastime("dungeon-gate", Hues.Stone, "In the Dungeon")),
        Entry(IdleGameScene.Fishing, () => Pastime("fishing-pole", Hues.Water, "Fishing")),
        Entry(IdleGameScene.Mining, () => Pastime("mining", Hues.Bronze, "Mining")),
        Entry(IdleGameScene.Herbing, () => Pastime("herbs-bundle", Hues.Nature, "Gathering Herbs")),
        Entry(IdleGameScene.Gambling, () => Pastime("rolling-dices", Hues.Gilt, "Gambling")),
        Entry(IdleGameScene.Limbo, () => Pastime("vortex", Hues.Arcane, "In Limbo")),
    ];

    /// <summary>
    /// The path comes from the name of the enum member, so Combat becomes Idle/Scenes/Combat and a
    /// renamed member moves its template.
    /// </summary>
    private static SceneEventHandlerEntry Entry(IdleGameScene scene, Func<SceneObject> build) =>
        new(scene, new($"Idle/Scenes/{scene}", build));

    /// <summary>
    /// The pollen lies at depth 1, behind the units as the camera sees them. The runner is loaded
    /// by the same constant under which RunnerTemplates registers it.
    /// </summary>
    private static SceneObject Fight() =>
        Group(
                "Combat",
                Emitter(Pollen).PlacedAt(0, 0, 1).Paced(PollenPictureRate),
                Group("Runners").As(out var runners)
            )
            .With(
                new CombatSceneEventHandler
                {
                    CombatRunnerPrefab = GameApplication.Current.Resources.LoadTemplate(CombatRunner.TemplatePath)!,
                    CombatRunnerRoot = runners,
                }
            );

    /// <summary>
    /// The compass bobs four times as fast as the badge of a sign, 0.6 s a beat against 2.4 s.
    /// </summary>
    private static SceneObject Search() =>
        Scene(
            new SearchSceneEventHandler(),
            Skin(CombatSprites.Mist),
            Badge("compass", Hues.Leather, beat: 0.6f).At(Alignment.Centre, 0, CardHeight)
        );

    /// <summary>
    /// These scenes differ in icon, hue and title alone and share one type of handler. With no bar
    /// to show, the sign sits at -170, half as low as a recovery's.
    /// </summary>
    private static SceneObject Pastime(string icon, SKColor hue, string title) =>
        Scene(new LimboSceneEventHandler(), Sign(icon, hue, title).At(Alignment.Centre, 0, CardHeight / 2));

    private static SceneObject Recovery(string icon, SKColor hue, string title)
    {
        // The bar is made first because it is used twice: the handler keeps its label and fill,
        // and the sign shows the bar itself. The pieces must come from this same bar, or the
        // health would be written to one that is not on screen.
        var bar = Bar(Palette.Green).Height(40).Its(Inner.Label, label => label.FontSize(24));
        var handler = new RecoverSceneEventHandler
        {
            HpText = bar.Piece(Inner.Label).Require<Label>(),
            HpBar = bar.Piece(Inner.Fill).Require<Image>(),
        };
        // The wash comes first so that it darkens what lies behind the sign and not the sign.
        return Scene(handler, Wash(Palette.Scrim), Sign(icon, hue, title, bar).At(Alignment.Centre, 0, CardHeight));
    }

    /// <summary>
    /// Without a gauge a null goes to Plate, which must therefore keep accepting one.
    /// </summary>
    private static SceneObject Sign(string icon, SKColor hue, string title, SceneObject? gauge = null) =>
        Column(Gap.Large, Row(Badge(icon, hue, beat: 2.4f)), Plate(Title(title), gauge).Pad(Gap.Large, Gap.Medium))
            .Width(460);

    /// <summary>
    /// Needs a beat above zero, since the picture rate is 18 divided by it, rounded up: 2.4 s gives
    /// 7.5 and so 8 pictures a second, 0.6 s gives 30. The bob ends at the -4 where it began, so
    /// the loop has no jump. The negative fill lets the glow reach 95 beyond each edge.
    /// </summary>
    private static SceneObject Badge(string icon, SKColor hue, float beat) =>
        Stack(
                Glow(hue).Fill(-EmblemSize / 2),
                Medallion(size: EmblemSize, fill: Brush.Radial(hue.Darker(0.3f), hue.Darker(0.8f))).Fill(),
                Glyph(icon, EmblemSize * 0.66f, Icons.Tint(hue)).Named(Emblem).At(Alignment.Centre)
            )
            .Size(EmblemSize)
            .With(
                new Animator(
                    new Motion("Bob", beat)
                        .Looping()
                        .ShownAt((int)MathF.Ceiling(BobPicturesPerBeat / beat))
                        .MoveY(Emblem, -4, 5, -4)
                )
            );

    /// <summary>
    /// The canvas takes no input, so a scene's picture does not catch taps. The handler sits on the
    /// outer group, above the canvas.
    /// </summary>
    private static SceneObject Scene(SceneEventHandler handler, params SceneObject[] content) =>
        Group(
                "Scene",
                new SceneObject("Canvas")
                    .With(new UiCanvas { Order = IdleRootTemplate.SceneOrder, TakesInput = false }, new SceneCanvas())
                    .WithChildren(content)
            )
            .With(handler);
}
