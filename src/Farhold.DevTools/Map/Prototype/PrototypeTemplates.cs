/*
 * Builds the object tree of the prototype map. Scene makes the map quad, two fog layers, the
 * camera and the desk, then puts MapView, PrototypeMapScene and ToolZoom on the root. LocalUnit,
 * RemoteUnit and Place are not called there but handed over as templates, from which
 * PrototypeMapScene makes its markers. The views find their parts by component or by name, so what
 * a builder attaches has to match what its view asks for.
 */
using Farhold.DevTools.Map.Painting;
using Farhold.Game.Map.Templates;
using Farhold.Grid.Atlas;

namespace Farhold.DevTools.Map.Prototype;

/// <summary>The scene of the early map view, and its markers.</summary>
internal static class PrototypeTemplates
{
    private const float DeskHeight = 96;
    private const float WidthShown = 76;
    /// <summary>
    /// The zoom limits are also the ends of UnitScale, so changing them changes unit sizes: the
    /// scale is 3.4 at 20, 22 at 200 and 12.7 halfway, at 110.
    /// </summary>
    private const float MinZoom = 20;
    private const float MaxZoom = 200;
    /// <summary>
    /// This is the size before zoom. UnitView overwrites the owner's scale on each update, so at
    /// zoom 20 an icon comes to 0.8 × 3.4 = 2.72.
    /// </summary>
    private const float UnitSize = 0.8f;
    private const float PlaceSize = 72;
    /// <summary>
    /// Shrinks a place from interface units to map units: a portrait of 72 comes to 72 × 0.08 =
    /// 5.76.
    /// </summary>
    private const float CellsPerPlaceUnit = 0.08f;
    /// <summary>
    /// The move line is sorted one below this, so that icons and the cross cover it.
    /// </summary>
    private const int MarkerOrder = 2;

    private static readonly Vector2 Greenvale = new(-18, -30);
    private static readonly Sprite Rim = Painted.Picture(
        128,
        128,
        (canvas, box) => canvas.Ring(box.Middle(), 56, Palette.Gold)
    );

    // A unit keeps nearly the same size on screen.
    private static readonly Curve UnitScale = Curve.Lines((MinZoom, 3.4f), (MaxZoom, 22));

    /// <summary>
    /// PredictMove relies on this make-up: it activates the hidden object, fires the animator's
    /// trigger and plays the particles among its children, which is why they do not play at once.
    /// The Click motion finds its child by the name "Mark", takes it from 1.8 through 0.85 to its
    /// normal size, and returns to Still so that the next click can start it again.
    /// </summary>
    private static readonly Template Cross = new(
        "TargetCross",
        () =>
            Group(
                    "TargetCross",
                    InFront(Shown("Mark", MapSprites.Cross, new(4))),
                    InFront(
                        Emitter(
                            new ParticleStyle
                            {
                                Burst = 12,
                                Speed = (6, 12),
                                Size = (1, 2),
                                IsAdditive = true,
                            },
                            playsAtOnce: false
                        )
                    )
                )
                .With(
                    new Animator(
                        new Motion("Still"),
                        new Motion("Click", 0.3f)
                            .On(LocalUnitView.CrossTrigger)
                            .Scale("Mark", 1.8f, 0.85f, 1)
                            .Then("Still")
                    )
                )
                .Hidden()
    );

    public static SceneObject Scene()
    {
        var map = MapPieces.Quad(new(Geography.Size));
        // Each shader has to sit with the component that fills its texture: Borders reads area
        // numbers from FogQuad, Reveal reads due times from FogQuadView. Swapped, each would take
        // the other's numbers for its own.
        var (mist, clouds) = (
            Fog(Palette.Cream.WithAlpha(150), FogShader.Borders()),
            Fog(Palette.Plum.WithAlpha(235), FogShader.Reveal())
        );
        var view = new MapView
        {
            ChunkTexture = map,
            TerrainColorEntries = MapPieces.TerrainLegend,
            LocalUnitPrefab = new("LocalUnit", LocalUnit),
            PoiViewPrefab = new("PoiView", Place),
            RemotePlayerViewPrefab = new("RemotePlayer", () => RemoteUnit("Banshee", "Seryn")),
            RemoteUnitPrefab = new("RemoteUnit", () => RemoteUnit("goblin", "Goblin")),
            FogRoot = Group("Fog", mist.Owner.With(new FogQuad { Renderer = mist }), clouds.Owner),
            FogView = clouds.Owner.Add(new FogQuadView { Renderer = clouds }),
        };
        // One input serves both the scene, which takes its clicks, and ToolZoom.
        var input = map.Owner.Add<GridInput>();
        return Group(
                "PrototypeMap",
                Bench.CameraAbove(DeskHeight, WidthShown, Greenvale).Taking(out Camera camera),
                map.Owner,
                view.FogRoot,
                Bench.Frame(
                    "Prototype Map",
                    "A click marks a move and lifts the fog of that area",
                    DeskHeight,
                    BodyLine("Left: mark  ·  Middle: unmark  ·  Right: drag  ·  Wheel: zoom").Ink(Palette.Muted)
                )
            )
            .With(
                view,
                new PrototypeMapScene { View = view, Input = input },
                new ToolZoom
                {
                    Camera = camera,
                    Input = input,
                    MinZoom = MinZoom,
                    MaxZoom = MaxZoom,
                }
            );
    }

