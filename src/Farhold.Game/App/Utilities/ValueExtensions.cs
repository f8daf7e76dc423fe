using System.Globalization;

namespace Farhold.Game.App.Utilities;

/// <summary>Clamping, rounding and showing numbers.</summary>
public static class ValueExtensions
{
    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/> it accepts crossed bounds, testing the minimum first.</summary>
    public static T Clamp<T>(this T value, T min, T max)
        where T : INumber<T> =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Rounds ties to the even digit.</summary>
    public static float ToRounded(this float value, int decimals)
    {
        const int MostDecimals = 15;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(decimals, MostDecimals);
        return (float)Math.Round(value, decimals);
    }

    /// <summary>Groups the digits in threes, with commas, in every locale.</summary>
    public static string ToNumericPresentation(this int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
