/*
 * Builds the zone of Greenvale with a barn, a lighthouse and a stone circle. Each goes through
 * Landmark, which places the building, gives it an outline that reacts to the hero, and adds a
 * spawner for its switched part. Fire, Lamp and Beam build those parts and are passed as
 * functions, so they run only when the spawner's template is used. The manager reaches the zone by
 * a template in the same way.
 */
using Farhold.Game.Map.Decorations;
using Farhold.Game.Map.Decorations.BeamGenerator;
using Farhold.Game.Map.Heroes;
using Farhold.Game.Map.Terrain.Painting;
using Farhold.Grid.Atlas;

namespace Farhold.Game.Map.Templates;

/// <summary>The landmarks of Greenvale: each a building that always stands, and a part that the server switches.</summary>
internal static class LandmarkTemplates
{
    private const float LampHeight = 1.9f;

    private static readonly Sprite Barn = Standing(canvas => Buildings.House(canvas, 0xffb84838, 0xff787078), 1.3f);
    private static readonly Sprite Lighthouse = Standing(Buildings.Lighthouse, 1);
    private static readonly Sprite StoneCircle = Standing(Buildings.StoneCircle, 1);

    /// <summary>
    /// Two triangles meet in the middle of the picture, at 320, and widen towards both ends. The
    /// brush is strongest at that point and fades to nothing at the tips, so the light seems to
    /// leave the lamp both ways.
    /// </summary>
    private static readonly Sprite LampBeam = Painted.Picture(
        640,
        120,
        (canvas, _) =>
            canvas.Shape(
                "M320 60L10 14V106ZM320 60L630 14V106Z",
                Brush.Across(0x00fff0b0, 0x50fff0b0, 0xe0fff8d0, 0x50fff0b0, 0x00fff0b0).Blur(4)
            )
    );

    // A fire's flicker, a lamp's sweep and a beam's shimmer are slow, and nothing to follow with the eye.
    private const int FlickerPictureRate = 10;

    [Template("Map/DynamicAssets")]
    private static SceneObject Manager() =>
        new SceneObject()
            .Paced(FlickerPictureRate)
            .With(new DynamicMapAssetManager { ZoneTemplates = [new("Greenvale", Greenvale)] });

    private static SceneObject Greenvale() =>
        new SceneObject()
            .With(new DynamicMapAssetZone())
            .WithChildren(
                Landmark("farm_fire", Barn, Fire),
                Landmark("gullwing_lighthouse", Lighthouse, Lamp),
                Landmark("waygate_beam", StoneCircle, Beam)
            );

    /// <summary>
    /// The name does three jobs: it finds the position in Geography, names the object and names the
    /// asset's template. First throws if Geography has no landmark of that name, so the two must be
    /// changed together.
    /// </summary>
    private static SceneObject Landmark(string name, Sprite building, Func<SceneObject> asset)
    {
        var place = MapVisual.PlaceOf(Geography.Landmarks.First(landmark => landmark.Name == name).Position);
        // The outline is white with an alpha of zero, so it cannot be seen until the highlight
        // raises it. Each landmark makes its own material, so that lighting one does not light the
        // others.
        var outline = new Material().Set(MaterialKeys.OutlineColour, Colour.Clear with { R = 1, G = 1, B = 1 });
        var renderer = new SpriteRenderer
        {
            Sprite = building,
            Material = outline.Set(MaterialKeys.OutlineWidth, 0.2f),
        };
        return new SceneObject(name)
            .PlacedAt(place.X, place.Y)
            .With(
                renderer,
                new HighlightWhenTaggedObjectIsClose
                {
                    SpriteRenderer = renderer,
                    Tag = MapHeroView.Tag,
                    FarValue = 0,
                },
                new DynamicMapAssetSpawner { AssetTemplate = new(name, () => asset().With(new DynamicMapAsset())) }
            );
    }

