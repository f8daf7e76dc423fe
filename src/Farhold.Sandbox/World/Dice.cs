using System.Security.Cryptography;
using System.Text;

namespace Farhold.Sandbox.World;

/// <summary>Draws and ids that repeat from a seed.</summary>
public static class Dice
{
    public static Guid NextGuid(this Random random)
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new Guid(bytes);
    }

    public static bool Chance(this Random random, double share) => random.NextDouble() < share;

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Rounds up as often as the fraction says, so that small amounts add up fairly.</summary>
    public static int Round(this Random random, double amount) =>
        (int)Math.Min(int.MaxValue, amount + random.NextDouble());

    /// <summary>The id of something that the tables know by name; it is the same in every run.</summary>
    public static Guid IdOf(string name) => new(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 16));
}
