namespace Farhold.Game.Ui;

/// <summary>What the player did to a control.</summary>
public enum UiInteractionType
{
    Click,
    BeginHold,
    EndHold,
}
