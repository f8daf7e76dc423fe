/*
 * Holds one palette and set of scenery for each biome, looked up by the biome's number. An entry
 * gives five colours and overrides the scenery where it differs from the defaults, which suit the
 * first, temperate entry. Of finds the entry, and GroundOf picks the ground colour that
 * GroundField blends between cells. The entries are built once and shared, and their setters are
 * private.
 */
using Farhold.Grid;

namespace Farhold.Game.Map.Terrain.Painting;

/// <summary>The colours of a biome's ground and water, and what stands on it.</summary>
internal sealed record Climate(SKColor Open, SKColor Forest, SKColor Mountain, SKColor Beach, SKColor Shallows)
{
    /// <summary>
    /// Static fields are set from top to bottom, so these props must stay above the table. Its
    /// entries use them both by name and as defaults, and would take nulls from props that are
    /// declared below it.
    /// </summary>
    private static readonly Prop Oak = Prop.Tall(Trees.Oak(0xffd09a34, 0xff5c9c38, 0xff74aa3c, 0xff488c3c, 0xff88ac38));
    private static readonly Prop Pine = Prop.Tall(Trees.Pine(0xff2c7450, 0xff4c8c48, isSnowy: false));
    private static readonly Prop SnowyPine = Prop.Tall(Trees.Pine(0xff28605c, 0xff3c7468, isSnowy: true));
    private static readonly Prop DeadTree = Prop.Tall(Trees.Dead);
    private static readonly Prop Palm = Prop.Tall(Trees.Palm);
    private static readonly Prop Rock = Prop.Low(Scenery.Rock(0xffdcd4c0, 0xff9c9480));
    private static readonly Prop DarkRock = Prop.Low(Scenery.Rock(0xff8c8088, 0xff484050));
    private static readonly Prop Tuft = Prop.Low(Scenery.Tuft);
    private static readonly Prop Crystal = Prop.Tall(Scenery.Crystal);
    /// <summary>
    /// The last number is the height above which a peak has a cap. Peaks are 125 to 235 high, so
    /// with 165 one of 150 stays bare and one of 200 turns white. In the table, 0 caps every peak,
    /// and float.MaxValue caps none, which leaves the default colour beside it unused.
    /// </summary>
    private static readonly Prop GreyPeak = Prop.Wide(Landforms.Peak(0xffdcd0bc, 0xff9c9470, SKColors.White, 165));

    // In the order of Biome.
    private static readonly Climate[] All =
    [
        new(0xff80a64c, 0xff3e703a, 0xff88866c, 0xffecd69c, 0xff68ccc4),
        new(0xff6c8850, 0xff3a5c40, 0xff6c7460, 0xff9c9c68, 0xff5c9c88)
        {
            Tree = Prop.Tall(Trees.Willow),
            OtherTree = Prop.Tall(Trees.Oak(0xff8c7c38, 0xff4c7c40, 0xff5c8444, 0xff3c6c48)),
            Cover = Prop.Low(Scenery.Reeds),
        },
        new(0xffe6c078, 0xffc8b468, 0xffcc9c68, 0xfff4e0a8, 0xff60d8cc)
        {
            Tree = Palm,
            OtherTree = Prop.Low(Scenery.Cactus),
            TreeShare = 0.3f,
            Peak = Prop.Wide(Landforms.Peak(0xfff0c08c, 0xffc8905c, default, float.MaxValue)),
            Cover = null,
            Drift = Prop.Wide(Landforms.Dune(0xfffff0c0, 0xffb4783c)),
        },
        new(0xff8c9c64, 0xff486c48, 0xff8c8878, 0xffd4c8a4, 0xff6cbcc8) { Tree = Pine },
        new(0xffdce6ee, 0xffb0c8d0, 0xffc0ccdc, 0xfff0f6fa, 0xffb0e8f4)
        {
            Tree = SnowyPine,
            OtherTree = SnowyPine,
            TreeShare = 0.6f,
            Peak = Prop.Wide(Landforms.Peak(0xffdce4f4, 0xffa8b8d0, SKColors.White, 0)),
            Cover = null,
            Drift = Prop.Wide(Landforms.Dune(0xffffffff, 0xff9cb4d8)),
        },
        new(0xff685a58, 0xff4c4044, 0xff54464a, 0xff887870, 0xff5c989c)
        {
            Tree = DeadTree,
            OtherTree = DeadTree,
            TreeShare = 0.42f,
            Peak = Prop.Wide(Landforms.Peak(0xff8c7470, 0xff584848, 0xffff7828, 190)),
            Stone = DarkRock,
            Cover = Prop.Low(Scenery.Embers),
        },
        new(0xff60ac4c, 0xff286c3c, 0xff6c8860, 0xfff8e8b4, 0xff58e0d0)
        {
            Tree = Prop.Tall(Trees.Oak(0xffd86890, 0xff2c9c48, 0xff48b040, 0xff208450)),
            OtherTree = Palm,
            Peak = Prop.Wide(Landforms.Peak(0xffb4c094, 0xff648858, default, float.MaxValue)),
        },
        new(0xff6c5c9c, 0xff483c7c, 0xff584c80, 0xffb8a4dc, 0xffa888f0)
        {
            Tree = Crystal,
            OtherTree = Crystal,
            TreeShare = 0.36f,
            Peak = Prop.Wide(Landforms.Peak(0xffa898d0, 0xff5c5088, 0xff98f4ff, 175)),
            Stone = DarkRock,
            Cover = Prop.Low(Scenery.Motes),
        },
    ];

    /// <summary>
    /// The defaults here and below are set before an entry's own braces run, so an entry replaces
    /// just what it names. That is why bare ground needs an explicit null for Cover, while Drift is
    /// null unless given.
    /// </summary>
    public Prop Tree { get; private init; } = Oak;

    /// <summary>Takes the place of <see cref="Tree"/> in patches, and grows between the peaks.</summary>
    public Prop OtherTree { get; private init; } = Pine;

    /// <summary>How many of a forest's spots have a tree.</summary>
    public float TreeShare { get; private init; } = 0.74f;

    /// <summary>
    /// Holds a painter with its colours already inside, so a new mountain colour in an entry does
    /// not recolour its peaks.
    /// </summary>
    public Prop Peak { get; private init; } = GreyPeak;
    public Prop Stone { get; private init; } = Rock;

    /// <summary>The small growth of open ground.</summary>
    public Prop? Cover { get; private init; } = Tuft;

    /// <summary>What the wind heaps up on open ground.</summary>
    public Prop? Drift { get; private init; }

    /// <summary>
    /// A biome numbered past the end of the table gets the first climate. A new biome therefore
    /// needs its entry at the matching position, or it looks temperate.
    /// </summary>
    public static Climate Of(Biome biome) => (int)biome < All.Length ? All[(int)biome] : All[0];

    /// <summary>
    /// GroundField asks for wet cells too, as their colour blends into the coast, so every landform
    /// needs an answer. Fields and other kinds without a colour of their own count as open ground.
    /// </summary>
    public SKColor GroundOf(Landform landform) =>
        landform switch
        {
            Landform.Forest => Forest,
            Landform.Mountain => Mountain,
            _ => Open,
        };
}
