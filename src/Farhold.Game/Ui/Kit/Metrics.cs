namespace Farhold.Game.Ui.Kit;

/// <summary>The sizes that screens have in common, in reference units.</summary>
public static class Metrics
{
    public const float ScreenWidth = 900;
    public const float ScreenHeight = 1600;
    public const float TopBarHeight = 104;
    public const float BottomBarHeight = 130;

    /// <summary>The row of round buttons above the bottom bar.</summary>
    public const float SubBarHeight = 124;

    public const float PageMargin = 30;
    public const float PopupWidth = 780;
    public const float SmallPopupWidth = 660;
    public const float ButtonWidth = 300;
    public const float ButtonHeight = 78;
    public const float SmallButtonWidth = 176;
    public const float SmallButtonHeight = 62;
    public const float RoundButtonSize = 72;
    public const float TabHeight = 66;
    public const float FieldHeight = 68;
    public const float ItemSize = 130;
}
