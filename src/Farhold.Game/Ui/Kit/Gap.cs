namespace Farhold.Game.Ui.Kit;

/// <summary>The steps of spacing and padding.</summary>
public static class Gap
{
    public const float None = 0;
    public const float Tiny = 6;
    public const float Small = 12;
    public const float Medium = 20;
    public const float Large = 32;
    public const float Huge = 48;
}
