namespace Farhold.Game.Art;

/// <summary>What a frame shows: an icon and the colour behind it.</summary>
public sealed record Face(string Icon, SKColor Color)
{
    public static readonly Face FlameWeaver = new("wizard-face", 0xffe32f10);
    public static readonly Face NightHunter = new("cowled", 0xff5be3c7);
    public static readonly Face Banshee = new("woman-elf-face", 0xffcb5baa);
    public static readonly Face Savage = new("barbarian", 0xffffbc2b);
    public static readonly Face Stranger = new("hood", Hues.Stone);
}
