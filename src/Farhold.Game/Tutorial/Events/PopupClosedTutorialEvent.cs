namespace Farhold.Game.Tutorial.Events;

/// <summary>A dialog has finished closing.</summary>
public sealed class PopupClosedTutorialEvent : TutorialEventBase
{
    public string? LayoutName { get; init; }
}
