/*
 * Pins how a moment maps onto a timed path: through each sampler, at seams and gaps between parts,
 * and on empty or instant paths.
 */
using ClientInterface.Generated;
using Common;

namespace Farhold.Protocol.Tests.Rules;

public sealed class PathHelpersTests
{
    private static readonly PathPartDto[] Straight = [Leg(0, 10)];
    private static readonly PathPartDto[] WithGap = [Leg(0, 10), Leg(20, 30), Leg(30, 40)];

    /// <summary>
    /// PingPong mirrors at both ends: 12 is 2 past the end and gives 8, 25 is 5 into the next round
    /// trip, and -13 acts as 13. It also rounds to milliseconds, so 1.0006 gives 1.001. Loop gives
    /// half the second, held to 0 and 10. An unknown sampler acts as Clamp.
    /// </summary>
    [Theory]
    [InlineData(PathSampler.Clamp, 5, 5)]
    [InlineData(PathSampler.Clamp, -60, 0)]
    [InlineData(PathSampler.Clamp, 60, 10)]
    [InlineData(PathSampler.PingPong, 12, 8)]
    [InlineData(PathSampler.PingPong, 25, 5)]
    [InlineData(PathSampler.PingPong, -13, 7)]
    [InlineData(PathSampler.PingPong, 1.0006, 1.001)]
    [InlineData(PathSampler.Loop, 5, 2.5)]
    [InlineData(PathSampler.Loop, 15, 7.5)]
    [InlineData(PathSampler.Loop, 25, 10)]
    [InlineData(PathSampler.Loop, -5, 0)]
    [InlineData((PathSampler)9, 4, 4)]
    public void SamplersMapTheTimeOntoThePath(PathSampler sampler, double second, double x) =>
        Assert.Equal(x, PathHelpers.GetPositionWithSampler(Straight, sampler, At(second))!.X, precision: 5);

    /// <summary>
    /// Progress is the part's index plus its share: at 30, part 1 is complete, so 1 + 1 = 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 1, false)]
    [InlineData(5, 0, 0.5, true)]
    [InlineData(15, 0, 1.5, true)]
    [InlineData(30, 1, 2, true)]
    [InlineData(40, 2, 3, false)]
    public void TheEarlierPartGovernsSeamsAndGaps(double second, int part, float progress, bool underWay)
    {
        Assert.Same(WithGap[part], PathHelpers.GetPart(WithGap, At(second)));
        // Tuple elements are evaluated left to right, so the call sets t before it is read.
        Assert.Equal((underWay, progress), (PathHelpers.GetProgress(WithGap, At(second), out var t), t));
    }

    [Theory]
    [InlineData(PathSampler.Clamp)]
    [InlineData(PathSampler.PingPong)]
    [InlineData(PathSampler.Loop)]
    public void EmptyAndInstantPathsAreSafe(PathSampler sampler)
    {
        Assert.Null(PathHelpers.GetPositionWithSampler([], sampler, At(0)));
        // This leg lasts no time, so dividing by its duration would give NaN.
        Assert.Equal(new Vec2Dto(3, 0), PathHelpers.GetPositionWithSampler([Leg(3, 3)], sampler, At(9)));
    }

    private static DateTime At(double second) => DateTime.UnixEpoch.AddSeconds(second);

    // One cell a second along the x axis.
    private static PathPartDto Leg(int from, int to) =>
        new(new(from, 0), new(to, 0), At(from), At(to), PathMovementType.Normal);
}
