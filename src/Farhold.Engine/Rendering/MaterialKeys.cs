namespace Farhold.Engine.Rendering;

/// <summary>The values of a <see cref="Material"/> that the engine's own drawing reads.</summary>
public static class MaterialKeys
{
    /// <summary>Multiplies the colour.</summary>
    public const string Colour = "_Color";

    /// <summary>Multiplies the colour twice over, so that mid grey changes nothing and white brightens.</summary>
    public const string Tint = "_TintColor";

    public const string OutlineColour = "_OutlineColor";

    /// <summary>From 0 to 1, where 1 is a tenth of the sprite's shorter side.</summary>
    public const string OutlineWidth = "_OutlineWidth";

    /// <summary>How far a repeating sprite has slid, in tiles.</summary>
    public const string TextureOffset = "_MainTex";

    public const string Distortion = "_Distortion";
    public const string Vignette = "_Vignette";
    public const string VignetteMidPoint = "_MidPoint";
    public const string VignetteColour = "_VignetteColor";
}