    private static SceneObject Fire()
    {
        // With 26 particles a second living 0.7 seconds on average, about 18 flames are alive at a
        // time.
        var flames = new ParticleStyle
        {
            Rate = 26,
            Area = new(0.9f, 0.3f),
            Lifetime = (0.5f, 0.9f),
            Direction = (80, 100),
            Speed = (0.7f, 1.3f),
            Size = (0.6f, 1),
            SizeOverLife = Curve.Lines((0, 0.7f), (0.2f, 1), (1, 0.3f)),
            ColourOverLife = Gradient.Even(Colour.Rgb(0xfff0a0), Colour.Rgb(0xff9020), Colour.Rgb(0xd03010, 0)),
        };
        // Smoke keeps the area and size of the flames but is slower to fade: 4 a second for about
        // 3 seconds keeps some 12 alive. It grows to 2.2 times its size where flames shrink to
        // 0.3, and its directions lie to one side of 90, so it drifts.
        var smoke = flames with
        {
            Rate = 4,
            Lifetime = (2.5f, 3.5f),
            Direction = (65, 85),
            Speed = (0.7f, 0.9f),
            SizeOverLife = Curve.Lines((0, 0.9f), (1, 2.2f)),
            ColourOverLife = Gradient.Even(
                Colour.Rgb(0x282028, 0.7f),
                Colour.Rgb(0x605860, 0.5f),
                Colour.Rgb(0x908890, 0)
            ),
        };
        return new SceneObject().WithChildren(Emitter(smoke, 1.2f), Emitter(flames, 0.8f));
    }

    private static SceneObject Emitter(ParticleStyle style, float height) =>
        new SceneObject().With(new Particles(style) { PlaysOnEnable = true }).PlacedAt(0.2f, height);

    /// <summary>
    /// The motion finds its target by the name "Beam", so the child must keep it. Narrowing the
    /// flat picture to a tenth and widening it again makes the light seem to turn.
    /// </summary>
    private static SceneObject Lamp() =>
        new SceneObject()
            .With(new Animator(new Motion("Sweep", 4).Looping().Drive("Beam", Channel.ScaleX, 1, 0.1f, 1)))
            .WithChildren(
                new SceneObject("Beam").With(new SpriteRenderer { Sprite = LampBeam }).PlacedAt(0, LampHeight),
                new SceneObject("Glow")
                    .With(
                        new SpriteRenderer
                        {
                            Sprite = ParticleStyle.Glow,
                            Size = new(1.2f),
                            Colour = Palette.GoalOpen,
                        }
                    )
                    .PlacedAt(0, LampHeight)
            );

    private static SceneObject Beam()
    {
        // Each part is derived from the one before, so a change here also reaches the core and the
        // coil unless they override it.
        var column = new Part
        {
            Resolution = 4,
            Width = Curve.Lines((0, 1.5f), (1, 0.7f)),
            Gradient = Fading(0xb070ff, 0.7f),
        };
        var core = column with { Width = Curve.Constant(0.4f), Gradient = Fading(0xffffff, 0.9f) };
        // The coil takes the core's white gradient. It needs far more than the 4 steps of the
        // straight parts, or its wave would show as a few bent lines.
        var coil = core with
        {
            LineMode = Part.LineTypeMode.Wave,
            WaveAxis = Part.WaveAxisMode.Up,
            Resolution = 80,
            Width = Curve.Constant(0.12f),
            WaveHeight = 0.55f,
            WaveLength = 4,
            WaveFalloff = 0.6f,
        };
        return new SceneObject().With(
            new BeamController
            {
                BeamConfiguration = new() { Parts = [column, core, coil] },
                EndPosition = new(0.01f, 6, 0),
            }
        );
    }

    /// <summary>
    /// The line starts transparent, reaches the given alpha at 8 percent of its length and fades
    /// out again by the end, so neither end shows a hard edge.
    /// </summary>
    private static Gradient Fading(uint rgb, float alpha) =>
        new((0, Colour.Rgb(rgb, 0)), (0.08f, Colour.Rgb(rgb, alpha)), (1, Colour.Rgb(rgb, 0)));

    /// <summary>
    /// The painter's origin becomes the point on which the building stands. In a picture 320 high
    /// it lies 240 from the top, which is 80 from the bottom and so matches the pivot of 0.25.
    /// Change one without the other and buildings shift off their place on the map.
    /// </summary>
    private static Sprite Standing(Action<SKCanvas> paint, float scale) =>
        new(
            300,
            320,
            (canvas, box) =>
            {
                using var placement = canvas.At(new(box.MidX, box.Height * 0.75f), scale);
                paint(canvas);
            }
        )
        {
            Pivot = new(0.5f, 0.25f),
        };
}
