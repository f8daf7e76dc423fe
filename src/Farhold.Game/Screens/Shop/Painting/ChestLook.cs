namespace Farhold.Game.Screens.Shopping.Painting;

/// <summary>What a kind of chest is made of. The stone, if it has one, sits in the lock.</summary>
internal sealed record ChestLook(string Name, SKColor Planks, SKColor Metal, SKColor? Stone = null)
{
    public static readonly ChestLook Supply = new("Supply", 0xff6f7d3a, 0xff9a7a52);
    public static readonly ChestLook Wood = new("Wood", 0xffa4642c, 0xff7c8494);
    public static readonly ChestLook Silver = new("Silver", 0xff2c5c9c, 0xffc4d0e0, 0xff40c0ff);
    public static readonly ChestLook Gold = new("Gold", 0xffa02428, 0xfff0b838, 0xffb060ff);
    public static readonly ChestLook Magic = new("Magic", 0xff3c2470, 0xffffa838, 0xff40f0e0);

    public static readonly ChestLook[] All = [Supply, Wood, Silver, Gold, Magic];
}
