/*
 * Assembles the object tree of the map: the camera rig, the board of pins in world space, a front
 * canvas above it, and the templates for terrain, fog and effects. Root makes the cameras first,
 * because the canvases, the board and the input catcher refer to them, and then gathers the
 * finished objects in one MapWorldRoot. Terrain, fog, effects, heroes and places go to it as named
 * templates, not as objects. Spot, Pin and HeroPin are the shared way to stand interface art on a
 * position of the map.
 */
using Farhold.Game.App.WorldRoots;
using Farhold.Game.Map.Fog;
using Farhold.Game.Map.Heroes;
using Farhold.Game.Map.Pois;
using Farhold.Game.Map.Terrain;
using Farhold.Game.Map.Viewing;
using Farhold.Game.Screens.Quests.Templates;
using Farhold.Grid;
using Farhold.Grid.Atlas;

namespace Farhold.Game.Map.Templates;

/// <summary>
/// The map scene. One camera shows the ground through the lens; a second one, without a lens, lays the canvas of
/// pins over it.
/// </summary>
internal static class MapTemplates
{
    /// <summary>
    /// This bit splits the scene between the cameras: the ground camera takes all layers but this
    /// one, the pin camera this one alone.
    /// </summary>
    private const int PinLayer = 1;
    private const int GroundOrder = -1;
    private const int SkyOrder = 2;
    private const float CloudIntensity = 0.7f;

    // The clouds drift by a few pixels a second.
    private const int CloudPictureRate = 10;
    /// <summary>
    /// Zoom is the distance between camera and map, so the smaller number is the closer view.
    /// </summary>
    private const float MinZoom = 18;
    private const float MaxZoom = 45;
    private const float RestingZoom = MinZoom + MapCameraController.RestingZoomOffset;

    /// <summary>
    /// Two opposite corners, given as grid cells and turned into map positions, that the camera
    /// controller receives as its border.
    /// </summary>
    private static readonly Box Border = new(MapVisual.PlaceOf(new(135, 155)), MapVisual.PlaceOf(new(442, 436)));
    private static readonly Colour CloudShadow = Colour.Rgb(0x102030, 0.2f);
    private static readonly Colour Vignette = Colour.Rgb(0x0c1428, 0.56f);

    /// <summary>An object of no size, for others to be placed around.</summary>
    public static SceneObject Spot(string name, params SceneObject?[] children) => Node(name, children).Size(0);

    /// <summary>Art in the interface's units that stands on its parent's spot of the map.</summary>
    public static SceneObject Pin(params SceneObject?[] art) => Spot("Pin", art).With(new MapPin());

    /// <summary>A pin that steps aside for the markers of places, so that a hero never hides the one it has come to.</summary>
    public static SceneObject HeroPin(params SceneObject?[] art) => Pin(art).Set<MapPin>(pin => pin.MakesWay = true);

    /// <summary>
    /// Puts the prefix before the name, so Visual leads to the method marked Map/Visual. The name
    /// has to match that attribute; the exclamation mark only quiets the compiler and checks
    /// nothing.
    /// </summary>
    public static Template Named(string name) => GameApplication.Current.Resources.LoadTemplate($"Map/{name}")!;

