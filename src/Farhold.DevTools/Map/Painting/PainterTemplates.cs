/*
 * Builds the object tree of the map painter: a quad for the map, the brush marker above it, and a
 * desk with the brush's controls and one button per area. The PainterScene is made first, because
 * the labels and buttons read and call it through closures. Pointer events go from the quad's
 * GridInput to PainterScene, which paints through ChunkPainter, and to ToolZoom, which moves the
 * camera.
 */
using Farhold.Grid.Atlas;

namespace Farhold.DevTools.Map.Painting;

/// <summary>The map painter's scene.</summary>
internal static class PainterTemplates
{
    /// <summary>
    /// What the header and a square as wide as the screen leave over; the map is seen in that
    /// square.
    /// </summary>
    private const float DeskHeight = Metrics.ScreenHeight - Bench.HeaderHeight - Metrics.ScreenWidth;
    /// <summary>
    /// The map is one world unit wide, so this leaves 0.05 on either side while the camera is
    /// centred.
    /// </summary>
    private const float WidthShown = 1.1f;

    // The pointer is caught around the map too, so that its rim can be painted and the view dragged back to it.
    private const float CatcherSize = 100;

    private static readonly Vector2 AreaButtonSize = new(270, 112);
    private static readonly Sprite Tile = Skins.Rounded(12, Palette.Pale);
    private static readonly Sprite NamePlate = Skins.Rounded(8, SKColors.White);
    /// <summary>
    /// One unit wide, since PaintMarker scales its own object to one cell and places the parts in
    /// whole units. Half transparent, so that the map stays visible under the brush.
    /// </summary>
    private static readonly Template Part = new(
        "BrushPart",
        () =>
            Shown("Part", Sprite.White, Vector2.One)
                .Set<SpriteRenderer>(part => part.Colour = Colour.White.WithAlpha(0.5f))
    );

    /// <summary>By area id.</summary>
    private static readonly SKColor[] AreaColours =
    [
        Hues.Water.Darker(0.45f),
        Hues.Nature,
        Hues.Moss,
        Hues.Gilt,
        Hues.Stone,
        Hues.Frost,
        Hues.Fire,
        Hues.Leather,
        Hues.Arcane,
    ];

    public static SceneObject Scene()
    {
        var map = MapPieces.Quad(Vector2.One);
        // Presses beyond the rim can give cells off the map, which ChunkPainter filters out before
        // it paints.
        map.Owner.Require<Collider>().Size = new Vector2(CatcherSize);
        var scene = new PainterScene
        {
            Painter = new ChunkPainter
            {
                Texture = map,
                Marker = Group("Marker").Add(new PaintMarker { PartPrefab = Part, GridQuad = map.Owner }),
                ColorLookup = AreaColours.Index().ToDictionary(entry => entry.Index, entry => (Colour)entry.Item),
            },
            Input = map.Owner.Add<GridInput>(),
            Areas =
            [
                AreaButton(Geography.OpenSea, "Open Sea"),
                .. Geography.Areas.Select(area => AreaButton(area.Id, area.Name)),
            ],
        };
        // The camera is taken while the arguments of Group are evaluated, so it is set by the time
        // With hands it to ToolZoom.
        return Group(
                "Painter",
                Bench.CameraAbove(DeskHeight, WidthShown).Taking(out Camera camera),
                map.Owner,
                scene.Painter.Marker.Owner,
                Bench.Frame(
                    "Map Painter",
                    "Left: paint  ·  Right: drag  ·  Wheel: zoom  ·  B: shape of the brush",
                    DeskHeight,
                    Row(
                        Gap.Huge,
                        Heading().Left().Grow().Showing(() => $"Brush: {scene.Painter.BrushShape}"),
                        Bench.Stepper("Size", () => $"{scene.Painter.BrushSize}", scene.ResizeBrush).Grow()
                    ),
                    Divider(),
                    Cells(
                            AreaButtonSize.X,
                            AreaButtonSize.Y,
                            [.. scene.Areas.Select(area => area.Owner.Doing(() => scene.Choose(area.Id)))]
                        )
                        .Spaced(Gap.Small)
                )
            )
            .With(scene, scene.Painter, new ToolZoom { Camera = camera, Input = scene.Input });
    }

    /// <summary>
    /// The id must have an entry in AreaColours, so 0 to 8, or the lookup throws. The map's colour
    /// table is made from the same array, which keeps a button and its area in one colour.
    /// </summary>
    private static ZoneButton AreaButton(int id, string name)
    {
        // Taken as the button's number, though Init writes the area's name here and falls back on
        // the id only for an empty name.
        var plate = Skin(NamePlate, BodyLine().OnPaper().Fill(Gap.Tiny).Taking(out Label number))
            .Fill(Gap.Small, Gap.Large, Gap.Small, Gap.Large);
        var tile = Skin(Tile, plate);
        var button = tile.Add(
            new ZoneButton
            {
                BackgroundImage = tile.Require<Image>(),
                NumberImage = plate.Require<Image>(),
                Number = number,
            }
        );
        button.Init(isZone: false, id, AreaColours[id], name);
        return button;
    }
}
