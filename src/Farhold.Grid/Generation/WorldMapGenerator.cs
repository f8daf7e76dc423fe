/*
 * Builds the map in fixed steps, each painting landforms over those before. Noise and the regions
 * raise the land, hand-placed patches and rivers alter it, sites and houses are settled, thin
 * water is drained and roads go on top. Only then are terrain ids derived from the finished
 * landforms, by spreading out from the sites. Each call of Generate has its own generator and map,
 * and the steps pass their results on through _map.
 */
using Farhold.Grid.Atlas;

namespace Farhold.Grid.Generation;

/// <summary>Grows the world map from its <see cref="Geography"/>. The same seed always gives the same map.</summary>
public sealed class WorldMapGenerator
{
    public const int ShippedSeed = 7;

    private const float LandRadius = 18.5f;
    private const float IslandRadius = 14;
    /// <summary>
    /// A hill's reach ends at two radii, 37 cells at most, so skipping points beyond 46 loses no
    /// land; they keep area id 0, the open sea.
    /// </summary>
    private const float CoastalWaters = 46;
    private const float ClearingRadius = 1.5f;

    private static readonly (MapArea Area, MapSubArea SubArea)[] Regions =
    [
        .. Geography.Areas.SelectMany(area => area.SubAreas.Select(subArea => (area, subArea))),
    ];

    private readonly Chunk _map = new(Geography.Size, Geography.Size) { Id = "Farhold" };
    private readonly Noise _coast,
        _driftX,
        _driftY,
        _trees,
        _peaks,
        _ponds;

    private WorldMapGenerator(int seed)
    {
        (_coast, _driftX, _driftY) = (new(seed), new(seed + 1), new(seed + 2));
        (_trees, _peaks, _ponds) = (new(seed + 3), new(seed + 4), new(seed + 5));
    }

    private static IEnumerable<GridPoint> Everywhere => Strokes.Box(default, Geography.Size, Geography.Size);

    public static Chunk Generate(int seed = ShippedSeed)
    {
        var generator = new WorldMapGenerator(seed);
        generator.RaiseLand();
        generator.PlacePatches();
        generator.CarveRivers();
        generator.Settle();
        // Runs after Settle, whose clearings can cut water into thin strips, and before the roads,
        // whose bridges would no longer count as water.
        generator.DrainPuddles();
        generator.LayRoads();
        generator.MarkWalkable();
        return generator._map;
    }

    private void RaiseLand()
    {
        foreach (var point in Everywhere)
        {
            // Asking for a drifted point makes the borders between regions wander.
            var drifted = point + new GridPoint((int)(_driftX.At(point, 9) * 7), (int)(_driftY.At(point, 9) * 7));
            var (area, subArea) = Regions.MinBy(region => region.SubArea.Center.DistanceTo(drifted));
            var distance = subArea.Center.DistanceTo(drifted);
            if (distance > CoastalWaters)
            {
                continue;
            }

            var cell = _map.Get(point)!;
            (cell.AreaId, cell.SubAreaId, cell.Biome) = ((ushort)area.Id, (byte)subArea.Id, subArea.Landscape.Biome);
            // The area and climate are already set, even for water, so the sea near a coast
            // belongs to its area. The noise mostly moves the height needed between about 0.67 and
            // 1.33, which frays the coast.
            if (Elevation(drifted) + _coast.At(point, 7) * 0.55f > 1)
            {
                cell.Landform = Cover(point, subArea.Landscape);
            }
        }
    }

    // Each region is a hill that stands 1 high at its radius; neighbours add up and fill the gaps between them.
    private static float Elevation(GridPoint point)
    {
        var sum = 0f;
        foreach (var (_, subArea) in Regions)
        {
            var radius = subArea.Landscape.Biome is Biome.Jungle or Biome.Rift ? IslandRadius : LandRadius;
            // Two neighbours, each 1.2 radii away, give 0.8 cubed twice, about 1.02, where either
            // alone gives 0.51.
            var reach = Math.Max(0, 2 - subArea.Center.DistanceTo(point) / radius);
            sum += reach * reach * reach;
        }

        return sum;
    }

    /// <summary>
    /// The first match wins, so peaks hide ponds and both hide trees. A tree share of 0.6 passes
    /// noise above -0.115, a share of 0.1 only above 0.46.
    /// </summary>
    private Landform Cover(GridPoint point, Landscape landscape) =>
        _peaks.Covers(point, 6.5f, landscape.Peaks) ? Landform.Mountain
        : _ponds.Covers(point, 5, landscape.Ponds) ? Landform.Water
        : _trees.Covers(point, 4.2f, landscape.Trees) ? Landform.Forest
        : Landform.Open;

