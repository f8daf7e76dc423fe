/*
 * Holds fixed, opaque base colours, written with alpha first: 0xffb0703c is full alpha, red b0,
 * green 70 and blue 3c. Painters take lighter and darker shades from such a colour, so changing
 * one shifts the whole gradient made from it.
 */
namespace Farhold.Game.Art;

/// <summary>What things are made of and which powers they hold, as colours for icons.</summary>
public static class Hues
{
    public static readonly SKColor Leather = 0xffb0703c;
    public static readonly SKColor Cloth = 0xff8c78d0;
    public static readonly SKColor Iron = 0xff8496b4;
    public static readonly SKColor Bronze = 0xffd08c40;
    public static readonly SKColor Gilt = 0xffe8b030;
    public static readonly SKColor Bone = 0xffd0c098;
    /// <summary>
    /// Face.Stranger takes this colour too, so it also tints that face's disc and its hero's aura
    /// and jewels.
    /// </summary>
    public static readonly SKColor Stone = 0xff8c8690;
    public static readonly SKColor Slate = 0xff6c7c98;
    public static readonly SKColor Moss = 0xff88902c;
    public static readonly SKColor Nature = 0xff3ca040;
    public static readonly SKColor Poison = 0xff70b820;
    public static readonly SKColor Fire = 0xffe05818;
    public static readonly SKColor Blood = 0xffc82830;
    public static readonly SKColor Water = 0xff3078c8;
    public static readonly SKColor Frost = 0xff40b4dc;
    public static readonly SKColor Arcane = 0xffa048d8;
    public static readonly SKColor Shadow = 0xff6848a0;
    public static readonly SKColor Light = 0xffe8cc70;
}
