/*
 * Pins the arithmetic of Vec2Dto at its edges: tiny and huge floats, factors outside 0 to 1, NaN
 * and negative zero.
 */
using ClientInterface.Generated;

namespace Farhold.Protocol.Tests.Records;

public class Vec2DtoTests
{
    /// <summary>
    /// 1e-23 squared is 1e-46, which underflows to zero in a float, so the last row expects the
    /// zero vector.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0.6f, 0.8f)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1e-23f, 0, 0, 0)]
    public void Normalising_works_in_single_precision(float x, float y, float unitX, float unitY) =>
        Assert.Equal(new(unitX, unitY), new Vec2Dto(x, y).GetNormalized());

    [Theory]
    [InlineData(0.25f, 2.5f, 5)]
    [InlineData(-1, 0, 0)]
    [InlineData(2, 10, 20)]
    [InlineData(float.NaN, float.NaN, float.NaN)]
    public void Lerp_stays_between_its_ends(float t, float x, float y)
    {
        var point = Vec2Dto.Lerp(Vec2Dto.Zero, new(10, 20), t);
        Assert.Equal((x, y), (point.X, point.Y));
    }

    [Fact]
    public void Distance_does_not_overflow_and_direction_points_at_the_target()
    {
        // 3e19 squared is 9e38, past the largest float of about 3.4e38.
        Assert.Equal(5e19f, Vec2Dto.Distance(Vec2Dto.Zero, new(3e19f, 4e19f)));
        Assert.Equal(Vec2Dto.Up, Vec2Dto.Direction(new(1, 1), new(1, 6)));
    }

    [Fact]
    public void Equal_vectors_hash_alike_and_NaN_equals_nothing()
    {
        Assert.Contains(new(-0f, 2), new HashSet<Vec2Dto> { new(0, 2) });
        var lost = new Vec2Dto(float.NaN, 0);
        Assert.False(lost.Equals(lost));
        // Each read gives a new instance, so changing one cannot alter another.
        Assert.NotSame(Vec2Dto.Zero, Vec2Dto.Zero);
    }
}