    private void PlacePatches()
    {
        foreach (var (landform, center, radius) in Features.Patches)
        {
            // Noise can take almost 1 off the distance, so the search goes one cell beyond the
            // radius.
            var ragged = Strokes
                .Disc(center, radius + 1)
                .Where(p => p.DistanceTo(center) + _coast.At(p, 2.4f) < radius);
            Paint(ragged, landform);
        }
    }

    private void CarveRivers()
    {
        foreach (var point in Routes.Rivers.SelectMany(Strokes.Curve))
        {
            // Two cells wide at the least, or heroes would slip through on the diagonal.
            Paint(Strokes.Box(point, 2, 2), Landform.Water);
        }

        // Leaves four cells at each end uncarved for the docks, so the curve has to be at least
        // eight cells long.
        var openWater = Strokes.Curve(Routes.SeaLane)[4..^4];
        Paint(openWater.SelectMany(point => Strokes.Disc(point, 2)), Landform.Water);
    }

    private void Settle()
    {
        var spots = Sites.All.Concat(Features.Houses).Concat(Geography.Landmarks.Select(landmark => landmark.Position));
        Paint(spots.SelectMany(spot => Strokes.Disc(spot, ClearingRadius)), Landform.Open);
        Paint(
            Features.Fields.SelectMany(field => Strokes.Box(field.Corner, field.Width, field.Height)),
            Landform.Field
        );
        // Houses come last, because the clearings painted above cover their cells too.
        Paint(Features.Houses, Landform.House);
    }

    // Water only one cell wide is painted as all bank, and looks like a hole in the ground.
    private void DrainPuddles()
    {
        // The list is complete before painting starts; otherwise each drained cell would change
        // the test for the next.
        Paint([.. Everywhere.Where(point => IsWater(point) && !IsInPool(point))], Landform.Open);

        // Beyond the edge counts as water, so the sea along the border stays.
        bool IsWater(GridPoint point) => _map.Get(point) is null or { Landform: Landform.Water };
        bool IsInPool(GridPoint point) =>
            Strokes.Box(point + new GridPoint(-1, -1), 2, 2).Any(corner => Strokes.Box(corner, 2, 2).All(IsWater));
    }

    private void LayRoads()
    {
        // Distinct is needed: a water cell shared by two roads would become a bridge and then, on
        // the second visit, a road.
        var road = Routes.Roads.SelectMany(Strokes.Curve).Distinct().ToList();
        var verges = road.SelectMany(point => Strokes.Disc(point, ClearingRadius));
        Paint(verges.Where(point => _map.Get(point)!.Landform == Landform.Mountain), Landform.Open);
        foreach (var cell in road.Select(point => _map.Get(point)!))
        {
            cell.Landform = cell.Landform == Landform.Water ? Landform.Bridge : Landform.Road;
        }
    }

    // Only land that some site can reach is walkable, so a goal on the hero's own shore always has a path.
    private void MarkWalkable()
    {
        foreach (var cell in Everywhere.Select(point => _map.Get(point)!))
        {
            cell.TerrainId = cell.Landform switch
            {
                Landform.Water => TerrainIds.Water,
                Landform.Mountain => TerrainIds.Rock,
                Landform.House => TerrainIds.Building,
                _ => TerrainIds.CutOff,
            };
        }

        var frontier = new Stack<GridPoint>(Sites.All);
        while (frontier.TryPop(out var point))
        {
            // Only a cut-off cell passes, and it changes at once, so no cell is expanded twice and
            // the loop ends.
            if (_map.Get(point) is { TerrainId: TerrainIds.CutOff } cell)
            {
                cell.TerrainId = TerrainIds.Walkable;
                foreach (var neighbor in Strokes.Disc(point, 1.5f))
                {
                    frontier.Push(neighbor);
                }
            }
        }
    }

    /// <summary>
    /// Each point has to lie on the map. Points are read while painting, so a source that tests
    /// landforms sees what was already painted.
    /// </summary>
    private void Paint(IEnumerable<GridPoint> points, Landform landform)
    {
        foreach (var point in points)
        {
            _map.Get(point)!.Landform = landform;
        }
    }
}
