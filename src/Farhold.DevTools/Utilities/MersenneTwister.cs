/*
 * Produces repeatable pseudo-random numbers: the same seed or key gives the same sequence. The
 * constructors fill a state of 624 words, NextWord renews one of them at each call and scrambles
 * it into the result, and the other draws reach NextWord through NextDouble. Each word drawn
 * changes the state, so the order of calls decides the values.
 */
using Farhold.Game.App.Randomness;

namespace Farhold.DevTools.Utilities;

/// <summary>The 32-bit Mersenne Twister MT19937, with the published seeding by a number or by a key.</summary>
public sealed class MersenneTwister : IRandomizer
{
    private const int StateSize = 624;
    private const int MiddleOffset = 397;
    private const uint TwistMatrix = 0x9908B0DF;
    private const uint UpperMask = 0x80000000;

    private readonly uint[] _state = new uint[StateSize];
    private int _next;

    public MersenneTwister()
        : this((uint)GameApplication.Current.Random.Range(0, int.MaxValue)) { }

    public MersenneTwister(uint seed)
    {
        _state[0] = seed;
        for (var i = 1; i < StateSize; i++)
            _state[i] = 1812433253 * Folded(_state[i - 1]) + (uint)i;
    }

    public MersenneTwister(uint[] key)
        : this(19650218)
    {
        ArgumentOutOfRangeException.ThrowIfZero(key.Length);
        var at = 1;
        for (var step = 0; step < Math.Max(StateSize, key.Length); step++)
            Stir(1664525, key[step % key.Length] + (uint)(step % key.Length));
        for (var step = 1; step < StateSize; step++)
            Stir(1566083941, (uint)-at);
        // NextWord uses only the top bit of this slot before renewing it, and setting that bit
        // keeps the state from being all zeros.
        _state[0] = UpperMask;

        void Stir(uint multiplier, uint addend)
        {
            _state[at] = (_state[at] ^ (Folded(_state[at - 1]) * multiplier)) + addend;
            if (++at == StateSize)
                (_state[0], at) = (_state[^1], 1);
        }
    }

    public int Next(int max)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(max);
        // A max of 0 or 1 gives 0 without drawing, so the sequence does not move on.
        return max <= 1 ? 0 : (int)(NextDouble() * max);
    }

    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(max, min);
        return min + Next(max - min);
    }

    public float NextFloat() => (float)NextDouble();

    /// <summary>
    /// Joins 27 bits of one word and 26 of the next into a 53-bit whole number and divides by 2 to
    /// the 53rd, giving at least 0 and less than 1.
    /// </summary>
    public double NextDouble() => ((NextWord() >> 5) * (double)(1 << 26) + (NextWord() >> 6)) / (1L << 53);

    internal uint NextWord()
    {
        var (at, following) = (_next, (_next + 1) % StateSize);
        var joined = (_state[at] & UpperMask) | (_state[following] & ~UpperMask);
        // Past the end the offset wraps onto slots already renewed: for slot 227, 227 + 397 = 624
        // leads to slot 0.
        var word = _state[at] = _state[(at + MiddleOffset) % StateSize] ^ (joined >> 1) ^ ((joined & 1) * TwistMatrix);
        _next = following;

        word ^= word >> 11;
        word ^= (word << 7) & 0x9D2C5680;
        word ^= (word << 15) & 0xEFC60000;
        return word ^ (word >> 18);
    }

    private static uint Folded(uint word) => word ^ (word >> 30);
}
