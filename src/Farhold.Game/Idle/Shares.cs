namespace Farhold.Game.Idle;

/// <summary>Fractions for bars and fills, whose wholes come from the server and may be zero.</summary>
internal static class Shares
{
    public static float Of(float part, float whole) => whole > 0 ? Maths.Clamp01(part / whole) : 0;
}
