namespace Farhold.Game.App.Splash.Painting;

/// <summary>The light of the splash. The farther a thing stands, the more of the haze it takes.</summary>
internal static class Dusk
{
    public static readonly SKColor Zenith = 0xff120e2c;
    public static readonly SKColor Violet = 0xff3a2658;
    public static readonly SKColor Mauve = 0xff8c4470;
    public static readonly SKColor Ember = 0xffec7c58;
    public static readonly SKColor Haze = 0xffffc484;
    public static readonly SKColor Sunlight = 0xfffff0c0;
    public static readonly SKColor Shade = 0xff0e0a1c;
    public static readonly SKColor Stone = 0xff2c1c40;
    public static readonly SKColor Lamp = 0xffffc45c;
    public static readonly SKColor Magic = 0xff78dcff;
}
