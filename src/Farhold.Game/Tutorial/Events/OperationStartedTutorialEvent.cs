using Farhold.Game.Ui;

namespace Farhold.Game.Tutorial.Events;

/// <summary>A click was accepted by the operation queue, or a map marker reports an interaction.</summary>
public sealed class OperationStartedTutorialEvent : TutorialEventBase
{
    public string? Key { get; init; }

    public UIContextSource? ContextSource { get; init; }
}
