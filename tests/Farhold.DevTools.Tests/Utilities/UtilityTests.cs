/*
 * Pins the helpers to fixed results: random numbers, seeds, hashes, layers and prefab instances.
 * Numbers and seeds must stay the same for the same input, so a change in the arithmetic shows up
 * here as a different constant. Only the prefab test needs a host, for its resources, its scene
 * and its log.
 */
using Farhold.DevTools.Utilities;

namespace Farhold.DevTools.Tests.Utilities;

public sealed class UtilityTests
{
    [Fact]
    public void The_twister_gives_the_published_sequences()
    {
        var (seeded, keyed) = (new MersenneTwister(5489), new MersenneTwister([0x123, 0x234, 0x345, 0x456]));

        // The 10,000th word comes after many renewals of the twister's state, so this one number
        // vouches for the long run.
        Assert.Equal(4123659995, Enumerable.Range(0, 10_000).Select(_ => seeded.NextWord()).ToList()[^1]);
        Assert.Equal((1067595299u, 955945823u), (keyed.NextWord(), keyed.NextWord()));
        // Needs a fresh twister, because the seeded one has moved on by 10,000 words.
        Assert.Equal(0.8147236863931789, new MersenneTwister(5489).NextDouble());
    }

    [Fact]
    public void The_twister_keeps_below_its_upper_bound_and_refuses_empty_ranges()
    {
        var random = new MersenneTwister(1);

        // The second argument of Enumerable.Range is a count: 10 to 39 must all turn up and 40
        // must not.
        Assert.Equal(
            Enumerable.Range(10, 30),
            Enumerable.Range(0, 2000).Select(_ => random.Next(10, 40)).Distinct().Order()
        );
        // A bound of 0 gives 0, whereas an empty range given by two bounds is refused.
        Assert.Equal((0, 0), (random.Next(0), random.Next(1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>(() => random.Next(5, 5));
    }

    [Fact]
    public void Texts_give_stable_seeds_and_hashes()
    {
        // The seed starts at 23 and takes each character as seed * 31 + code: "a" gives 23 * 31 +
        // 97 = 810. A second text adds its own seed, 810 + 811 = 1621, and null gives 0.
        Assert.Equal(
            [0, 23, 810, 781547, 1621],
            [((string?)null).ToSeed(), "".ToSeed(), "a".ToSeed(), "abc".ToSeed(), "a".ToSeed("b")]
        );
        // The 64 bytes of the hash make 88 characters of Base64: 16 + 70 + 2.
        Assert.Matches("^3a81oZNherrMQXNJ.{70}==$", "abc".ToHashSha512());
    }

    /// <summary>
    /// The mask is 1 shifted by the index, so 3 gives 8. An unknown name has index -1; C# uses only
    /// the low five bits of a shift count, so that becomes a shift by 31 and gives int.MinValue.
    /// </summary>
    [Theory]
    [InlineData("Default", 0, 1)]
    [InlineData("Water", 3, 8)]
    [InlineData("Lava", -1, int.MinValue)]
    public void A_layers_name_gives_its_index_and_its_mask(string name, int index, int mask) =>
        Assert.Equal((index, mask), (name.ToLayer(), name.ToBitLayer()));

    [Fact]
    public void An_instance_stands_where_it_is_put_or_where_its_template_does()
    {
        using var host = new HeadlessHost();
        host.App.Resources.Register(
            "Things/crate",
            new Template("Things/crate", () => new SceneObject().PlacedAt(1, 2))
        );
        var (prefabs, parent) = (new PrefabService(), host.Add(new SceneObject().PlacedAt(10, 0)));

        var unplaced = prefabs.Instantiate("Things/crate", parent)!;

        // Without a position the template's own counts from the parent: 10 + 1 = 11. A position
        // that is passed in is one in the world, whatever the parent's.
        Assert.Equal(("crate", new Vector3(11, 2, 0)), (unplaced.Name, unplaced.Position));
        Assert.Equal(Vector3.UnitX, prefabs.Instantiate("Things/crate", Vector3.UnitX, parent)!.Position);
        Assert.Null(prefabs.Instantiate<Camera>("nothing", parent));
        Assert.Equal("PrefabService failed to find resource at path: 'nothing'", Assert.Single(host.Log).Message);
    }
}
