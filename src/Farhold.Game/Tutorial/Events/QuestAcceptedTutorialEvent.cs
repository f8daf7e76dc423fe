namespace Farhold.Game.Tutorial.Events;

/// <summary>The server has confirmed that a quest was accepted.</summary>
public sealed class QuestAcceptedTutorialEvent : TutorialEventBase
{
    public required QuestStateDto QuestState { get; init; }
}
