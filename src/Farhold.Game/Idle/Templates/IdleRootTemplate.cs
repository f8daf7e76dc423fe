/*
 * Builds the object tree of the idle view and wires its parts into one IdleGameWorldRoot. Two
 * cameras share the world: one draws the backdrop's layer, the other everything else. The
 * interface is stacked by canvas order, with the stage lowest, the scenes' own canvases one above
 * it and the root canvas on top. Parts that the root must reach later are caught in variables
 * while the tree is built, so the tree and the root hold the same objects.
 */
using System.Numerics;
using Farhold.Game.App.WorldRoots;
using Farhold.Game.Idle.Handlers;
using Farhold.Game.Idle.Painting;
using static Farhold.Game.Idle.Templates.WorldPieces;

namespace Farhold.Game.Idle.Templates;

/// <summary>
/// The idle view, from back to front: backdrop, fight, skill bar, the cover of the fades, the scene's own interface,
/// and last the summary and the loot.
/// </summary>
internal static class IdleRootTemplate
{
    /// <summary>
    /// SceneTemplates gives this order to the canvas of a scene, which puts it above the skill bar
    /// and the fades but below the summary.
    /// </summary>
    public const int SceneOrder = WorldRoot.CanvasOrder - 1;

    private const int StageOrder = WorldRoot.CanvasOrder - 2;
    /// <summary>
    /// A bit position, not a mask: 1 &lt;&lt; 1 is 2, so the backdrop camera draws mask 2 and the
    /// main camera its complement. The two masks must stay opposites, or the backdrop is drawn
    /// twice or not at all.
    /// </summary>
    private const int BackdropLayer = 1;

    [Template("WorldRoots/Combat")]
    private static SceneObject Root()
    {
        var camera = new Camera { FieldOfView = RunnerTemplates.FieldOfViewAt(1), Layers = ~(1 << BackdropLayer) };
        // The backdrop has a camera of its own, so that no zoom makes it stretch or bake again.
        var backdropCamera = new Camera
        {
            OrthographicSize = Metrics.ScreenHeight * ReferenceUnit / 2,
            Layers = 1 << BackdropLayer,
            Order = -1,
        };
        // The main camera stands at the distance that FieldOfViewAt reckons with; at another
        // distance the zoom values would no longer fit.
        var cameras = Group(
            "Cameras",
            Group("Camera").With(camera).PlacedAt(0, 0, -RunnerTemplates.CameraDistance),
            Group("BackdropCamera").With(backdropCamera)
        );
        // Shakes the group that holds both cameras, so that backdrop and fight move together. It
        // does not run by itself; the root gets a reference to it below.
        var shaker = new Shaker
        {
            Targets = [cameras],
            AlwaysOn = false,
            PeakAmplitude = 0.4f,
            Frequency = 22,
            Duration = 0.16f,
            Acceleration = 20,
            Deceleration = 3,
        };

        // Made ahead of the tree because each is both a component in it and a property of the
        // root.
        var (canvas, common) = (
            new UiCanvas { Camera = camera, Order = WorldRoot.CanvasOrder },
            new CommonSceneEventHandler()
        );
        // The stage has a canvas of its own inside the root canvas, which lets the scenes'
        // canvases slip in between the two. Within the stage the foreground comes after the bottom
        // node, so it covers the skill bar.
        var screen = new SceneObject("RootCanvas")
            .With(canvas)
            .WithChildren(
                Node(
                        "Stage",
                        Node("Bottom").With(new UINode(), out var bottom),
                        Wash(Colour.Clear).Taking(out Image foreground)
                    )
                    .With(new UiCanvas { Order = StageOrder }),
                Summary(out var summary),
                Node("Center").With(new UINode(), out var center)
            );

        return Group("Combat", cameras, Panorama(out var backdrop), screen)
            .With(
                shaker,
                common,
                new IdleGameWorldRoot
                {
                    State = IngameState.Combat,
                    Camera = camera,
                    WorldCameras = [backdropCamera, camera],
                    Canvas = canvas,
                    SceneText = summary,
                    CommonEventHandler = common,
                    SceneHandlerPrefabs = SceneTemplates.All,
                    ZoomSpeed = 6,
                    BottomNode = bottom,
                    CenterNode = center,
                    BackgroundImage = backdrop,
                    ForegroundImage = foreground,
                    Shaker = shaker,
                    CombatBackgrounds = Backdrops.ByTheme,
                    Background = backdrop.Owner,
                }
            );
    }

    /// <summary>Is scaled so that the range over which the root moves the backdrop is the play that the backdrop has.</summary>
    private static SceneObject Panorama(out SpriteRenderer backdrop)
    {
        // The picture is divided by this scale and its parent multiplied by it, so its size on
        // screen stays the same while its movement is stretched. With a play of 200 and a range of
        // 100 the scale would be 2, and a move of 100 would show as 200.
        const float Scale = Backdrops.Play / IdleGameWorldRoot.BackgroundRange;
        // The first sprite of the first theme sets the size, so both lists need an entry.
        var first = Backdrops.ByTheme[0].Sprites[0];
        var picture = Shown("Background", first, first.Size / Scale).Taking(out backdrop);
        // On any other layer the zooming camera would draw the picture.
        picture.Layer = BackdropLayer;
        return Group(nameof(Panorama), picture).Scaled(Scale * ReferenceUnit);
    }

    /// <summary>
    /// Hands its label out, so that the root can write the scene's text into it, and hangs one gap
    /// below the top bar.
    /// </summary>
    private static SceneObject Summary(out Label text) =>
        Skin(Skins.Pill, Heading().FontSize(26).Taking(out text))
            .InRow()
            .Pad(Gap.Large, 0)
            .Height(52)
            .At(Alignment.Top, 0, -Metrics.TopBarHeight - Gap.Medium);
}
