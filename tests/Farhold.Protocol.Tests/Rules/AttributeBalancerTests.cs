/*
 * Pins the curves that turn attribute ratings and a level into percentages, and the way back for
 * armor. Floats are compared without tolerance, so even a reordered calculation that rounds
 * differently fails.
 */
using ClientInterface.Generated;
using Utils;

namespace Farhold.Protocol.Tests.Rules;

public sealed class AttributeBalancerTests
{
    [Fact]
    public void RatingsBecomePercentagesToTheBit()
    {
        var ratings = new AttributesDto
        {
            Armor = 100,
            AttackSpeed = 1000,
            Piercing = 100,
            CriticalChance = 100,
            Dodge = 100,
            Regeneration = 10,
            Resistances = [new(ElementType.Fire, 100), new(ElementType.Water, 0)],
        };

        var novice = AttributeBalancer.AttributeConverter(ratings, 1);

        Assert.Equal(
            [62.926456f, 79.99998f, 62.149586f, 38.84349f, 38.84349f, 5f, 77.68698f, 0f],
            [
                novice.ArmorPercentage,
                novice.AttackSpeedPercentage,
                novice.PiercingPercentage,
                novice.CriticalChancePercentage,
                novice.DodgePercentage,
                novice.RegenerationPercentage,
                .. novice.Resistances.Select(resistance => resistance.Amount),
            ]
        );
        // The same rating is worth less at a higher level: 100 armor gives about 62.93 at level 1
        // and 48.75 at level 11.
        Assert.Equal(48.748024f, AttributeBalancer.GetArmorPercentage(100, 11));
        Assert.Equal(4.5454545f, AttributeBalancer.GetRegenerationPercentage(10, 2));
    }

    /// <summary>
    /// Percentages outside the curve are held to its ends: 95 needs the same 292 as 80, and -5 the
    /// same 0 as 0.
    /// </summary>
    [Theory]
    [InlineData(62.926456f, 100)]
    [InlineData(80, 292)]
    [InlineData(95, 292)]
    [InlineData(0, 0)]
    [InlineData(-5, 0)]
    public void TheArmorCurveInverts(float percentage, int rating) =>
        Assert.Equal(rating, AttributeBalancer.GetArmorRating(percentage, 1));
}
