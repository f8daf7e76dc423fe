/*
 * Holds the stored world map to the generator, the geography tables and the list of sites. The
 * first test compares bytes, and the others look up cells in the shared map or search it for paths
 * through Connects.
 */
using Farhold.Grid.Atlas;
using Farhold.Grid.Generation;
using Farhold.Grid.Pathfinding;

namespace Farhold.Grid.Tests.Generation;

public class WorldMapTests
{
    private static Chunk Map => WorldMapAsset.Shared;

    [Fact]
    public void TheCommittedMapIsWhatTheGeneratorMakes()
    {
        var generated = WorldMapGenerator.Generate();
        // On a mismatch the new map is baked beside the test binaries and the test still fails, so
        // the stored map changes only when someone copies the file over.
        if (!generated.Save().AsSpan().SequenceEqual(WorldMapAsset.ReadBytes()))
        {
            var fresh = Path.Combine(AppContext.BaseDirectory, "map.gz");
            WorldMapAsset.Bake(generated, fresh);
            Assert.Fail($"The geography has changed. Copy {fresh} over src/Farhold.Grid/Maps/map.gz.");
        }
    }

    [Fact]
    public void EveryLabelLiesInItsOwnSubArea()
    {
        foreach (var area in Geography.Areas)
        {
            Assert.All(
                area.SubAreas,
                sub => Assert.Equal((area.Id, sub.Id), (Map.Get(sub.Label)!.AreaId, Map.Get(sub.Label)!.SubAreaId))
            );
        }
    }

    [Fact]
    public void EverySiteCanBeWalkedToFromItsOwnShoreAndNoOther()
    {
        foreach (var site in Sites.All)
        {
            // The biome of the site's own cell picks the shore from which the walk has to start.
            var shore = Map.Get(site)!.Biome switch
            {
                Biome.Jungle => Sites.CoveDock,
                Biome.Rift => Sites.Stillgate,
                _ => Sites.Spawn,
            };
            Assert.True(Connects(shore, site), $"No way to {site}.");
        }

        Assert.False(Connects(Sites.CoveDock, Sites.Spawn));
        Assert.False(Connects(Sites.Stillgate, Sites.Spawn));
    }

    private static bool Connects(GridPoint from, GridPoint to)
    {
        var search = new DijkstrasPathfinder(Map);
        search.BeginSearch(from, to);
        // The step limit is practically endless, so the search runs to its end; an empty result
        // then means that there is no way.
        return search.Work(int.MaxValue) && search.Result.Count > 0;
    }
}
