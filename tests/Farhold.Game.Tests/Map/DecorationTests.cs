/*
 * Checks map decorations: assets switched by lists of states, the points of beam lines, and an
 * outline that brightens near a tagged object. Components are put into a headless host's scene,
 * changed through their properties or update methods, and read back, after some frames where they
 * work over time. The wave test needs no scene, since PointsBetween returns its points directly.
 */
using Farhold.Engine.Hosting;
using Farhold.Game.Map.Decorations;
using Farhold.Game.Map.Decorations.BeamGenerator;

namespace Farhold.Game.Tests.Map;

public sealed class DecorationTests : IDisposable
{
    private readonly HeadlessHost _host = new(typeof(Services).Assembly);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_decoration_that_was_absent_at_the_start_never_appears()
    {
        var manager = _host
            .Add(_host.App.Resources.LoadTemplate("Map/DynamicAssets")!.Build())
            .Require<DynamicMapAssetManager>();
        // State -1 at Init rules farm_fire out for good, 0 hides an asset and the positive states
        // here show it; the unknown id is skipped. The handler is attached after Init and still
        // hears 2, so UpdateAssets reports a state even when Init was given the same one.
        var first = States(("farm_fire", -1), ("gullwing_lighthouse", 0), ("waygate_beam", 2), ("unknown", 1));
        manager.Init(first);
        List<int> heard = [];
        manager.Assets["waygate_beam"].ChangedState = heard.Add;
        manager.UpdateAssets(first);
        Assert.Equal(["waygate_beam"], Shown());

        manager.UpdateAssets(States(("farm_fire", 1), ("gullwing_lighthouse", 1), ("waygate_beam", 0)));
        Assert.Equal(["gullwing_lighthouse"], Shown());
        Assert.Equal([2, 0], heard);

        IEnumerable<string> Shown() => manager.Assets.Values.Where(asset => asset.IsLive).Select(asset => asset.Name);
    }

    [Theory]
    [InlineData(10, 6)]
    [InlineData(1.4f, 2)]
    public void A_wave_has_points_by_its_length_and_ends_on_the_straight_line(float length, int count)
    {
        var wave = new Part
        {
            LineMode = Part.LineTypeMode.Wave,
            Resolution = 5,
            WaveHeight = 1,
            WaveLength = 1,
            WaveFalloff = 1,
        };
        // The long wave gets the five steps of Resolution plus its start, 6 points. At 1.4 just
        // the two ends remain, so the check of the inner points runs over nothing.
        var points = wave.PointsBetween(Vector3.Zero, new(length, 0, 0))!;
        Assert.Equal(count, points.Count);
        Assert.Equal(0, points[0].Length() + Vector3.Distance(points[^1], new(length, 0, 0)), 0.0001f);
        Assert.All(points.Skip(1).SkipLast(1), point => Assert.NotEqual(0, point.Y, 0.01f));
    }

    [Fact]
    public void A_beam_follows_the_sum_of_its_ends_and_its_configuration()
    {
        var beam = new BeamController { BeamConfiguration = new() { Parts = [new()] } };
        var node = _host.Add(new SceneObject().With(beam));
        Assert.Empty(node.Children);

        beam.EndPosition = Vector3.UnitX;
        beam.BeamConfiguration.Parts = [new(), new() { Resolution = 2 }];
        var line = node.Find("Part1")!.Require<Polyline>();
        (beam.StartPosition, beam.EndPosition) = (-Vector3.UnitX, 2 * Vector3.UnitX);
        // Moving the ends from 0 and 1 to -1 and 2 keeps their sum at 1, and the line stays as it
        // was. An end at 3 makes the sum 2, and the points are laid anew from -1 to 3.
        _host.RunFrames(2);
        Assert.Equal([0, 0.5f, 1], line.Points.Select(point => point.X));

        beam.EndPosition = 3 * Vector3.UnitX;
        _host.RunFrames();
        Assert.Equal([-1, 1, 3], line.Points.Select(point => point.X));
    }

    [Theory]
    [InlineData(1.55f, 0.33f)]
    [InlineData(1.65f, 0.01f)]
    public void An_outline_lights_up_near_the_tagged_object_without_touching_the_shared_material(
        float distance,
        float alpha
    )
    {
        var shared = new Material().Set(MaterialKeys.OutlineColour, Colour.White);
        var sprite = new SpriteRenderer { Material = shared };
        _host.Add(
            new SceneObject().With(
                sprite,
                new HighlightWhenTaggedObjectIsClose { SpriteRenderer = sprite, Tag = "Hero" }
            )
        );
        _host.Add(new SceneObject { Tag = "Hero" }.PlacedAt(distance, 0));
        _host.RunFor(2);
        Assert.Equal(alpha, sprite.Material!.GetColour(MaterialKeys.OutlineColour).A, 0.011f);
        // The faded alpha belongs to the sprite's own material; writing it to the shared one would
        // dim other sprites that use it.
        Assert.Equal(1, shared.GetColour(MaterialKeys.OutlineColour).A);
    }

    private static List<DynamicMapAssetStatePair> States(params (string Id, int State)[] states) =>
        [.. states.Select(pair => new DynamicMapAssetStatePairDto(pair.Id, pair.State).ToMessage())];
}
