namespace Farhold.Game.Ui.Binds;

/// <summary>Holds a number and shows nothing.</summary>
public sealed class UICombatBind : UIDataBind<float>;