    /// <summary>
    /// The out variables are filled while board and front are being built, so both have to come
    /// before the MapWorldRoot that takes them.
    /// </summary>
    [Template("WorldRoots/Map")]
    private static SceneObject Root()
    {
        // The input catcher shares this lens with the ground camera, because the picture that a
        // player taps is the distorted one.
        var lens = new KestaIE_LensDistortion { VignetteColor = Vignette };
        var groundCamera = new Camera { Layers = ~(1 << PinLayer) };
        var pinCamera = new Camera { Layers = 1 << PinLayer, Order = 1 };
        // The pin camera hangs under the main one and follows its movements, which keeps the pins
        // over their places.
        var rig = Rig(
            new SceneObject("Camera") { Tag = Camera.MainTag }
                .With(groundCamera, lens)
                .WithChildren(new SceneObject("PinCamera").With(pinCamera))
        );

        var canvas = new UiCanvas
        {
            Space = CanvasSpace.World,
            Camera = pinCamera,
            Order = WorldRoot.CanvasOrder,
        };
        // The spots start as empty parents that the root is given to fill. The input catcher
        // starts disabled and has to be switched on before the map reacts to it.
        var board = Node(
                "MapCanvas",
                SubZoneNames(),
                Spot("PathRoot").As(out var pathRoot),
                Spot("Pois").As(out var poiParent),
                Spot("OwnHero").As(out var heroParent),
                Spot("ChatBubbles").As(out var bubbles)
            )
            .Size(2 * CoordinateTransformer.GridSize)
            .Solid()
            .With(
                canvas,
                new PinBoard { Camera = groundCamera, FullSizeDistance = MaxZoom },
                new MapInputCatcher { LensDistortion = lens, Enabled = false }
            );
        board.Layer = PinLayer;

        // One order above the board, so the tower's background and whatever is put under
        // parentNode cover the pins.
        var front = new SceneObject("FrontCanvas")
            .With(new UiCanvas { Camera = pinCamera, Order = WorldRoot.CanvasOrder + 1 })
            .WithChildren(
                TowerTemplates.Background().As(out var tower),
                Node(MapWorldRoot.NodeId).With(new UINode(), out var parentNode)
            );

        var root = new MapWorldRoot
        {
            State = IngameState.Map,
            Camera = groundCamera,
            WorldCameras = [groundCamera, pinCamera],
            Canvas = canvas,
            MapVisualTemplate = Named("Visual"),
            FogTemplate = Named("Fog"),
            EffectsTemplate = Named("Effects"),
            DynamicAssetManagerTemplate = Named("DynamicAssets"),
            HeroViewTemplate = Named("OwnHero"),
            MapCameraController = rig.Require<MapCameraController>(),
            PoiManager = new PoiManager { MapPoiViewPrefab = Named("PoiView"), PoiId = "poi_ftue1" },
            SocialHeroManager = new SocialHeroManager { HeroViewTemplate = Named("OtherHero") },
            PoiParent = poiParent,
            HeroPoiParent = heroParent,
            PathRoot = pathRoot,
            ChatBubblesRoot = bubbles,
            TowerBackground = tower,
            ParentNode = parentNode,
        };
        // The managers are added through the root's own properties, so what the root refers to and
        // what is attached here are the same instances.
        return new SceneObject()
            .With(root, root.PoiManager, root.SocialHeroManager, new MapDeveloperKeys { Root = root })
            .WithChildren(rig, board, front);
    }

    /// <summary>
    /// The animator sits on a target of its own, so a motion never writes to the camera directly;
    /// the controller is given both. Camera and target start at the same distance, and a change to
    /// one start has to be made to the other.
    /// </summary>
    private static SceneObject Rig(SceneObject camera)
    {
        var animator = new Animator(
            new Motion("Still"),
            Descent(CameraAnimation.Intro, seconds: 3, height: 42, north: 9),
            Descent(CameraAnimation.ShortIntro, seconds: 1, height: 15, north: 0)
        );
        var target = new SceneObject("AnimationTarget").With(animator).PlacedAt(0, 0, -RestingZoom);
        var rig = new SceneObject("CameraRig").WithChildren(camera.PlacedAt(0, 0, -RestingZoom), target);
        return rig.With(
            new MapCameraController
            {
                CameraRig = rig,
                CameraAnimationTarget = target,
                Animator = animator,
                Border = Border,
                MinZoom = MinZoom,
                MaxZoom = MaxZoom,
                SubZoneZoom = MinZoom,
                AreaZoom = RestingZoom,
                ZoneZoom = MaxZoom,
                EdgeSpringStiffness = 0.25f,
            }
        );
    }

