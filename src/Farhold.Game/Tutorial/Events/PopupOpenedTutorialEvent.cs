namespace Farhold.Game.Tutorial.Events;

/// <summary>A dialog has finished opening.</summary>
public sealed class PopupOpenedTutorialEvent : TutorialEventBase
{
    public string? LayoutName { get; init; }
}