    /// <summary>
    /// The shader shares an object with the mask because FogShader looks for the MaskRenderer on
    /// its own owner. Each layer needs a material of its own: both shaders read their numbers under
    /// the same texture key, so a shared material could hold only one layer's texture.
    /// </summary>
    private static MaskRenderer Fog(Colour colour, FogShader shader) =>
        Group(nameof(Fog))
            .With(shader)
            .Add(
                new MaskRenderer
                {
                    Size = new(Geography.Size),
                    Colour = colour,
                    Material = new(),
                    Softness = 0.7f,
                }
            );

    /// <summary>
    /// Expects the renderer on the node itself, not on a child, and returns the same node so that
    /// calls can be nested.
    /// </summary>
    private static SceneObject InFront(SceneObject node)
    {
        node.Require<WorldRenderer>().SortingOrder = MarkerOrder;
        return node;
    }

    /// <summary>
    /// Hands out the icon's renderer because the caller's view needs it as ClassIcon. The rim is
    /// 1.15 times the icon's size and its ring lies 56 of 64 pixels from the middle, and 1.15 × 56
    /// / 64 is about 1.006, which puts the ring roughly at the icon's edge.
    /// </summary>
    private static SceneObject Unit(string portrait, out SpriteRenderer icon) =>
        Group(
            nameof(Unit),
            InFront(
                    Shown(
                        "Icon",
                        GameApplication.Current.Resources.LoadSprite($"CombatIcons/{portrait}"),
                        new(UnitSize)
                    )
                )
                .Taking(out icon),
            InFront(Shown("Rim", Rim, new(UnitSize * 1.15f)))
        );

    /// <summary>
    /// The line has to be on the view's own object, where LocalUnitView requires it on waking. Its
    /// points are world positions, so it is drawn in world space and does not pick up the owner's
    /// scale, which changes with the zoom.
    /// </summary>
    private static SceneObject LocalUnit() =>
        Unit("FlameWeaver", out var icon)
            .With(
                new Polyline
                {
                    InWorldSpace = true,
                    Colour = Palette.Cream,
                    SortingOrder = MarkerOrder - 1,
                },
                new LocalUnitView
                {
                    ClassIcon = icon,
                    ScaleCurve = UnitScale,
                    TargetCrossPrefab = Cross,
                    LineWidth = 0.05f,
                }
            );

    /// <summary>
    /// The caption is built first because it is used twice, as a child object and as the view's
    /// NameText. Its offset is 0.8 × 0.75 = 0.6 downwards, below the icon's lower edge at 0.4, and
    /// it scales with the unit.
    /// </summary>
    private static SceneObject RemoteUnit(string portrait, string name)
    {
        var caption = new WorldText
        {
            Style = TypeScale.Figure,
            Text = name,
            SortingOrder = MarkerOrder,
        };
        return Unit(portrait, out var icon)
            .WithChildren(Group("Name").With(caption).PlacedAt(0, -UnitSize * 0.75f))
            .With(
                new RemoteUnitView
                {
                    ClassIcon = icon,
                    NameText = caption,
                    ScaleCurve = UnitScale,
                }
            );
    }

    /// <summary>
    /// The label, button and icon are looked up inside the finished pieces, so a change to NameTag
    /// or Portrait that drops one of them breaks this builder. The scale given here stays, since
    /// PointOfInterestView does not follow the zoom on update as UnitView does.
    /// </summary>
    private static SceneObject Place()
    {
        var face = Portrait(PlaceSize, "PoiIcons/signpost", Palette.Steel).Tappable();
        var (name, progress) = (
            NameTag().Over(Alignment.Bottom, 0, -Gap.Medium),
            SmallFigure().Over(Alignment.Top, 0, Gap.Small)
        );
        return face.WithChildren(name, progress)
            .Scaled(CellsPerPlaceUnit)
            .With(
                new UiCanvas { Space = CanvasSpace.World },
                new PointOfInterestView
                {
                    Text = name.Piece(Inner.Label).Require<Label>(),
                    Button = face.Require<Button>(),
                    Icon = face.Piece(Inner.Icon).Require<Image>(),
                    ProgressText = progress.Require<Label>(),
                    ScaleCurve = UnitScale,
                }
            );
    }
}