    /// <summary>
    /// The enum's name is both the name of the motion and its trigger. Height and north say where
    /// the motion begins, and both run to 0: the long intro goes from -42 in Z and 9 in Y over 3
    /// seconds, the short one from -15 in Z in one second without leaving its line. The empty path
    /// stands for the animated object itself.
    /// </summary>
    private static Motion Descent(CameraAnimation animation, float seconds, float height, float north) =>
        new Motion($"{animation}", seconds).On($"{animation}").Drive("", Channel.Z, -height, 0).MoveY("", north, 0);

    private static SceneObject SubZoneNames()
    {
        // Spread into an array because the entries are read twice, for the children and for the
        // helper. A lazy query would run twice and give the helper labels that are not in the
        // scene.
        SubZoneNameHelper.Entry[] entries =
        [
            .. Geography.Areas.SelectMany(area => area.SubAreas.Select(subArea => SubZoneName(area, subArea))),
        ];
        return Spot("SubZoneNames", [.. entries.Select(entry => entry.Place)])
            .With(new SubZoneNameHelper { TextEntries = entries });
    }

    /// <summary>
    /// Hands back the label and its place together with both ids, so the helper can pick out a name
    /// by area and sub-area without searching the tree.
    /// </summary>
    private static SubZoneNameHelper.Entry SubZoneName(MapArea area, MapSubArea subArea)
    {
        var text = Heading(subArea.Name).Ink(SKColors.White);
        var plate = Skin(MapSprites.NameShade, text, Divider().Dock(Edge.Bottom, 16, -14)).InRow().Height(40);
        var place = Spot(subArea.Name, Pin(plate.Over(Alignment.Centre)));
        // Depth is forced to 0, so the name lies in the plane of the board whatever PlaceOf yields
        // for it.
        place.LocalPosition = MapVisual.PlaceOf(subArea.Label).WithZ(0);
        return new(area.Id, subArea.Id, place, text.Require<Label>());
    }

    [Template("Map/Visual")]
    private static SceneObject Visual()
    {
        // Scaled to the whole grid: a distance of 1 inside this object spans GridSize units of the
        // map.
        var reference = new SceneObject("CoordinateReference") { LocalScale = new(CoordinateTransformer.GridSize) };
        // The Chunk service has to be registered before this template is built, since the renderer
        // takes it in its constructor.
        var terrain = new TerrainRenderer(ServiceLocator<Chunk>.Service!) { SortingOrder = GroundOrder };
        return new SceneObject()
            .With(terrain, new MapVisual { CoordinateReference = reference, Terrain = terrain })
            .WithChildren(reference);
    }

    [Template("Map/Fog")]
    private static SceneObject FogOfWar()
    {
        // Intensity and shadow are given twice, to the material as starting values and to NewFog
        // as its enabled state. Both come from the same constants so that they agree from the
        // first picture.
        var clouds = new Material()
            .Set(NewFog.CloudIntensityKey, CloudIntensity)
            .Set(NewFog.ShadowColourKey, CloudShadow);
        var layer = new CloudLayer
        {
            Cloud = MapSprites.Wisp,
            Material = clouds,
            SortingOrder = SkyOrder,
        };
        // The fog texture has one pixel for each cell of the grid and starts white. The disabled
        // shadow is the enabled one with alpha 0, so a fade between them changes the opacity and
        // not the hue.
        return new SceneObject()
            .Paced(CloudPictureRate)
            .With(
                layer,
                new NewFog
                {
                    Texture = new(CoordinateTransformer.GridSize, CoordinateTransformer.GridSize, Colour.White),
                    CloudRenderer = layer,
                    GroundFogColorEnabled = CloudIntensity,
                    DarkGroundFogColorEnabled = CloudShadow,
                    DarkGroundFogColorDisabled = CloudShadow.WithAlpha(0),
                }
            );
    }

    [Template("Map/Effects")]
    private static SceneObject Effects()
    {
        // Built once and kept hidden, so that the same cross can be moved and shown again for each
        // new target.
        var cross = Spot("MovementTargetCross", Pin(Picture(MapSprites.Cross).Size(44).Over(Alignment.Centre)))
            .Hidden();
        return new SceneObject().With(new MapVisualEffects { MovementTargetCross = cross }).WithChildren(cross);
    }
}
