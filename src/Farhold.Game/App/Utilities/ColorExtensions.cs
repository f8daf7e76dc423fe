namespace Farhold.Game.App.Utilities;

/// <summary>Small changes to colours.</summary>
public static class ColorExtensions
{
    /// <summary>The same colour with an opacity from 0 to 1.</summary>
    public static SKColor WithAlpha(this SKColor color, float alpha) =>
        color.WithAlpha((byte)MathF.Round(alpha.Clamp(0, 1) * byte.MaxValue));

    /// <summary>"RRGGBB" in capitals, without a "#".</summary>
    public static string ToHex(this Colour colour) => $"{(uint)(SKColor)colour & 0xffffff:X6}";
}
